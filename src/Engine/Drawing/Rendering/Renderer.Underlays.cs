using SkiaSharp;

namespace Engine.Drawing;

// Pictures in which nothing but looks changed, drawn piece by piece over the pixels kept of what lies below.
public sealed partial class Renderer
{
    /// <summary>
    /// Where nothing but looks changed, draws each piece of the damage apart: over the pixels kept from the last
    /// picture of all that lies below the lowest change there, or else keeping them for the next.
    /// </summary>
    /// <returns>Whether the picture could be drawn so. Cached groups and isolated cameras want the whole order.</returns>
    private bool DrawOverUnderlays(SKCanvas canvas, ReadOnlySpan<Placed> items, Viewport viewport, Redrawn redrawn)
    {
        if (!_damage.IsLooksOnly || canvas.Surface is not { } surface)
        {
            return false;
        }

        foreach (ref readonly var item in items)
        {
            if (item.Group is not null || item.Camera.IsIsolated)
            {
                return false;
            }
        }

        using var pieces = RegionOf(redrawn).CreateRectIterator();
        while (pieces.Next(out var piece))
        {
            var lowest = LowestChange(piece);
            canvas.Save();
            canvas.ClipRect(piece);
            if (_underlays.Take(piece, lowest) is { } underlay)
            {
                _underlays.Draw(canvas, underlay);
                DrawItems(canvas, items, viewport.ScreenToWindow, _layers, _damage, (underlay.Reach, items.Length, piece));
            }
            else
            {
                _backdrop.Draw(canvas, viewport);
                DrawItems(canvas, items, viewport.ScreenToWindow, _layers, _damage, (0, lowest, piece));
                _underlays.Keep(new Underlay(piece, lowest, surface.Snapshot(piece)));
                DrawItems(canvas, items, viewport.ScreenToWindow, _layers, _damage, (lowest, items.Length, piece));
            }

            canvas.Restore();
        }

        _underlays.EndPicture();
        return true;
    }

    /// <summary>The place in the drawing order of the lowest graphic that changed, now or before, within an area.</summary>
    private int LowestChange(SKRectI area)
    {
        foreach (var (index, before) in _damage.LooksChanged)
        {
            if (before.IntersectsWith(area) || _damage.Shown[index].Bounds.IntersectsWith(area))
            {
                return index;
            }
        }

        return 0;
    }

    private SKRegion RegionOf(Redrawn redrawn)
    {
        _clip.SetEmpty();
        foreach (var area in redrawn.Areas)
        {
            _clip.Op(area, SKRegionOperation.Union);
        }

        return _clip;
    }
}
