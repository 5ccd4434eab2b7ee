/*
 * Plays clips by name through QXSoundHelper and through the scene's Sound, then checks which
 * speakers exist, what is heard and what is logged. xUnit builds a new instance for each test, so
 * each starts with its own TestApp, and Dispose closes it. Time passes only when a test calls Step
 * or Run, so an assertion straight after a play sees the state before any frame. Speakers and
 * Audible query the stage anew on each access, which lets one test read them before and after a
 * fade.
 */
namespace Tests.FrameworkTests;

public sealed class SoundTests : IDisposable
{
    private readonly TestApp _host = new();

    private List<Speaker> Speakers => [.. _host.App.Stage.All<Speaker>()];

    /// <summary>
    /// A speaker counts as heard only while it plays with a volume above zero, so one that has
    /// faded to silence but still runs is left out here. A playing speaker without a clip would
    /// throw.
    /// </summary>
    private IEnumerable<string> Audible =>
        Speakers.Where(speaker => speaker is { IsPlaying: true, Volume: > 0 }).Select(speaker => speaker.Clip!.Name);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void OverlappingPlaysGetSpeakersOfTheirOwnUpToTheCap()
    {
        PlayButtonTwice();
        // Two seconds let the first pair end. The next pair must then take over the speakers
        // button_0 and button_1 instead of adding button_2.
        _host.Run(2);
        QXSoundHelper.SetMaxChannelForClip("button", 2);
        PlayButtonTwice();
        Assert.DoesNotContain(_host.Log, entry => entry.Level == LogLevel.Warning);

        // With the cap at 2 and two plays still sounding, this third one must add no speaker and
        // log the warning; the check before it shows that reaching the cap is still silent.
        QXSoundHelper.Play("button");

        Assert.Equal(["button_0", "button_1"], Speakers.Select(speaker => speaker.Owner.Name));
        Assert.Single(_host.Log, entry => entry.Message.Contains("ChannelCount(2) for clip[button]"));
        QXSoundHelper.Stop("button");
        Assert.False(QXSoundHelper.IsPlaying("button"));

        void PlayButtonTwice()
        {
            QXSoundHelper.Play("button", loop: false);
            _host.Step();
            QXSoundHelper.Play("button", loop: false);
        }
    }

    [Fact]
    public void SwitchesAndVolumesApplyAtOnceAndOutlastARestart()
    {
        QXSoundHelper.PlayBGM("win", useFade: false);
        QXSoundHelper.Play("hint");
        (QXSoundHelper.VolumeBGM, QXSoundHelper.VolumeSFX, QXSoundHelper.VolumeMaster) = (0.3f, 0.5f, 0.8f);
        QXSoundHelper.EnableSFX = false;
        // The music speaker comes first. The master volume of 0.8 is not multiplied in, and the
        // disabled effects keep their 0.5.
        Assert.Equal([0.3f, 0.5f], Speakers.Select(speaker => speaker.Volume));

        // The second app starts from what Close returns, which stands for a restart on the same
        // device. Dispose still runs on the closed host afterwards.
        using var restarted = new TestApp(_host.Close());
        QXSoundHelper.Play("hint");

        // Effects were switched off before the restart, so the play of hint must leave no trace
        // here.
        Assert.Empty(restarted.Sounds);
        Assert.Equal((0.3f, 0.5f, 0.8f), (QXSoundHelper.VolumeBGM, QXSoundHelper.VolumeSFX, restarted.App.Audio.Volume));
    }

    [Fact]
    public void AnUnknownClipIsReportedAndLeavesTheMusicAlone()
    {
        QXSoundHelper.PlayBGM("win", channel: 2, useFade: false);

        QXSoundHelper.PlayBGM("silence", channel: 2);

        Assert.Single(_host.TakeFaults());
        Assert.Contains("QXSound.PlayBGM fail : clip not found silence", _host.Errors);
        Assert.True(QXSound.Instance.IsPlayingBGM(2));
    }

