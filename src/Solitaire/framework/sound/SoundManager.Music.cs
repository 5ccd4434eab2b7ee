/*
 * Plays music on the leading speakers of soundPlayers, where the channel number is the list index,
 * and fades between tracks. PlayBGM completes the channel's pending fade before it looks at the
 * speaker, then starts the clip or chains fade-out, pause, start and fade-in under the channel's
 * fade id. StopBGM uses the same id, so a later request can finish its fade too.
 */
namespace Solitaire.Framework;

public sealed partial class SoundManager
{
    /// <summary>
    /// A channel is added only once its speaker exists, so StopBGM and SetBGMVolume can index
    /// soundPlayers directly.
    /// </summary>
    private readonly HashSet<int> bgmChannels = [];

    public void PlayBGM(string soundName, float volume = 1, int channel = 0, bool loop = true, bool useFade = true)
    {
        Debugger.Log($"SoundManager.PlayBGM : {soundName} ch:{channel}");
        if (NativeInterface.IsMusicPlaying() || FindClip(soundName) is not { } clip)
        {
            return;
        }

        // Must precede the IsPlaying and Clip checks, because completing a fade can stop the
        // speaker or switch its clip.
        var fadeId = FinishFade(channel);
        if (soundPlayers.ElementAtOrDefault(channel) is not { } bgm)
        {
            Debugger.Assert(false, "SoundManager : PlayBGM - bgm is null");
            return;
        }

        bgmChannels.Add(channel);
        if (!bgm.IsPlaying)
        {
            bgm.Volume = useFade ? 0 : volume;
            Start(bgm, clip, loop);
            if (useFade)
            {
                bgm.TweenVolume(volume, QXSound.FadeSeconds).WithId(fadeId);
            }
        }
        else if (bgm.Clip != clip && useFade)
        {
            // A clip that is already playing matches neither this branch nor the next, so it plays
            // on without a restart.
            FadeOut(bgm, fadeId).AppendWait(QXSound.PauseSeconds)
                .AppendCall(() => Start(bgm, clip, loop))
                .Append(bgm.TweenVolume(volume, QXSound.FadeSeconds));
        }
        else if (bgm.Clip != clip)
        {
            Start(bgm, clip, loop);
        }
    }

    public void StopBGM()
    {
        foreach (var channel in bgmChannels.Where(channel => soundPlayers[channel].IsPlaying))
        {
            FadeOut(soundPlayers[channel], FinishFade(channel)).AppendCall(soundPlayers[channel].Stop);
        }
    }

    public void SetBGMVolume(float volume)
    {
        foreach (var channel in bgmChannels)
        {
            soundPlayers[channel].Volume = volume;
        }
    }

    private static Sequence FadeOut(Speaker bgm, string fadeId) =>
        new Sequence().WithId(fadeId).Append(bgm.TweenVolume(0, QXSound.FadeSeconds));

    /// <summary>Completes the channel's running fade and returns the id for the next.</summary>
    private string FinishFade(int channel)
    {
        // With its steps: music that is half stopped would otherwise play on unheard, and could not be started again.
        var id = $"BGM_Fade{channel}";
        App.Tweens.Complete(id);
        return id;
    }
}
