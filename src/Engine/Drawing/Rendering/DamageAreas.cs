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
        // Skia's rectangles are "empty" only when all four sides are 0; one without a pixel can stand anywhere.
        if (IsWhole || area.Width <= 0 || area.Height <= 0)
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

    /// <summary>
    /// Cuts the areas into rectangles that cover the same pixels and do not overlap: bands from top to bottom, and in
    /// each band the runs from left to right, a run going on down while the bands below have it too. The same areas
    /// are always cut the same way.
    /// </summary>
    public void CutInto(List<SKRectI> pieces)
    {
        pieces.Clear();
        if (IsWhole)
        {
            pieces.Add(_window);
            return;
        }

        Span<int> edges = stackalloc int[2 * MostAreas];
        var count = 0;
        foreach (var area in _areas)
        {
            edges[count++] = area.Top;
            edges[count++] = area.Bottom;
        }

        edges = edges[..count];
        edges.Sort();
        Span<SKRectI> runs = stackalloc SKRectI[MostAreas];
        var (above, aboveCount) = (0, 0);
        for (var i = 0; i + 1 < edges.Length; i++)
        {
            var (top, bottom) = (edges[i], edges[i + 1]);
            if (top == bottom)
            {
                continue;
            }

            var found = Runs(top, bottom, runs);
            if (found > 0 && found == aboveCount && pieces[above].Bottom == top && SameRuns(pieces, above, runs[..found]))
            {
                for (var j = 0; j < found; j++)
                {
                    pieces[above + j] = pieces[above + j] with { Bottom = bottom };
                }

                continue;
            }

            (above, aboveCount) = (pieces.Count, found);
            foreach (var run in runs[..found])
            {
                pieces.Add(run);
            }
        }
    }

    /// <summary>The runs, left to right, of the areas that span a band.</summary>
    private int Runs(int top, int bottom, Span<SKRectI> runs)
    {
        var count = 0;
        foreach (var area in _areas)
        {
            if (area.Top <= top && area.Bottom >= bottom)
            {
                runs[count++] = new SKRectI(area.Left, top, area.Right, bottom);
            }
        }

        var found = runs[..count];
        found.Sort(static (a, b) => a.Left.CompareTo(b.Left));
        var joined = 0;
        foreach (var run in found)
        {
            if (joined > 0 && run.Left <= runs[joined - 1].Right)
            {
                runs[joined - 1].Right = Math.Max(runs[joined - 1].Right, run.Right);
            }
            else
            {
                runs[joined++] = run;
            }
        }

        return joined;
    }

    private static bool SameRuns(List<SKRectI> pieces, int from, ReadOnlySpan<SKRectI> runs)
    {
        for (var j = 0; j < runs.Length; j++)
        {
            if (pieces[from + j].Left != runs[j].Left || pieces[from + j].Right != runs[j].Right)
            {
                return false;
            }
        }

        return true;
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
