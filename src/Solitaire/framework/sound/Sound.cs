using System.Runtime.CompilerServices;

namespace Solitaire.Framework;

/// <summary>The static face of <see cref="SoundManager"/>, under the player's stored switches.</summary>
public static class Sound
{
    public static bool EnableSFX
    {
        get => Live.enableSFX;
        set => SoundPreferences.Write(SoundPreferences.EnableSFX, Live.enableSFX = value);
    }

    public static bool EnableBGM
    {
        get => Live.enableBGM;
        set
        {
            if (!value)
            {
                StopBGM();
            }

            SoundPreferences.Write(SoundPreferences.EnableBGM, Live.enableBGM = value);
        }
    }

    private static Switches Live => App.Current.State<Switches>();

    public static void Play(string soundName, float volume = 1, float pitch = 1, bool loop = false)
    {
        if (EnableSFX)
        {
            Manager().Play(soundName, volume, pitch, loop);
        }
    }

    public static void PlayBGM(string soundName, float volume = 1, int channel = 0, bool loop = true, bool useFade = true)
    {
        if (EnableBGM)
        {
            Manager().PlayBGM(soundName, volume, channel, loop, useFade);
        }
    }

    public static void Stop(string soundName) => Manager().Stop(soundName);

    public static void StopByName(string soundName) => Manager().Stop(soundName);

    public static void StopBGM() => Manager().StopBGM();

    public static bool IsPlaySound(string soundName) => Manager().IsPlaySound(soundName);

    public static void SetVolume(float vol) => App.Current.Audio.Volume = vol;

    public static void SetBGMVolume(float volume) => Manager().SetBGMVolume(volume);

    private static SoundManager Manager([CallerMemberName] string operation = "")
    {
        var manager = SoundManager.Instance;
        Debugger.Assert(!manager.IsDestroyed, $"SoundManager : {operation} - SoundManager Instance is null");
        return manager;
    }

    private sealed class Switches
    {
        public bool enableSFX = SoundPreferences.ReadSwitch(SoundPreferences.EnableSFX);
        public bool enableBGM = SoundPreferences.ReadSwitch(SoundPreferences.EnableBGM);
    }
}
