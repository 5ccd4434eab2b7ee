namespace Solitaire.Framework;

/// <summary>The sound player: a settings asset that names the game's clips and keeps reusable speakers for each.</summary>
public sealed partial class QXSound
{
    public const string themeSettingsAssetName = "QXSoundSettings";
    public const string themeSettingsPath = SettingsAsset.Folder;
    public const string themeSettingsAssetExtension = SettingsAsset.Extension;
    public const float FadeSeconds = 0.5f;

    // Entered on first use, so that the first sound does not wait for all the others to be synthesised.
    private readonly Dictionary<string, ClipInfo> clipDic = [];
    private SceneObject? soundParent;

    public static QXSound Instance => SettingsAsset.Get<QXSound>(themeSettingsAssetName);

    /// <summary>The names of the <see cref="SoundBank"/>'s clips that may be played.</summary>
    public string[]? audioClips { get; init; }

    /// <summary>Whether a play that a channel cap refuses is logged.</summary>
    public bool warnOnSkip { get; set; } = true;

    public void Initialize()
    {
        if (audioClips is not null)
        {
            soundParent ??= new SceneObject("+QXSound") { SurvivesLoad = true };
        }
    }

    public void Play(string clipName, float volume = 1, bool loop = false, float pitch = 1) =>
        FindClipInfoByName(clipName)?.Play(volume, loop, pitch);

    public void Stop(string clipName) => FindClipInfoByName(clipName)?.Stop();

    public void StopAll()
    {
        foreach (var info in clipDic.Values)
        {
            info.Stop();
        }
    }

    public bool IsPlaying(string clipName) => FindClipInfoByName(clipName)?.IsPlaying ?? false;

    public void SetMaxChannelForClip(string clipName, int maxChn) => FindClipInfoByName(clipName)?.SetMaxChannel(maxChn);

    public void SetPitch(string clipName, float amount, bool useFade = true)
    {
        if (FindClipInfoByName(clipName) is not { } info)
        {
            return;
        }

        var id = $"SetPitch_{clipName}";
        App.Current.Tweens.Complete(id, withCalls: false);
        if (useFade)
        {
            info.GetPlayer(0).TweenPitch(amount, FadeSeconds).WithId(id);
        }
        else
        {
            info.SetPitch(amount);
        }
    }

    /// <summary>Sets the volume of every clip that is on no music channel.</summary>
    public void SetVolumeSFX(float volume)
    {
        foreach (var info in clipDic.Values.Except(Music))
        {
            info.SetVolume(volume);
        }
    }

    public ClipInfo? FindClipInfoByName(string clipName)
    {
        if (clipDic.TryGetValue(clipName, out var known))
        {
            return known;
        }

        if (audioClips?.Contains(clipName) == true && SoundBank.Find(clipName) is { } clip)
        {
            return clipDic[clipName] = new ClipInfo(clip, 0);
        }

        Debugger.Assert(false, $"Can't found audio clip - {clipName}");
        return null;
    }
}
