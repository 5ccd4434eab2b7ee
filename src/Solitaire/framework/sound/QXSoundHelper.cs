namespace Solitaire.Framework;

/// <summary>Plays named sounds under the player's stored switches and volumes.</summary>
public static class QXSoundHelper
{
    public static bool EnableSFX
    {
        get => Live.enableSFX;
        set => Change(ref Live.enableSFX, value, SoundPreferences.EnableSFX, SoundPreferences.Write);
    }

    public static bool EnableBGM
    {
        get => Live.enableBGM;
        set
        {
            if (Change(ref Live.enableBGM, value, SoundPreferences.EnableBGM, SoundPreferences.Write) && !value)
            {
                StopBGMAll();
            }
        }
    }

    public static float VolumeMaster
    {
        get => Live.volumeMaster;
        set
        {
            if (Change(ref Live.volumeMaster, value, SoundPreferences.VolumeMaster, SoundPreferences.Write))
            {
                App.Current.Audio.Volume = value;
            }
        }
    }

    public static float VolumeSFX
    {
        get => Live.volumeSFX;
        set
        {
            if (Change(ref Live.volumeSFX, value, SoundPreferences.VolumeSFX, SoundPreferences.Write))
            {
                Player.SetVolumeSFX(value);
            }
        }
    }

    public static float VolumeBGM
    {
        get => Live.volumeBGM;
        set
        {
            if (Change(ref Live.volumeBGM, value, SoundPreferences.VolumeBGM, SoundPreferences.Write))
            {
                Player.SetVolumeBGM(value);
            }
        }
    }

    private static Settings Live => App.Current.State<Settings>();

    private static QXSound Player => Live.Player;

    public static void Play(string clipName, bool loop = false, float pitch = 1)
    {
        if (EnableSFX)
        {
            Player.Play(clipName, VolumeSFX, loop, pitch);
        }
    }

    public static void PlayBGM(string clipName, int channel = 0, bool loop = true, bool useFade = true)
    {
        if (EnableBGM)
        {
            Player.PlayBGM(clipName, VolumeBGM, channel, loop, useFade);
        }
    }

    public static void StopBGM(int channel = 0, bool useFade = true, float fadeTime = QXSound.FadeSeconds) =>
        Player.StopBGM(channel, useFade, fadeTime);

    public static void StopBGMAll(bool useFade = true) => Player.StopBGMAll(useFade);

    public static void Stop(string clipName) => Player.Stop(clipName);

    public static void StopAll() => Player.StopAll();

    public static bool IsPlaying(string clipName) => Player.IsPlaying(clipName);

    public static void SetMaxChannelForClip(string clipName, int maxChn) => Player.SetMaxChannelForClip(clipName, maxChn);

    private static bool Change<T>(ref T setting, T value, string key, Action<string, T> store)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
        {
            return false;
        }

        setting = value;
        store(key, value);
        return true;
    }

    private sealed class Settings
    {
        public bool enableSFX = SoundPreferences.ReadSwitch(SoundPreferences.EnableSFX);
        public bool enableBGM = SoundPreferences.ReadSwitch(SoundPreferences.EnableBGM);
        public float volumeMaster = SoundPreferences.ReadVolume(SoundPreferences.VolumeMaster);
        public float volumeSFX = SoundPreferences.ReadVolume(SoundPreferences.VolumeSFX);
        public float volumeBGM = SoundPreferences.ReadVolume(SoundPreferences.VolumeBGM);

        public Settings()
        {
            Player.Initialize();
            Player.SetVolumeSFX(volumeSFX);
            Player.SetVolumeBGM(volumeBGM);
            App.Current.Audio.Volume = volumeMaster;
        }

        public QXSound Player { get; } = QXSound.Instance;
    }
}
