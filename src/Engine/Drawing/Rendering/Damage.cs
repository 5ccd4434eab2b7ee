using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Finds where a picture differs from the last one: what is new, gone or changed covers its old and its new place, and
/// so does what was drawn less well than it will be now, or changed places in the drawing order with others.
/// </summary>
internal sealed partial class Damage(DrawnStates states)
{
    private readonly DamageAreas _areas = new();
    private List<Shown> _last = [];
    private List<Shown> _now = [];

    /// <summary>What is still drawn as before, as its places in the last picture and in this one, in this order.</summary>
    private readonly List<(int Last, int Now)> _kept = [];

    private readonly List<LooksChange> _looksChanged = [];

    /// <summary>Compares this picture's items with the last picture's. Call once a picture, after its states begin.</summary>
    /// <param name="isWhole">The whole window is drawn whatever changed.</param>
    /// <param name="isSameOrder">The items are those of the last picture, and nothing but their looks has changed.</param>
    public Difference Compare(
        ReadOnlySpan<Placed> items, Matrix3x2 screenToWindow, Vector2 screenSize, SKRectI window, bool isWhole, bool isSameOrder)
    {
        _looksChanged.Clear();
        if (isSameOrder && !isWhole && items.Length == _now.Count)
        {
            CompareLooks(items, window);
            return new Difference(_areas, _now, _looksChanged, isLooksOnly: true);
        }

        (_last, _now) = (_now, _last);
        _now.Clear();
        _kept.Clear();
        _areas.Begin(window, isWhole);
        var (picture, camera, worldToDevice) = (states.Picture, default(Camera), Matrix3x2.Identity);
        foreach (ref readonly var item in items)
        {
            if (item.Camera != camera)
            {
                camera = item.Camera;
                worldToDevice = Renderer.WorldToDevice(camera, screenSize, screenToWindow);
            }

            // What shows the same as before covers the same pixels as before.
            var state = states.Of((Graphic)item.Item);
            var shown = Drawing.Shown.Of(item, state, worldToDevice);
            var wasShown = !isWhole && state.Shown.Picture == picture - 1;
            var before = wasShown ? _last[state.Shown.Index] : default;
            var isSame = wasShown && before.ShowsSameAs(shown);
            shown = isSame ? before : shown.Bounded(window);
            if (!wasShown)
            {
                _areas.Add(shown.Bounds);
            }
            else if (isSame && state.Painting.LesserAt != picture - 1)
            {
                _kept.Add((state.Shown.Index, _now.Count));
            }
            else
            {
                _areas.Add(before.Bounds);
                _areas.Add(shown.Bounds);
            }

            state.Shown = (picture, _now.Count);
            _now.Add(shown);
        }

        foreach (var before in _last)
        {
            if (before.State.Shown.Picture != picture)
            {
                _areas.Add(before.Bounds);
            }
        }

        AddReordered();
        return new Difference(_areas, _now, _looksChanged, isLooksOnly: false);
    }

    /// <summary>
    /// Compares the graphics of the last picture, which stand where they stood, with how they look now. A change
    /// leaves the window as it was where an unchanged graphic above hides it, and a change of colour alone does
    /// where the graphic draws nothing, as inside a ring.
    /// </summary>
    private void CompareLooks(ReadOnlySpan<Placed> items, SKRectI window)
    {
        _areas.Begin(window, isWhole: false);
        var picture = states.Picture;
        var now = CollectionsMarshal.AsSpan(_now);
        for (var i = 0; i < now.Length; i++)
        {
            ref var shown = ref now[i];
            var (version, tints) = (Drawing.Shown.VersionOf(shown.Graphic, shown.Camera), shown.Graphic.ColorChanges);
            var isSharpened = shown.State.Painting.LesserAt == picture - 1;
            if (version != shown.Version || isSharpened)
            {
                var isTintOnly = !isSharpened && version - shown.Version == tints - shown.Tints;
                _looksChanged.Add(new LooksChange(i, shown.Bounds, isTintOnly));
                shown = (shown with { Version = version, Tints = tints }).Bounded(window);
            }

            shown.State.Shown = (picture, i);
        }

        for (var changed = 0; changed < _looksChanged.Count; changed++)
        {
            var change = _looksChanged[changed];
            AddUnhidden(change.Before, changed, items);
            AddUnhidden(now[change.Index].Bounds, changed, items);
        }
    }

    /// <summary>Adds an area that a changed graphic covers, but for the largest part where the change cannot show.</summary>
    /// <param name="changed">The graphic's place among the changes of looks.</param>
    private void AddUnhidden(SKRectI area, int changed, ReadOnlySpan<Placed> items)
    {
        var now = CollectionsMarshal.AsSpan(_now);
        var (index, _, isTintOnly) = _looksChanged[changed];

        // A change of colour alone shows only where the raster that the graphic copies shows anything; after a change of
        // more than colour, its last drawing tells nothing of what it copies, nor of what it leaves clear.
        var painting = now[index].State.Painting;
        if (isTintOnly && painting.Copy is { IsAlone: true } copy)
        {
            area = SKRectI.Intersect(area, copy.InWindow(copy.Raster.Pixels.Visible));
        }

        var hidden = isTintOnly ? SKRectI.Intersect(painting.Clear, area) : SKRectI.Empty;
        var most = (long)hidden.Width * hidden.Height;
        for (int j = index + 1, next = changed + 1; j < now.Length; j++)
        {
            if (next < _looksChanged.Count && _looksChanged[next].Index == j)
            {
                // What changes hides nothing for sure.
                next++;
                continue;
            }

            if (!now[j].Bounds.IntersectsWith(area) || items[j] is not { Group: null, Clip: null, Camera.IsIsolated: false })
            {
                continue;
            }

            // Read from the raster's pixels the first time that it is asked.
            var opaque = now[j].State.Painting.Opaque;
            if (opaque.IntersectsWith(area) &&
                SKRectI.Intersect(opaque, area) is var part && (long)part.Width * part.Height > most)
            {
                (hidden, most) = (part, (long)part.Width * part.Height);
            }
        }

        if (hidden.IsEmpty)
        {
            _areas.Add(area);
            return;
        }

        _areas.Add(area with { Bottom = hidden.Top });
        _areas.Add(area with { Top = hidden.Bottom });
        _areas.Add(new SKRectI(area.Left, hidden.Top, hidden.Left, hidden.Bottom));
        _areas.Add(new SKRectI(hidden.Right, hidden.Top, area.Right, hidden.Bottom));
    }
}
