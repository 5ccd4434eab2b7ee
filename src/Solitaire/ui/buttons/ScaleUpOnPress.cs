namespace Solitaire.Ui;

/// <summary>
/// Press feedback that swells an object while its item is pressed and brings it back on release; the kinds of feedback
/// say which object answers a press.
/// </summary>
public abstract class ScaleUpOnPress : UIItemControl
{
    /// <summary>The scale while pressed.</summary>
    public Vector3 onUpScale = new(1.1f);
    public float tweenDuration = 0.1f;

    private Vector3 onOrgScale;
    private Vector3 tweenTargetScale = Vector3.One;

    public abstract void ButtonDown();

    public abstract void ButtonUp();

    /// <summary>Grows from the object's own scale to the pressed one.</summary>
    protected void Swell()
    {
        Placement.LocalScale = onOrgScale;
        tweenTargetScale = onUpScale;
        TweenButton();
    }

    /// <summary>Goes back to the object's own scale.</summary>
    protected void Settle()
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
