namespace Engine.Audio;

/// <summary>A place on an object from which one clip plays at a time, with any number of one-shots over it.</summary>
public sealed class Speaker : Component
{
    private Voice? _voice;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set => Adjust(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public float Pitch { get; set => Adjust(ref field, value); } = 1;

    public bool Loops { get; set => Adjust(ref field, value); }

    public bool IsMuted { get; set => Adjust(ref field, value); }

    public bool IsPlaying => _voice?.IsPlaying ?? false;

    private float Loudness => IsMuted ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        _voice = Clip is null ? null : App.Audio.Play(Clip, Loudness, Pitch, Loops);
    }

    public Voice PlayOnce(SoundClip clip, float volumeScale = 1) => App.Audio.Play(clip, Loudness * volumeScale, Pitch);

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    public void Stop() => _voice?.Stop();

    protected override void OnDisabled() => Stop();

    private void Adjust<T>(ref T storage, T value)
    {
        storage = value;
        if (_voice is { HasEnded: false } voice)
        {
            (voice.Volume, voice.Pitch, voice.Loops) = (Loudness, Pitch, Loops);
        }
    }
}
