namespace Solitaire.Ui;

/// <summary>Moves and scales a world object once, so that it keeps its place on a screen that is not 3:2 or 2:3.</summary>
public sealed class GUIAnchor2 : Component
{
    private const float LandscapeAspect = 3f / 2;
    private const float PortraitAspect = 2f / 3;

    public Camera? viewCamera;

    /// <summary>Cameras whose aspect is not inside this are left alone.</summary>
    public Range range = new();

    /// <summary>The edges to which the object keeps its distance.</summary>
    public Anchor anchor = new();
    public eScaleType scale;

    /// <summary>The share of the correction that is applied.</summary>
    public float rate = 1;

    private Vector3 position;
    private Vector3 localScale;
    private float _aspect = LandscapeAspect;

    public enum eScaleType
    {
        NONE,
        ALL,
        HORIZON,
        ORTH_ALL,
        ORTH_HORIZON,
    }

    public static bool IsPortrate() =>
        App.Current.Screen.Orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;

    public void RecalcLayout()
    {
        if (viewCamera is null && ((anchor.left && anchor.right) || (anchor.top && anchor.bottom)))
        {
            Log.Warning("Invalid Camera !!!");
        }

        viewCamera ??= App.Stage.MainCamera;
        if (viewCamera is null)
        {
            Log.Error($"{this} has no camera.");
            return;
        }

        _aspect = IsPortrate() ? PortraitAspect : LandscapeAspect;
        var aspect = viewCamera.Aspect > 1 == _aspect > 1 ? viewCamera.Aspect : 1 / viewCamera.Aspect;
        if (!Maths.IsNear(aspect, _aspect) && aspect > range.min && aspect < range.max)
        {
            RecalcLayoutNormal(aspect);
            RecalcLayoutOrthgraphic(aspect);
        }
    }

    /// <summary>The correction across the screen.</summary>
    public void RecalcLayoutNormal(float cameraAspect)
    {
        var ratio = rate * cameraAspect / _aspect;
        if (viewCamera is not null && (anchor.left || anchor.right))
        {
            var shift = rate * viewCamera.Extents.Height / 2 * (_aspect - cameraAspect);
            var x = Follow(position.X, viewCamera.Placement.Position.X, ratio, shift, anchor.left, anchor.right);
            Placement.Position = position with { X = x };
        }

        Rescale(ratio, eScaleType.ALL, eScaleType.HORIZON, localScale with { X = localScale.X * ratio });
    }

    /// <summary>The correction up the screen, for one that is narrower than designed. Its move replaces the other.</summary>
    public void RecalcLayoutOrthgraphic(float cameraAspect)
    {
        if (cameraAspect >= _aspect)
        {
            return;
        }

        var ratio = rate * _aspect / cameraAspect;
        if (viewCamera is not null && (anchor.top || anchor.bottom))
        {
            var shift = (ratio - rate) * viewCamera.Extents.Height / 2;
            var y = Follow(position.Y, viewCamera.Placement.Position.Y, ratio, shift, anchor.top, anchor.bottom);
            Placement.Position = position with { Y = y };
        }

        Rescale(ratio, eScaleType.ORTH_ALL, eScaleType.ORTH_HORIZON, localScale with { Y = localScale.Y * ratio });
    }

    protected override void OnCreated()
    {
        (position, localScale) = (Placement.Position, Placement.LocalScale);
        RecalcLayout();
    }

    // Held by both edges, a point keeps its share of the way from the centre; held by one, it moves with that edge.
    private static float Follow(float point, float centre, float ratio, float shift, bool edge, bool opposite) =>
        edge && opposite ? centre + ((point - centre) * ratio) : point + (edge ? shift : -shift);

    private void Rescale(float ratio, eScaleType evenly, eScaleType oneAxis, Vector3 stretched) => Placement.LocalScale =
        scale == evenly ? Placement.LocalScale * ratio : scale == oneAxis ? stretched : Placement.LocalScale;

    public sealed record Anchor(bool left = false, bool right = false, bool top = false, bool bottom = false);

    public sealed record Range(float min = 0, float max = 2)
    {
        public override string ToString() => FormattableString.Invariant($"min({min}), max({max})");
    }
}
