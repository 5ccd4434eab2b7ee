namespace Engine.Audio;

/// <summary>Plays any number of voices. The host's audio device pulls the result through <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 4f / SoundClip.SampleRate;

    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();
    private float _limiterGain = 1;

    public event Action<Voice>? VoiceStarted;

    public float Volume { get; set; } = 1;

    public bool IsPaused { get; set; }

    /// <summary>
    /// A device takes the mix, or will once it is open again: a voice then lasts until the device has taken the whole of
    /// it. Without one, voices end by the app's clock.
    /// </summary>
    public bool HasDevice { get; set; }

    /// <summary>There is nothing to play, so the device may sleep.</summary>
    public bool IsSilent => IsPaused || _voices.Count == 0;

    public Voice Play(SoundClip clip, float volume = 1, float pitch = 1, bool loop = false)
    {
        var voice = new Voice(this, clip) { Volume = volume, Pitch = pitch, Loops = loop };
        lock (_gate)
        {
            voice.IsDoubled = _voices.Exists(voice.Doubles);
            _voices.Add(voice);
        }

        VoiceStarted?.Invoke(voice);
        return voice;
    }

    /// <summary>Fills a buffer with the next mono samples. Any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
        {
            return;
        }

        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(output, Volume);
            }
        }

        // Many voices at once turn the whole mix down for a moment instead of clipping.
        foreach (ref var sample in output)
        {
            _limiterGain = Math.Min(Math.Min(_limiterGain + RecoveryPerSample, 1), Ceiling / Math.Abs(sample));
            sample *= _limiterGain;
        }
    }

    internal void Update(float seconds)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.Advance(IsPaused ? 0 : seconds);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }
    }
}
