namespace Engine.Audio;

/// <summary>One playing of a clip. It ends by the app's clock, whether or not a device takes its samples.</summary>
public sealed class Voice
{
    private double _playedSeconds;
    private double _cursor;
    private volatile bool _isStopped;

    internal Voice(SoundClip clip)
    {
        Clip = clip;
    }

    public SoundClip Clip { get; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    public bool IsPlaying => !IsPaused && !HasEnded;

    public bool HasEnded => _isStopped || (!Loops && _playedSeconds >= Clip.Seconds);

    /// <summary>Ended, and a device that runs a little behind the clock has had time to play the tail.</summary>
    internal bool IsSpent => _isStopped || (!Loops && _playedSeconds >= Clip.Seconds + 0.25);

    /// <summary>Another voice sounds for this one: copies that start together would only add up to one very loud copy.</summary>
    internal bool IsDoubled { get; set; }

    public void Stop() => _isStopped = true;

    /// <summary>Whether the other is the same one-shot, at least as loud, and was started in this frame too.</summary>
    internal bool Doubles(Voice other) => !Loops && other is { Loops: false, IsPlaying: true, _playedSeconds: 0 }
        && other.Clip == Clip && other.Pitch == Pitch && other.Volume >= Volume;

    internal void Advance(float seconds)
    {
        if (!IsPaused)
        {
            _playedSeconds += seconds * Math.Max(Pitch, 0);
            _playedSeconds %= Loops && Clip.Seconds > 0 ? Clip.Seconds : double.MaxValue;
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
