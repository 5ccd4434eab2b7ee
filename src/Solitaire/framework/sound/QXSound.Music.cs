namespace Solitaire.Framework;

public sealed partial class QXSound
{
    /// <summary>The silence between two pieces of music.</summary>
    public const float PauseSeconds = 0.3f;

    private readonly List<ClipInfo?> clipsForBGM = [];

    /// <summary>Reads channel 0 and sets all channels.</summary>
    public float VolumeOfBGM
    {
        get => OnChannel(0)?.GetPlayer(0).Volume ?? 0;
        set => SetVolumeBGM(value);
    }

    private IEnumerable<ClipInfo> Music => clipsForBGM.OfType<ClipInfo>();

    public void SetVolumeBGM(float volume)
    {
        foreach (var info in Music)
        {
            info.GetPlayer(0).Volume = volume;
        }
    }

    public void PlayBGM(string clipName, float volume = 1, int channel = 0, bool loop = true, bool useFade = true)
    {
        if (NativeInterface.IsMusicPlaying())
        {
            return;
        }

        while (clipsForBGM.Count <= channel)
        {
            clipsForBGM.Add(null);
        }

        if (FindClipInfoByName(clipName) is not { } next)
        {
            Debugger.LogError($"QXSound.PlayBGM fail : clip not found {clipName}");
            return;
        }

        var previous = clipsForBGM[channel];
        clipsForBGM[channel] = next;
        var fadeId = FinishFade(channel);
        if (useFade)
        {
            CrossFade(previous is { IsPlaying: true } ? previous : null, next, volume, loop).WithId(fadeId);
        }
        else
        {
            previous?.Stop();
            next.Play(volume, loop, 1);
        }
    }

    public void StopBGM(int channel = 0, bool useFade = true, float fadeTime = FadeSeconds)
    {
        // Music that is still waiting for its turn in a fade must be stopped too.
        if (OnChannel(channel) is not { } info || !(info.IsPlaying || App.Current.Tweens.IsPlaying(FadeId(channel))))
        {
            return;
        }

        var fadeId = FinishFade(channel);
        if (useFade)
        {
            new Sequence().Append(info.GetPlayer(0).TweenVolume(0, fadeTime)).AppendCall(info.Stop).WithId(fadeId);
        }
        else
        {
            info.Stop();
        }
    }

    public void StopBGMAll(bool useFade = true)
    {
        for (var channel = 0; channel < clipsForBGM.Count; channel++)
        {
            StopBGM(channel, useFade);
        }
    }

    public bool IsPlayingBGM(int channel = 0) => OnChannel(channel)?.IsPlaying ?? false;

    /// <summary>Takes a running fade to its end volumes, dropping its pending steps, and returns the id for the next.</summary>
    private static string FinishFade(int channel)
    {
        App.Current.Tweens.Complete(FadeId(channel), withCalls: false);
        return FadeId(channel);
    }

    private static string FadeId(int channel) => $"BGM_Fade_{channel}";

    private static Sequence CrossFade(ClipInfo? previous, ClipInfo next, float volume, bool loop)
    {
        var fade = new Sequence();
        if (previous is not null)
        {
            fade.Append(previous.GetPlayer(0).TweenVolume(0, FadeSeconds)).AppendWait(PauseSeconds);
        }

        // A clip that follows itself is stopped before it starts again, not after.
        if (previous == next)
        {
            fade.AppendCall(next.Stop);
        }

        fade.AppendCall(() => next.Play(volume, loop, 1)).Append(next.GetPlayer(0).TweenVolume(volume, FadeSeconds));
        return previous is null || previous == next ? fade : fade.AppendCall(previous.Stop);
    }

    private ClipInfo? OnChannel(int channel) => clipsForBGM.ElementAtOrDefault(channel);
}
