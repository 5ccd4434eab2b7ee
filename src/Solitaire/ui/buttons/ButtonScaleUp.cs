namespace Solitaire.Ui;

/// <summary>Grows a sprite button while it is pressed.</summary>
public sealed class ButtonScaleUp : UIItemControl
{
    /// <summary>The scale while pressed.</summary>
    public Vector3 onUpScale = new(1.1f);
    public float tweenDuration = 0.1f;

    private Vector3 onOrgScale;
    private Vector3 tweenTargetScale = Vector3.One;

    public void ButtonDown()
    {
        Placement.LocalScale = onOrgScale;
        tweenTargetScale = onUpScale;
        TweenButton();
    }

    public void ButtonUp()
    {
        tweenTargetScale = onOrgScale;
        TweenButton();
    }

    protected override void OnCreated() => onOrgScale = Placement.LocalScale;

    protected override void OnEnabled()
    {
        uiItem?.Down += ButtonDown;
        uiItem?.Up += ButtonUp;
        Placement.LocalScale = onOrgScale;
    }

    protected override void OnDisabled()
    {
        uiItem?.Down -= ButtonDown;
        uiItem?.Up -= ButtonUp;
    }

    private void TweenButton() =>
        uiItem?.Placement.TweenScale(tweenTargetScale, tweenDuration).WithEase(Ease.Linear).WithId(Owner.Name);
}
