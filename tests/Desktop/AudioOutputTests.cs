using System.Runtime.InteropServices;
using Desktop.Host;
using Engine.Hosting;
using static SDL.SDL3;

namespace Tests.DesktopTests;

public sealed class AudioOutputTests : IDisposable
{
    // Updates of the game for each look at what the device has played: the game's clock races ahead of the device,
    // as it does of a slow sound server.
    private const int FramesBetweenLooks = 30;

    // A tenth of a second, no two samples alike.
    private const int ClipSamples = SoundClip.SampleRate / 10;

    // Longer than the device's buffer.
    private const int Tail = SoundClip.SampleRate / 5;

    private static readonly Vector2 Still = new(100, 100);

    private readonly TempFolder _folder = new();
    private readonly HeadlessHost _game = new();
    private readonly AudioOutput _output;

    public AudioOutputTests()
    {
        // A device that writes what it plays to a file, sample for sample, at the pace of a real one. It is chosen when
        // sound first starts in this process, and every test here plays to it.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, Played);
        _output = new AudioOutput(_game.App.Audio);
    }

    private string Played => _folder["played.raw"];

    private long PlayedSamples => new FileInfo(Played).Length / sizeof(float);

    private double Now => _game.App.Clock.RealTime;

    [Theory]
    [InlineData(3, false)]
    [InlineData(20, false)]
    [InlineData(300, false)]
    [InlineData(0, true)]
    [InlineData(20, true)]
    public void ASoundIsHeardWholeFromItsStartAfterAnySilenceAndAfterMinimising(double silence, bool minimised)
    {
        _output.Update(Now, Still);
        _game.Time.Advance(silence);
        _output.Update(Now, Still);
        if (minimised)
        {
            _output.Sleep();
            _output.Update(Now, Still);
        }

        var clip = new SoundClip("click", [.. Enumerable.Range(0, ClipSamples).Select(i => 0.1f + (0.4f * i / ClipSamples))]);
        _game.App.Audio.Play(clip);
        Patience.Until(() =>
        {
            _game.Step(FramesBetweenLooks);
            _output.Update(Now, Still);
            return _game.App.Audio.IsSilent;
        });

        // What the device took last reaches the file as it plays.
        var taken = PlayedSamples;
        Patience.Until(() => PlayedSamples >= taken + Tail);
        Assert.Equal(clip.Samples.ToArray(), Heard(clip.Samples.Length), (played, cued) => Math.Abs(played - cued) < 1e-4);
    }

    [Fact]
    public async Task TheDeviceIsPausedInSilenceLetGoAfterALongerOneAndOpenedAgainAheadOfNeed()
    {
        _output.Update(now: 1, Still);
        Assert.Equal((true, true), (_output.IsHeld, _output.IsAwake));
        _output.Update(now: 4, Still);
        Assert.Equal((true, false), (_output.IsHeld, _output.IsAwake));
        _output.Update(now: 11, Still);
        Assert.False(_output.IsHeld);

        // A hand on the pointer is about to ask for a sound: the device opens beside the game, and is kept while the
        // hand is there.
        _output.Update(now: 30, new Vector2(5, 5));
        Assert.NotEqual(0, (await Assert.IsType<Task<(nint, string?)>>(_output.Opening)).Item1);
        _output.Update(now: 30.02, new Vector2(5, 5));
        Assert.Equal((true, null, false), (_output.IsHeld, _output.Opening, _output.IsAwake));
        _output.Update(now: 38, new Vector2(9, 5));
        _output.Update(now: 47, new Vector2(9, 5));
        Assert.True(_output.IsHeld);
        _output.Update(now: 48, new Vector2(9, 5));
        Assert.False(_output.IsHeld);

        // Minimised, it is let go, and opened again as soon as the game is back; minimised while it opens, the game
        // waits for it, and lets it go.
        _output.Update(now: 50, new Vector2(9, 9));
        _output.Sleep();
        Assert.False(_output.IsHeld);
        _output.Update(now: 60, new Vector2(9, 9));
        Assert.NotNull(_output.Opening);
        _output.Sleep();
        Assert.Equal((false, null), (_output.IsHeld, _output.Opening));
    }

    public void Dispose()
    {
        _output.Dispose();
        _game.Dispose();
        _folder.Dispose();
    }

    /// <returns>That many samples from the first sound the device played, or none if it has played none.</returns>
    private float[] Heard(int samples)
    {
        using var file = new FileStream(Played, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        var played = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length / sizeof(float) * sizeof(float)));
        var start = played.IndexOfAnyExcept(0f);
        if (start < 0)
        {
            return [];
        }

        // The device may play in more channels than the mix's one, each sample then coming that many times over; no two
        // samples of the clips here are alike, so the first one shows how many.
        var channels = played[start..].IndexOfAnyExcept(played[start]);
        var heard = new List<float>();
        for (var at = start; at < played.Length && heard.Count < samples; at += channels)
        {
            heard.Add(played[at]);
        }

        return [.. heard];
    }
}