    [Theory]
    [InlineData("star")]
    [InlineData("win")]
    public void MusicFadesOutAndPausesBeforeTheNextPiece(string next)
    {
        QXSoundHelper.PlayBGM("win", useFade: false);
        QXSoundHelper.PlayBGM(next);

        _host.Run(0.7);
        Assert.Empty(Audible);
        _host.Run(0.7);
        Assert.Equal([next], Audible);
        // Audible skips silent speakers, so this separately proves that the old piece was paused
        // and not merely turned down to zero.
        Assert.Single(Speakers, speaker => speaker.IsPlaying);
    }

    [Fact]
    public void MusicSwitchedOffBetweenTwoPiecesStaysOff()
    {
        QXSoundHelper.PlayBGM("win", useFade: false);
        QXSoundHelper.PlayBGM("star");
        // After 0.2 seconds the first piece is still fading, so the switch falls before the second
        // one starts. The waiting start must be dropped, and two seconds are more than a whole
        // change of music takes.
        _host.Run(0.2);

        QXSoundHelper.EnableBGM = false;
        _host.Run(2);

        Assert.Empty(Audible);
    }

    [Fact]
    public void AnObservedSpeakerFollowsItsOwnSwitchAndTheRate()
    {
        var speaker = new SceneObject("Music").Add(new Speaker { Volume = 0.8f });
        // With sfx set to false the speaker counts as music, so it obeys SetBGM and ignores
        // SetSFX.
        speaker.RegisterAudioObserver().sfx = false;

        AudioObserver.SetBGM(false);
        AudioObserver.SetVolume(0.5f);
        Assert.Equal((true, 0), (speaker.IsMuted, speaker.Volume));

        AudioObserver.SetSFX(false);
        AudioObserver.SetBGM(true);
        // The rate was set while the speaker was muted, yet applies to its own volume once it is
        // heard again: 0.8 * 0.5 = 0.4.
        Assert.Equal((false, 0.4f), (speaker.IsMuted, speaker.Volume));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 4)]
    public void TheScenesPlayerReusesEffectSpeakersButNeverAMusicChannel(int channels, int speakers)
    {
        AddManager(channels);
        // The step in the loop header lets a frame pass between a stop and the next play. A new
        // speaker for each of the four plays would give 5 and 7 speakers, not the expected 3 and
        // 4.
        for (var i = 0; i < 4; i++, _host.Step())
        {
            Sound.Play("hint");
            Assert.True(Sound.IsPlaySound("hint"));
            Sound.Stop("hint");
        }

        Sound.Play("silence");

        Assert.Equal(speakers, Speakers.Count);
        // The music channels are the first speakers on the stage. A clip on one of them would mean
        // that an effect had borrowed it.
        Assert.All(Speakers.Take(channels), channel => Assert.Null(channel.Clip));
        Assert.Single(_host.Log, entry => entry.Message == "Can't found audio clip - silence");
    }

    [Fact]
    public void TheScenesPlayerChangesFadesAndStopsItsMusic()
    {
        AddManager(channels: 1);
        Sound.PlayBGM("win", 0.6f);
        _host.Run(0.5);
        // Asking for the piece that already plays must neither restart it nor change its volume:
        // the list of sounds below has three starts for four calls.
        Sound.PlayBGM("win");
        Sound.PlayBGM("hint", useFade: false);
        Assert.Equal(0.6f, Speakers[0].Volume);

        Sound.PlayBGM("win");
        _host.Run(0.7);
        Assert.Empty(Audible);
        _host.Run(0.7);
        Assert.Equal(["win", "hint", "win"], _host.Sounds);

        Sound.EnableBGM = false;
        _host.Run(0.6);
        Assert.False(Sound.IsPlaySound("win"));
        // The default of 1 makes a missing entry fail the check, so the 0 must really have been
        // stored.
        Assert.Equal(0, _host.App.Preferences.GetInt("Sound.enableBGM", 1));
    }

    private static void AddManager(int channels) => new SceneObject("Sounds").Add(
        new SoundManager { clips = [SoundBank.Find("hint"), null, SoundBank.Find("win")], BGMChannelCount = channels });
}
