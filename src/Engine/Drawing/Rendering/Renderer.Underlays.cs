using SkiaSharp;

namespace Engine.Drawing;

// Pictures in which nothing but looks changed, drawn piece by piece over the pixels kept of what lies below.
public sealed partial class Renderer
{
    private readonly List<SKRectI> _pieces = [];
    private readonly List<int> _reaches = [];

    /// <summary>
    /// Where nothing but looks changed, draws each piece of the damage apart: over the pixels kept from the last
    /// picture of all that lies below the lowest change there, or else keeping them for the next.
    /// </summary>
    /// <returns>Whether the picture could be drawn so. Cached groups and isolated cameras want the whole order.</returns>
    private bool DrawOverUnderlays(SKCanvas canvas, ReadOnlySpan<Placed> items, Viewport viewport, in Difference difference)
    {
        if (!difference.IsLooksOnly || canvas.Surface is not { } surface)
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

        // A region's own iterator would cost a native object, and more garbage, every picture.
        difference.Areas.CutInto(_pieces);
        _reaches.Clear();
        foreach (var piece in _pieces)
        {
            var lowest = LowestChange(piece, difference);
            canvas.Save();
            canvas.ClipRect(piece);
            if (_underlays.Take(piece, lowest) is { } underlay)
            {
                _underlays.Draw(canvas, underlay);
                _reaches.Add(underlay.Reach);
            }
            else
            {
                _backdrop.Draw(canvas, viewport);
                DrawItems(canvas, items, viewport.ScreenToWindow, _layers, difference, (0, lowest, piece));
                if (surface.Snapshot(piece) is { } pixels)
                {
                    _underlays.Keep(new Underlay(piece, lowest, pixels));
                }

                _reaches.Add(lowest);
            }

            canvas.Restore();
        }

        // Pieces that lie over the same graphics, as those around one that pulses, draw them once for all.
        var reach = _reaches.Count > 0 ? _reaches[0] : -1;
        foreach (var other in _reaches)
        {
            reach = other == reach ? reach : -1;
        }

        if (reach >= 0)
        {
            canvas.Save();
            canvas.ClipRegion(RegionOf(_pieces));
            DrawItems(canvas, items, viewport.ScreenToWindow, _layers, difference, (reach, items.Length, canvas.DeviceClipBounds));
            canvas.Restore();
        }
        else
        {
            for (var i = 0; i < _pieces.Count; i++)
            {
                canvas.Save();
                canvas.ClipRect(_pieces[i]);
                DrawItems(canvas, items, viewport.ScreenToWindow, _layers, difference, (_reaches[i], items.Length, _pieces[i]));
                canvas.Restore();
            }
        }

        _underlays.EndPicture();
        return true;
    }

    /// <summary>The place in the drawing order of the lowest graphic that changed, now or before, within an area.</summary>
    private static int LowestChange(SKRectI area, in Difference difference)
    {
        foreach (var (index, before, _) in difference.LooksChanged)
        {
            if (before.IntersectsWith(area) || difference.Shown[index].Bounds.IntersectsWith(area))
            {
                return index;
            }
        }

        return 0;
    }

    private SKRegion RegionOf(IReadOnlyList<SKRectI> areas)
    {
        _clip.SetEmpty();
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            _clip.Op(area, SKRegionOperation.Union);
        }

        return _clip;
    }
}
