namespace Solitaire.Look;

/// <summary>A short mono track that instruments are played into. Times are in seconds, notes are MIDI numbers.</summary>
internal sealed partial class Synth(float seconds)
{
    private const float Rate = SoundClip.SampleRate;
    private const float PeakCeiling = 0.5f;
    private const float FadeInSeconds = 0.001f;
    private const float FadeOutShare = 0.25f;

    /// <summary>About the time over which the ear sums up a short sound's loudness.</summary>
    private const float LoudnessWindow = 0.1f;

    private readonly float[] _samples = new float[Count(seconds)];

    /// <summary>Adds the short, dark echo of a furnished room.</summary>
    public Synth Room(float amount)
    {
        const float Feedback = 0.68f;
        const float Brightness = 0.45f;
        var dry = (float[])_samples.Clone();
        foreach (var delay in (ReadOnlySpan<int>)[1307, 1637, 1811, 2243, 2657])
        {
            var line = new float[delay];
            var damped = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                ref var echo = ref line[i % delay];
                damped += (echo - damped) * Brightness;
                _samples[i] += damped * amount / 3;
                echo = dry[i] + damped * Feedback;
            }
        }

        return this;
    }

    /// <summary>Fades both ends to silence and brings the loudest moment to a level in decibels below full scale.</summary>
    public float[] Master(float decibels)
    {
        for (var i = 0; i < _samples.Length; i++)
        {
            var fadeOut = Math.Min(1, (_samples.Length - 1 - i) / (_samples.Length * FadeOutShare));
            _samples[i] *= Math.Min(1, i / (FadeInSeconds * Rate)) * fadeOut * fadeOut;
        }

        var gain = Math.Min(MathF.Pow(10, decibels / 20) / LoudestMoment(), PeakCeiling / _samples.Max(Math.Abs));
        return Array.ConvertAll(_samples, sample => sample * gain);
    }

    private static int Count(float seconds) => (int)(seconds * Rate);

    private float LoudestMoment()
    {
        var window = Count(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < _samples.Length; i++)
        {
            var leaving = i < window ? 0 : _samples[i - window];
            energy += _samples[i] * _samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
