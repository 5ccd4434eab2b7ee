namespace QXCommon;

public static partial class QXTool
{
    /// <summary>Ribbons round a shape of square blocks and round its holes. <paramref name="border"/> has no effect.</summary>
    public static Mesh CreateBoundMeshFromBlocks(
        IReadOnlyList<Point> blks, float blockSize, float border, float round, float lineWidth, float lineUVScale,
        LineOffset outsideLineOffset, LineOffset insideLineOffset)
    {
        var xmax = blks.Select(block => block.X + 1).DefaultIfEmpty().Max();
        var ymax = blks.Select(block => block.Y + 1).DefaultIfEmpty().Max();
        return Combine([.. Outlines(ofHoles: false, outsideLineOffset), .. Outlines(ofHoles: true, insideLineOffset)]);

        IEnumerable<Mesh> Outlines(bool ofHoles, LineOffset offset)
        {
            var labels = new int[xmax, ymax];
            var map = CreateBitMapFromBlocks(blks, xmax, ymax, inverted: ofHoles);
            var largest = ConnectedComponentLabeling(map, labels, xmax, ymax, use8Way: !ofHoles);
            var open = Cells(xmax, ymax)
                .Where(cell => ofHoles && (cell.X == 0 || cell.Y == 0 || cell.X == xmax - 1 || cell.Y == ymax - 1))
                .Select(cell => Grid(labels, cell));
            return
                from label in Enumerable.Range(1, largest).Except(open)
                let corners = CreateEdgePointsForLabel(labels, label)
                where corners is not null
                let points = corners.ConvertAll(corner => new Vector3(corner.X + 0.5f, corner.Y + 0.5f, 0) * blockSize)
                select CreateLineMesh(MakeRound(points, round), lineWidth, lineUVScale, flipY: ofHoles, closed: true, offset);
        }
    }

    /// <summary>A grid with 1 on the blocks and 0 elsewhere, or the other way round.</summary>
    public static int[,] CreateBitMapFromBlocks(IReadOnlyList<Point> blks, int xmax, int ymax, bool inverted)
    {
        var (map, blocks) = (new int[xmax, ymax], blks.ToHashSet());
        foreach (var cell in Cells(xmax, ymax))
        {
            map[cell.X, cell.Y] = blocks.Contains(cell) != inverted ? 1 : 0;
        }

        return map;
    }

    /// <summary>Gives each connected group of marked cells one label. Not every number up to the largest is used.</summary>
    /// <returns>The largest label.</returns>
    public static int ConnectedComponentLabeling(int[,] data, int[,] labels, int xmax, int ymax, bool use8Way)
    {
        var marked = Cells(xmax, ymax).Where(cell => Grid(data, cell) != 0).OrderByDescending(cell => cell.Y).ToArray();

        // Each label points to a smaller one of the same group, or to itself.
        List<int> smaller = [0];
        foreach (var cell in marked)
        {
            var groups = (use8Way ? Get5Neighbors(labels, cell) : Get3Neighbors(labels, cell)).ConvertAll(Smallest);
            var label = labels[cell.X, cell.Y] = groups.Count > 0 ? groups.Min() : smaller.Count;
            groups.ForEach(group => smaller[group] = label);
            if (groups.Count == 0)
            {
                smaller.Add(label);
            }
        }

        Array.ForEach(marked, cell => labels[cell.X, cell.Y] = Smallest(Grid(labels, cell)));
        return marked.Select(cell => Grid(labels, cell)).DefaultIfEmpty().Max();

        int Smallest(int label) => smaller[label] == label ? label : Smallest(smaller[label]);
    }

    /// <summary>The corners round a label's cells, counter-clockwise and closed; null when the label does not occur.</summary>
    public static List<Point>? CreateEdgePointsForLabel(int[,] labels, int label)
    {
        if (FindFirstOccurance(labels, label) is not { } first)
        {
            return null;
        }

        var (down, right, up, left) = (new Point(0, -1), new Point(1, 0), new Point(0, 1), new Point(-1, 0));
        List<Point> corners = [first - new Point(1, 1)];
        var step = Point.Empty;
        do
        {
            // The walk starts on the outline and keeps the label on its left, so it never meets 0 or 15.
            step = MarchingSquareVal(labels, corners[^1], label) switch
            {
                2 or 6 or 14 => down,
                4 or 12 or 13 => right,
                8 or 9 or 11 => up,
                5 => step == up ? right : left,
                10 => step == left ? up : down,
                _ => left,
            };
            corners.Add(new Point(corners[^1].X + step.X, corners[^1].Y + step.Y));
        }
        while (corners[^1] != corners[0]);
        return corners;
    }
}
