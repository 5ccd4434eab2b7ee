/*
 * Animates a button's scale between its resting size and onDownScale. OnEnabled subscribes to the
 * item's events, ButtonDown and ButtonUp pass a target to ScaleTo, and TweenButton runs the tween.
 * The resting size is taken once in OnCreated, so later changes to the scale are overwritten. The
 * owner's name identifies the tween, and internalTweenInProgress tells whether one must be
 * completed first.
 */
namespace Solitaire.Ui;

/// <summary>Shrinks a sprite button with a springy wobble while it is pressed.</summary>
public sealed class ButtonTween : UIItemControl
{
    private const float Amplitude = 1.2f;
    private const float Period = 0.15f;

    public Vector3 onDownScale = new(0.9f);
    public float tweenDuration = 1.3f;

    private Vector3 onUpScale;
    private Vector3 tweenTargetScale = Vector3.One;
    private bool internalTweenInProgress;

    /// <summary>The button springs back when the finger is lifted, not as soon as it slides off.</summary>
    public bool UseOnReleaseInsteadOfOnUp { get; private set; }

    /// <summary>Takes effect when the component is next enabled.</summary>
    public void InternalSetUseOnReleaseInsteadOfOnUp(bool state) => UseOnReleaseInsteadOfOnUp = state;

    public void ButtonDown()
    {
        // Each press starts from the resting size, even if the last release is still wobbling.
        Placement.LocalScale = onUpScale;
        ScaleTo(onDownScale);
    }

    public void ButtonUp() => ScaleTo(onUpScale);

    protected override void OnCreated() => onUpScale = Placement.LocalScale;

    protected override void OnEnabled()
    {
        uiItem?.Down += ButtonDown;
        if (UseOnReleaseInsteadOfOnUp)
        {
            uiItem?.Released += ButtonUp;
        }
        else
        {
            uiItem?.Up += ButtonUp;
        }

        // Resets what a tween cut short by disabling may have left behind, so the button reappears
        // at its resting size.
        internalTweenInProgress = false;
        Placement.LocalScale = onUpScale;
    }

    protected override void OnDisabled()
    {
        uiItem?.Down -= ButtonDown;
        // Both release events are removed because the choice may have changed since OnEnabled;
        // removing a handler that was never added does nothing.
        uiItem?.Released -= ButtonUp;
        uiItem?.Up -= ButtonUp;
    }

    private void ScaleTo(Vector3 scale)
    {
        // With no duration the scale is set directly and no tween is made.
        if (tweenDuration <= 0)
        {
            Placement.LocalScale = scale;
            return;
        }

        tweenTargetScale = scale;
        if (internalTweenInProgress)
        {
            App.Tweens.Complete(Owner.Name);
        }

        TweenButton();
        // Set after the old tween is completed and the new one made, so a completion callback from
        // the old one cannot leave the flag false.
        internalTweenInProgress = true;
    }

    private void TweenButton() => uiItem?.Placement.TweenScale(tweenTargetScale, tweenDuration)
        .WithEase(Ease.OutElastic, Amplitude, Period).WithId(Owner.Name).OnComplete(OnCompleteTween);

    private void OnCompleteTween() => internalTweenInProgress = false;
}
