namespace Engine.Audio;

/// <summary>
/// One playing of a clip. It ends once the device has taken all of it, however late the device comes to it; where there
/// is no device, it ends by the app's clock.
/// </summary>
public sealed class Voice
{
    private readonly Mixer _mixer;
    private double _secondsByClock;
    private double _cursor;
    private volatile bool _isStopped;

    internal Voice(Mixer mixer, SoundClip clip)
    {
        _mixer = mixer;
        Clip = clip;
    }

    public SoundClip Clip { get; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    public bool IsPlaying => !IsPaused && !HasEnded;

    public bool HasEnded => _isStopped || (!Loops && (_mixer.HasDevice ? _cursor >= Clip.Samples.Length : _secondsByClock >= Clip.Seconds));

    /// <summary>Another voice sounds for this one: copies that start together would only add up to one very loud copy.</summary>
    internal bool IsDoubled { get; set; }

    public void Stop() => _isStopped = true;

    /// <summary>Whether the other is the same one-shot, at least as loud, and was started in this frame too.</summary>
    internal bool Doubles(Voice other) => !Loops && other is { Loops: false, IsPlaying: true, _secondsByClock: 0 }
        && other.Clip == Clip && other.Pitch == Pitch && other.Volume >= Volume;

    internal void Advance(float seconds)
    {
        if (!IsPaused)
        {
            _secondsByClock += seconds * Math.Max(Pitch, 0);
            _secondsByClock %= Loops && Clip.Seconds > 0 ? Clip.Seconds : double.MaxValue;
        }
    }

    internal void AddTo(Span<float> output, float gain)
    {
        var samples = Clip.Samples;
        var (step, volume) = (Math.Max(Pitch, 0), IsDoubled ? 0 : Volume * gain);
        for (var i = 0; i < output.Length && !IsPaused && !_isStopped && samples.Length > 0; i++, _cursor += step)
        {
            if (_cursor >= samples.Length)
            {
                if (!Loops)
                {
                    return;
                }

                _cursor %= samples.Length;
            }

            var index = (int)_cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            output[i] += volume * float.Lerp(samples[index], next, (float)(_cursor - index));
        }
    }
}
