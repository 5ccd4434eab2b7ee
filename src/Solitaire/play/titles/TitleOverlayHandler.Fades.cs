/*
 * Fades the list of titles and its curtain in and out. PlayEnterAnim and PlayLeaveAnim go through
 * StartFade, which allows one routine at a time, and both routines leave the frames to Fade and
 * the colours to Tint. A running fade must be stopped before the next begins, because Fade takes
 * the text colours it finds as the true ones.
 */
using System.Collections;

namespace Solitaire.Play;

public sealed partial class TitleOverlayHandler
{
    private const int FadeFrames = 10;

    private static readonly Color transparent = new(0.5f, 0.5f, 0.5f, 0);

    /// <summary>Pictures that are white when fully shown.</summary>
    public List<Image> FadeAnimationTargetImage = [];
    public List<Label> FadeAnimationTargetText = [];
    public Color curtainColor = Palette.Dimming;

    private List<Color> textOriginColors = [];
    private Routine? _fade;

    public void PlayEnterAnim() => StartFade(CoEnterAnim());

    public void PlayLeaveAnim(Action? callback) => StartFade(CoLeaveAnim(callback));

    private void StartFade(IEnumerator fade)
    {
        _fade?.Stop();
        _fade = StartRoutine(fade);
    }

    private IEnumerator CoEnterAnim()
    {
        onEnterAnim = true;
        var curtain = levelOverlay.CurrentUI.curtain;
        curtain.IsActive = true;
        yield return Fade(curtain, isIn: true, () => onEnterAnim = false);
    }

    private IEnumerator CoLeaveAnim(Action? callback)
    {
        onLeaveAnim = true;
        var curtain = levelOverlay.CurrentUI.curtain;
        yield return Fade(curtain, isIn: false, () => onLeaveAnim = false);
        // Only the depth that Show raised is put back; any other value is left alone.
        cam.Depth = cam.Depth == RaisedDepth ? 0 : cam.Depth;
        board.IsActive = curtain.IsActive = false;
        // Reached only when the fade has run out: a Show that stops it midway also drops the
        // callback.
        callback?.Invoke();
    }

    /// <summary>However a fade ends, it leaves everything in its own colour, for the next one to start from.</summary>
    private IEnumerator Fade(SceneObject curtain, bool isIn, Action onEnd)
    {
        // Recorded afresh for each fade, since TitleBox.Dress changes the colours with the choice.
        textOriginColors = FadeAnimationTargetText.ConvertAll(text => text.Color);
        try
        {
            for (var frame = 1f; frame <= FadeFrames; frame++)
            {
                // Ten frames give 0.1 to 1 on the way in and 0.9 to 0 on the way out.
                Tint(curtain, isIn ? frame / FadeFrames : 1 - (frame / FadeFrames));
                yield return null;
            }
        }
        finally
        {
            Tint(curtain, 1);
            onEnd();
        }
    }

    private void Tint(SceneObject curtain, float alpha)
    {
        FadeAnimationTargetImage.ForEach(image => image.Color = Color.Lerp(transparent, Color.White, alpha));
        foreach (var (text, origin) in FadeAnimationTargetText.Zip(textOriginColors))
        {
            text.Color = Color.Lerp(transparent, origin, alpha);
        }

        curtain.Require<Image>().Color = Color.Lerp(Color.Clear, curtainColor, alpha);

        // A title chosen in mid-fade would be given its old colour back.
        board.Require<OpacityGroup>().TakesInput = alpha == 1;
    }
}
