namespace Engine.Input;

/// <summary>Scales a sprite button while it is down, without its hit box changing size on screen.</summary>
public sealed class UIPressScale : UIItemControl
{
    private Vector3 _restScale;
    private Tween? _scaling;

    /// <summary>The share of its size that the button has while it is down.</summary>
    public float PressedScale { get; set; } = 0.9f;

    public float Seconds { get; set; } = 0.1f;

    protected override void OnCreated() => _restScale = Placement.LocalScale;

    protected override void OnEnabled()
    {
        uiItem?.Down += Shrink;
        uiItem?.Up += Restore;
    }

    protected override void OnDisabled()
    {
        uiItem?.Down -= Shrink;
        uiItem?.Up -= Restore;
        _scaling?.Kill();
        Placement.LocalScale = _restScale;
    }

    private void Shrink() => ScaleTo(_restScale * PressedScale);

    private void Restore() => ScaleTo(_restScale);

    private void ScaleTo(Vector3 scale)
    {
        _scaling?.Kill();
        _scaling = Placement.TweenScale(scale, Seconds).InRealTime()
            .OnUpdate(() => uiItem?.SetColliderSize(_restScale.X / Placement.LocalScale.X));
    }
}
