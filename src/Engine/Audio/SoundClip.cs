namespace Engine.Audio;

/// <summary>A named mono sound, as samples from -1 to 1.</summary>
public sealed class SoundClip(string name, float[] samples)
{
    public const int SampleRate = 44100;

    public string Name => name;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => samples.Length / (float)SampleRate;
}
