/*
 * Draws a thumb from a square and two round ends, and keeps its length and place in step with the
 * scroll value. InitScrollBar measures the bar and then creates the thumb; UpdateScrollBar
 * measures again for new lengths. A new RawValue resizes the thumb first and then positions it,
 * since the position is worked out from the resized centre piece. Showing and hiding only fade the
 * colour, which all three pieces share.
 */
namespace Solitaire.Ui;

/// <summary>A hair-thin bar at the screen's right edge that shows only while its area scrolls.</summary>
public sealed class UIScrollbarExt : ScrollBar
{
    /// <summary>The share of the thumb's length that is left free for its rounded ends.</summary>
    public const float SCROLLBAR_OFFSET_MULIPLE = 0.05f;

    private const float WidthMillimetres = 0.5f;
    /// <summary>
    /// A share of the bar's length, so that the thumb of very long content can still be seen.
    /// </summary>
    private const float ShortestThumb = 0.1f;
    private const float ShowSeconds = 0.2f;
    private const float HideSeconds = 0.3f;
    private const float HideDelay = 0.35f;

    private static readonly Color ShownColor = Color.Black.WithAlpha(0.5f);

    private float thumbImgLength;
    private float _SCROLLBAR_WIDTH;
    private Thumb? thumb;
    private Tween? _fade;
    private bool _isShown;

    /// <summary>
    /// Zero means not yet measured. The width is worked out on the first read that finds a camera,
    /// and kept from then on.
    /// </summary>
    public float SCROLLBAR_WIDTH => _SCROLLBAR_WIDTH == 0 && Camera.Of(Owner) is { } camera
        ? _SCROLLBAR_WIDTH = QXCommon.QXTool.ConvertMillimeterToWorldLength(camera, WidthMillimetres)
        : _SCROLLBAR_WIDTH;

    public Color matColor
    {
        get;
        private set
        {
            field = value;
            // Before the thumb exists the colour is only stored, and CreateThumb gives it to the
            // new pieces.
            if (thumb is not null)
            {
                thumb.center.Color = thumb.top.Color = thumb.bot.Color = value;
            }
        }
    }

    public void InitScrollBar(float visibleAreaLength, float contentLength)
    {
        SetBarData(visibleAreaLength, contentLength);
        CreateThumb();
    }

    public void UpdateScrollBar(float visibleAreaLength, float contentLength)
    {
        SetBarData(visibleAreaLength, contentLength);
        UpdateScrollBarAppearance();
    }

    public void SetBarData(float visibleAreaLength, float contentLength)
    {
        BarLength = visibleAreaLength;
        // The thumb is to the bar as the visible part is to the content: 10 visible of 40 give 10
        // / 40 * 10 = 2.5. Empty content gives 0 instead of a division by zero.
        ThumbLength = contentLength == 0 ? 0 : visibleAreaLength / contentLength * BarLength;
        if (Camera.Of(Owner) is not { } camera)
        {
            Log.Error($"The camera for {Owner.Name} was not found.");
            return;
        }

        Placement.Position = Placement.Position with { X = camera.View.Right - (2 * SCROLLBAR_WIDTH) };
        // Clears the local Y and Z and keeps the X just set, so the bar starts level with its
        // parent.
        Placement.LocalPosition *= Vector3.UnitX;
        // With a bar of 10, a thumb of 2.5 is drawn 2.375 long. One of 0.5 is first raised to 1
        // and drawn 0.95 long.
        thumbImgLength = Math.Max(ShortestThumb * BarLength, ThumbLength) * (1 - SCROLLBAR_OFFSET_MULIPLE);
    }

    public void CreateThumb()
    {
        var pivot = Owner.Group("Thumb").Group("Pivot");
        var square = Mesh.Quad(Rect.Around(Vector2.Zero, Vector2.One));
        thumb = new Thumb(pivot, Piece("Center", square), Piece("Top", RoundEnd()), Piece("Bottom", RoundEnd()));
        UpdateScrollBarAppearance();

        MeshView Piece(string name, Mesh mesh) =>
            pivot.Group(name).Add(new MeshView { Mesh = mesh, Color = matColor, SortingOrder = 1 });
    }

    /// <summary>
    /// The difference is 0 within the range, 0.1 at a scroll value of 1.1 and -0.2 at -0.2.
    /// </summary>
    public void UpdateScrollBarAppearance() => ResizeThumb(RawValue - Percent);

    /// <summary>Squeezes the thumb against its end of the bar, by how far the scroll value overshoots.</summary>
    public void ResizeThumb(float flowAmount)
    {
        // For a bar of 10 and a thumb of 2.5, an overshoot of 0.1 takes off 0.1 * 10 / 2.5 = 0.4.
        // The sign does not matter here, as Percent already holds the thumb at the right end.
        var squeeze = ThumbLength > 0 ? Math.Abs(flowAmount) * BarLength / ThumbLength : 0;
        thumb?.center.Placement.LocalScale = new Vector3(SCROLLBAR_WIDTH, Math.Max(thumbImgLength - squeeze, 0), 1);
        UpdateThumbsPosition();
    }

    public void UpdateThumbsPosition()
    {
        if (thumb is null)
        {
            return;
        }

        // The square is one unit high, so its scale is its length. A squeezed thumb has a smaller
        // inset and so stays against its end of the bar.
        var half = thumb.center.Placement.LocalScale.Y / 2;
        var inset = half + (thumbImgLength * SCROLLBAR_OFFSET_MULIPLE / 2);
        // Y is negative because the bar runs down. With a bar of 10 and a drawn length of 2.375,
        // the inset is about 1.247, and the centre travels from -1.247 to -8.753.
        thumb.pivot.At(0, -float.Lerp(inset, BarLength - inset, Percent));
        thumb.top.Owner.At(0, half).Scaled(SCROLLBAR_WIDTH);
        // Half a turn makes the upper half disc into the lower end.
        thumb.bot.Owner.At(0, -half).Scaled(SCROLLBAR_WIDTH).Turned(180);
    }

    public void AnimateShow() => Fade(isShown: true);

    public void AnimateHide() => Fade(isShown: false);

    protected override void OnScrolled() => UpdateScrollBarAppearance();

    /// <summary>The upper half of a disc one unit across.</summary>
    private static Mesh RoundEnd() => new()
    {
        Vertices = [new(-0.5f, 0, 0), new(-0.35f, 0.35f, 0), new(0, 0.5f, 0), new(0.35f, 0.35f, 0), new(0.5f, 0, 0)],
        Triangles = [0, 1, 2, 0, 2, 4, 2, 3, 4],
    };

    private void Fade(bool isShown)
    {
        // Repeated calls leave the running fade alone. The bar starts out as hidden, so a hide
        // before the first show does nothing.
        if (isShown == _isShown)
        {
            return;
        }

        // A fade-out that is still waiting would hide the bar in the middle of the next swipe.
        _fade?.Kill();
        _isShown = isShown;
        var (end, seconds, delay) = isShown ? (ShownColor, ShowSeconds, 0) : (Color.Clear, HideSeconds, HideDelay);
        _fade = Tween.To(() => matColor, color => matColor = color, end, seconds)
            .WithEase(Ease.Linear).WithDelay(delay).WithId(Owner.Name).WithTarget(this);
    }

    private sealed record Thumb(SceneObject pivot, MeshView center, MeshView top, MeshView bot);
}
