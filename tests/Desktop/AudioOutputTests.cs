using Desktop.Host;
using static SDL.SDL3;

namespace Tests.DesktopTests;

public sealed class AudioOutputTests
{
    [Fact]
    public void TheDeviceIsLetGoAfterALongSilenceAndTakenAgainForTheNextSound()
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

        mixer.Play(new SoundClip("click", new float[SoundClip.SampleRate / 10]));
        output.Update(now: 30);
        Assert.True(output.IsHeld);

        // A sound that plays on keeps the device, however long; once the game is minimised, it goes.
        output.Update(now: 60);
        Assert.True(output.IsHeld);
        output.Sleep();
        Assert.False(output.IsHeld);
    }
}
