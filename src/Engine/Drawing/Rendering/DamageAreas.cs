using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Gathers the window areas that a picture must draw again into a few rectangles, or into the whole window once they
/// cover most of it.
/// </summary>
internal sealed class DamageAreas
{
    private const int MostAreas = 8;

    /// <summary>Two overlapping areas become one when their union wastes at most a quarter of what they cover.</summary>
    private const int LeastWasteShare = 4;

    /// <summary>Past this share of the window, one whole picture costs less than many clipped pieces of it.</summary>
    private const float WholeShare = 0.6f;

    private readonly List<SKRectI> _areas = [];
    private SKRectI _window;

    public bool IsWhole { get; private set; }

    public IReadOnlyList<SKRectI> Areas => _areas;

    public Redrawn Result => IsWhole ? Redrawn.Whole : new Redrawn(false, _areas);

    public void Begin(SKRectI window, bool isWhole)
    {
        _areas.Clear();
        (_window, IsWhole) = (window, isWhole);
    }

    public void Add(SKRectI area)
    {
        if (IsWhole || area.IsEmpty)
        {
            return;
        }

        // What overlaps or touches becomes one where that draws little more; the pieces never get more than a few.
        for (var i = 0; i < _areas.Count; i++)
        {
            var other = _areas[i];
            if (area.Left <= other.Right && other.Left <= area.Right && area.Top <= other.Bottom && other.Top <= area.Bottom &&
                Waste(area, other) * LeastWasteShare <= AreaOf(area) + AreaOf(other))
            {
                area.Union(other);
                _areas.RemoveAt(i);
                i = -1;
            }
        }

        _areas.Add(area);
        if (_areas.Count > MostAreas)
        {
            JoinCheapestPair();
        }

        IsWhole = Covered() > WholeShare * _window.Width * _window.Height;
    }

    /// <summary>Whether an area meets what is to be drawn again.</summary>
    public bool Meets(SKRectI area)
    {
        if (IsWhole)
        {
            return true;
        }

        foreach (var damaged in _areas)
        {
            if (damaged.IntersectsWith(area))
            {
                return true;
            }
        }

        return false;
    }

    private static long AreaOf(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>What the union of two areas covers that neither does.</summary>
    private static long Waste(SKRectI first, SKRectI second) =>
        AreaOf(SKRectI.Union(first, second)) - AreaOf(first) - AreaOf(second) + AreaOf(SKRectI.Intersect(first, second));

    private long Covered()
    {
        var covered = 0L;
        foreach (var area in _areas)
        {
            covered += AreaOf(area);
        }

        return covered;
    }

    /// <summary>Joins the two areas whose union adds the least that did not need drawing.</summary>
    private void JoinCheapestPair()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < _areas.Count; i++)
        {
            for (var j = i + 1; j < _areas.Count; j++)
            {
                var waste = Waste(_areas[i], _areas[j]);
                if (waste < least)
                {
                    (first, second, least) = (i, j, waste);
                }
            }
        }

        _areas[first] = SKRectI.Union(_areas[first], _areas[second]);
        _areas.RemoveAt(second);
    }
}
