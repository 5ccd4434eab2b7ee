/*
 * Plays the timeline that announces the experience of a clear: texts fade in, the current level
 * board shows coins at 1 second and its gauge at 1.6, and the texts fade out from 3.5. Show puts
 * the fades and both board calls into one sequence, and Skip completes that same sequence early,
 * so Skip has something to end only after Show.
 */
namespace Solitaire.Play;

/// <summary>Shows the experience that a clear has earned, and has the level board take it in.</summary>
public sealed class GetExpEffect : Component
{
    private const float FadeSeconds = 0.8f;
    private const float DescriptionLag = 0.1f;
    private const float CoinsAt = 1;
    private const float GaugeAt = 1.6f;
    private const float FadeOutAt = 3.5f;

    public required TextView expText;
    public required TextView expTextShadow;
    public required TextView description;
    public required LevelCalculator levelCalc;

    private readonly Color transparent = Color.White.WithAlpha(0);
    private Sequence? seq;

    private LevelOverlayHandler levelOverlay => field ??= Owner.Neighbour<LevelOverlayHandler>();

    public void Show(int exp)
    {
        // The figure shown comes from levelCalc; the argument goes only to the board's gauge
        // animation.
        expText.Text = expTextShadow.Text = "+" + levelCalc.ExpOfClear.ToText();
        description.Text = levelCalc.isFifth ? "Fifth Win of the Day!" : levelCalc.isTenth ? "Tenth Win of the Day!" : "";
        // The texts must be transparent before the owner appears, or they would flash up ahead of
        // the fade-in.
        ClearTexts();
        Owner.IsActive = true;
        // The description's fade-out ends last, at 3.5 + 0.1 + 0.8 = 4.4 seconds. The calls look
        // up CurrentUI when they fire, not now.
        seq = new Sequence().OnComplete(ClearTexts)
            .InsertCall(CoinsAt, () => levelOverlay.CurrentUI.ShowCoinAnimation())
            .InsertCall(GaugeAt, () => levelOverlay.CurrentUI.ShowGetExpAnimation(exp));
        Fade(seq, 0, alpha: 1);
        Fade(seq, FadeOutAt, alpha: 0);
    }

    /// <summary>Ends the effect without the calls to the level board that are still to come.</summary>
    public void Skip()
    {
        seq?.Complete(withCalls: false);
        Owner.IsActive = false;
    }

    private void Fade(Sequence sequence, float time, float alpha) => sequence
        .Insert(time, expText.TweenAlpha(alpha, FadeSeconds))
        .Insert(time, expTextShadow.TweenAlpha(alpha, FadeSeconds))
        .Insert(time + DescriptionLag, description.TweenAlpha(alpha, FadeSeconds));

    private void ClearTexts() =>
        (expText.Color, description.Color, expTextShadow.Color) = (transparent, transparent, Color.Clear);
}
