namespace Solitaire.Framework;

/// <summary>Puts a speaker under an <see cref="AudioObserver"/>.</summary>
public static class SoundSourceExtensionsForAudioObserver
{
    public static AudioObserver RegisterAudioObserver(this Speaker source) => source.Owner.GetOrAdd<AudioObserver>();
}
