namespace Engine.Controls;

/// <summary>How a sprite fills a rectangle.</summary>
public enum ImageMode
{
    /// <summary>Sliced when the sprite has a border, else stretched.</summary>
    Auto,
    Stretch,

    /// <summary>In its own proportions, as large as fits.</summary>
    Fit,

    /// <summary>In its own proportions, as small as covers, and cropped.</summary>
    Cover,
    Sliced,
    Tiled,
}

/// <summary>Fills its object's rectangle with a sprite, or without one with its plain colour.</summary>
public sealed class Image : Graphic, IHitTarget
{
    public Sprite? Sprite { get; set => SetVisible(ref field, value); }

    public ImageMode Mode { get; set => SetVisible(ref field, value); }

    /// <summary>Canvas units to a pixel of a sliced or tiled sprite.</summary>
    public float PixelScale { get; set => SetVisible(ref field, value); } = 1;

    /// <summary>The share of the image that shows, from the left.</summary>
    public float FillAmount { get; set => SetVisible(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Fills the whole window, the margins round the logical screen included, wherever its object is.</summary>
    public bool CoversWindow { get; set => SetVisible(ref field, value); }

    /// <summary>Presses land on it, also where it is transparent.</summary>
    public bool TakesInput { get; set; }

    public override Rect LocalBounds => Owner.Rect.Area;

    internal override Rect DrawnBounds =>
        Sprite is { } sprite ? LocalBounds.Grow(Painter.BleedOver(sprite, LocalBounds.Size, Mode, PixelScale)) : LocalBounds;

    internal override bool PaintsWindow => CoversWindow;

    public void UseNaturalSize() => Owner.Rect.Size = Sprite?.Size ?? Owner.Rect.Size;

    bool IHitTarget.Covers(Vector2 world) => CoversWindow || (Placement.TryToLocal(world, out var local) && LocalBounds.Contains(local));

    internal override void Draw(Painter painter)
    {
        var area = CoversWindow ? painter.UseWindow() : LocalBounds;
        if (Sprite is null)
        {
            painter.DrawRect(area with { Width = area.Width * FillAmount });
        }
        else if (FillAmount == 1)
        {
            painter.DrawSprite(Sprite, area, Mode, PixelScale);
        }
        else if (FillAmount > 0)
        {
            var bleed = Painter.BleedOver(Sprite, area.Size, Mode, PixelScale);
            painter.PushClip(area.Grow(bleed) with { Width = bleed.X + (area.Width * FillAmount) });
            painter.DrawSprite(Sprite, area, Mode, PixelScale);
            painter.PopClip();
        }
    }

    private protected override void OnAttached() => _ = Owner.Rect;
}
