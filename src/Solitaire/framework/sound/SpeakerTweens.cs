/*
 * Builds tweens that read and write the speaker's own property through delegates, and makes the
 * speaker their target, so that they can be tied to it.
 */
namespace Solitaire.Framework;

/// <summary>Fades of a speaker's volume and pitch.</summary>
public static class SpeakerTweens
{
    public static ValueTween TweenVolume(this Speaker speaker, float end, float seconds) =>
        Tween.To(() => speaker.Volume, value => speaker.Volume = value, end, seconds).WithTarget(speaker);

    public static ValueTween TweenPitch(this Speaker speaker, float end, float seconds) =>
        Tween.To(() => speaker.Pitch, value => speaker.Pitch = value, end, seconds).WithTarget(speaker);
}
