namespace Engine.Controls;

/// <summary>
/// Keeps its object's rectangle spread over its camera's view, one unit to a screen pixel unless a
/// <see cref="CanvasScaler"/> says otherwise. The object's z is the plane at which the whole canvas sorts.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set => SetVisible(ref field, value); }

    public Camera? Camera => Camera.Of(Owner);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Owner.Get<CanvasScaler>()?.ScaleFactor ?? 1;

    internal void Fit()
    {
        var size = Owner.Rect.Size = App.Screen.Size / ScaleFactor;
        if (Camera?.View is not { } view)
        {
            return;
        }

        // Only a real difference is written: rounding must not make a still screen look changed.
        var scale = view.Height / size.Y;
        if (!Maths.IsNear(Placement.WorldScale.Y / scale, 1))
        {
            Placement.WorldScale = new Vector3(scale, scale, 1);
        }

        if (Vector2.Distance(Placement.WorldMatrix.Translation, view.Center) > 0.01f * scale)
        {
            Placement.Position = view.Center.WithZ(Placement.Position.Z);
        }
    }

    protected override void OnEnabled() => Fit();

    protected override void OnLayout() => Fit();

    private protected override void OnAttached() => Fit();
}
