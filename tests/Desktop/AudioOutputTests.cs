using Desktop.Host;
using static SDL.SDL3;

namespace Tests.DesktopTests;

public sealed class AudioOutputTests
{
    [Fact]
    public async Task TheDeviceIsLetGoAfterALongSilenceAndTakenAgainForTheNextSound()
    {
        // A device that plays to nowhere at the pace of a real one.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        var mixer = new Mixer();
        using var output = new AudioOutput(mixer);
        output.Update(now: 1);
        Assert.True(output.IsHeld);

        output.Update(now: 9);
        Assert.True(output.IsHeld);
        output.Update(now: 10);
        Assert.False(output.IsHeld);

        // It opens beside the game, and is taken up at the first frame after.
        mixer.Play(new SoundClip("click", new float[SoundClip.SampleRate / 10]));
        output.Update(now: 30);
        Assert.NotEqual(0, (await Assert.IsType<Task<(nint, string?)>>(output.Opening)).Item1);
        output.Update(now: 30.02);
        Assert.Equal((true, null), (output.IsHeld, output.Opening));

        // A sound that plays on keeps the device, however long; once the game is minimised, it goes.
        output.Update(now: 60);
        Assert.True(output.IsHeld);
        output.Sleep();
        Assert.False(output.IsHeld);

        // Minimised while it opens, the game waits for it, and lets it go.
        output.Update(now: 61);
        Assert.NotNull(output.Opening);
        output.Sleep();
        Assert.Equal((false, null), (output.IsHeld, output.Opening));
    }
}
