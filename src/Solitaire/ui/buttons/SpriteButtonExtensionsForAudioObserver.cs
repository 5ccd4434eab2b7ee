namespace Solitaire.Ui;

/// <summary>Puts a sprite button's sounds under the sound settings.</summary>
public static class SpriteButtonExtensionsForAudioObserver
{
    /// <param name="pressedSound">The click of a button that has none yet.</param>
    public static AudioObserver RegisterAudioObserver(this SpriteButton button, SoundClip? pressedSound = null)
    {
        button.buttonPressedSound ??= pressedSound;
        return button.Owner.GetOrAdd<Speaker>().RegisterAudioObserver();
    }
}
