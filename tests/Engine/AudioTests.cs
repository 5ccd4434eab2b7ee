/*
 * Tests how long the mixer's voices last and how they add up. Without a device a voice ends by the
 * game's clock, which the headless host steps; with one it ends when Mix has handed over its last
 * sample.
 */
using Engine.Hosting;

namespace Tests.EngineTests;

public sealed class AudioTests
{
    /// <summary>
    /// The clip lasts one second, so 60 steps at normal pitch and 30 at double. A looping voice
    /// never ends, and its count stops at the 200 steps tried.
    /// </summary>
    [Theory]
    [InlineData(1, false, 60)]
    [InlineData(2, false, 30)]
    [InlineData(1, true, 200)]
    public void AVoiceEndsOnTimeWithoutADevice(float pitch, bool loop, int frames)
    {
        using var host = new HeadlessHost();
        var voice = host.App.Audio.Play(Level(0.5f), pitch: pitch, loop: loop);

        var played = Enumerable.Range(0, 200).TakeWhile(_ => voice.IsPlaying).Count(_ =>
        {
            host.Step();
            return true;
        });

        Assert.InRange(played, frames, frames + 1);
    }

    [Fact]
    public void WithADeviceAVoiceLastsUntilTheDeviceHasTakenAllOfItHoweverLateItComes()
    {
        using var host = new HeadlessHost();
        var mixer = host.App.Audio;
        mixer.HasDevice = true;
        // The samples rise from 0.0005 to 0.5, none zero and no two alike, so a lost or repeated
        // one would show.
        var clip = new SoundClip("ramp", [.. Enumerable.Range(1, 1000).Select(i => i / 2000f)]);
        var (voice, played) = (mixer.Play(clip), new float[1500]);

        // A slow sound server: the game's clock runs on for seconds before the device takes a sample.
        host.Run(seconds: 2);
        Assert.True(voice.IsPlaying);
        mixer.Mix(played.AsSpan(0, 600));
        host.Step();
        Assert.True(voice.IsPlaying);
        // The last 900 places take the 400 samples left and then 500 of silence.
        mixer.Mix(played.AsSpan(600));
        Assert.Equal([.. clip.Samples, .. new float[500]], played);
        Assert.False(voice.IsPlaying);
        host.Step();
        Assert.True(mixer.IsSilent);

        // Once the device is known to be gone, what waits for it ends by the clock.
        var waiting = mixer.Play(clip);
        host.Run(seconds: 1);
        Assert.True(waiting.IsPlaying);
        mixer.HasDevice = false;
        Assert.False(waiting.IsPlaying);
    }

    [Fact]
    public void VoicesAddUpUnderTheGlobalVolumeAndNeverClip()
    {
        var (mixer, output) = (new Mixer { Volume = 0.5f }, new float[64]);
        mixer.Play(Level(0.5f));
        mixer.Play(Level(0.5f), volume: 0.5f);
        mixer.Mix(output);
        // 0.5 × (0.5 + 0.5 × 0.5) = 0.375.
        Assert.Equal(0.375f, output[^1]);

        mixer.Play(Level(1), volume: 8);
        // The plain sum would now be 0.5 × (0.75 + 8) = 4.375, far beyond full level.
        mixer.Mix(output);
        Assert.All(output, sample => Assert.InRange(sample, 0.9f, 1));
    }

    private static SoundClip Level(float level) => new("level", [.. Enumerable.Repeat(level, SoundClip.SampleRate)]);
}
