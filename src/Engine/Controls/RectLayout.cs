namespace Engine.Controls;

/// <summary>
/// An object's rectangle, held by anchors in its parent's. It is always up to date, and the anchored position and the
/// placement's local position follow each other.
/// </summary>
public sealed class RectLayout : Component
{
    private Vector2 _anchored;
    private bool _isPlacing;

    internal RectLayout()
    {
    }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle that is the object's origin, as a fraction of its size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => _anchored; set => Change(ref _anchored, value); }

    public Vector2 Size
    {
        get => Area.Size;
        set => ExtraSize = value - Anchors.Size;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area { get; private set; }

    public Rect WorldArea => Area.Transform(Placement.WorldMatrix);

    /// <summary>The distances from the anchors inwards to the rectangle's edges.</summary>
    public Insets Margins
    {
        get
        {
            var (min, max) = (_anchored - (ExtraSize * Pivot), _anchored + (ExtraSize * (Vector2.One - Pivot)));
            return new Insets(min.X, -max.Y, -max.X, min.Y);
        }

        set
        {
            ExtraSize = -new Vector2(value.Left + value.Right, value.Top + value.Bottom);
            AnchoredPosition = new Vector2(value.Left, value.Bottom) + (ExtraSize * Pivot);
        }
    }

    private Rect Anchors => Owner.Parent?.RectOrNull?.Area is { } outer
        ? Rect.FromCorners(outer.PointAt(AnchorMin), outer.PointAt(AnchorMax))
        : default;

    /// <summary>The point of the object's own space that lies under a screen pixel.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Placement.ToLocal(new Vector3(Camera.Of(Owner)?.ScreenToWorld(pixel) ?? pixel, 0)).XY();

    internal void FollowPlacement()
    {
        if (!_isPlacing)
        {
            _anchored = Placement.LocalPosition.XY() - Anchors.PointAt(Pivot);
        }
    }

    internal void Refresh()
    {
        var anchors = Anchors;
        _isPlacing = true;
        Placement.LocalPosition = (anchors.PointAt(Pivot) + _anchored).WithZ(Placement.LocalPosition.Z);
        _isPlacing = false;

        var area = Rect.FromPivot(anchors.Size + ExtraSize, Pivot);
        if (area != Area)
        {
            Area = area;
            Invalidate();
            for (var i = 0; i < Owner.Children.Count; i++)
            {
                Owner.Children[i].RectOrNull?.Refresh();
            }
        }
    }

    private protected override void OnAttached()
    {
        Owner.RectOrNull = this;
        _anchored = Placement.LocalPosition.XY();
        Refresh();
    }

    private void Change(ref Vector2 storage, Vector2 value)
    {
        if (storage != value)
        {
            storage = value;
            Refresh();
        }
    }
}
