namespace QXCommon;

public static partial class QXTool
{
    /// <summary>A cell's value; 0 outside the grid.</summary>
    public static int Grid(int[,] grid, int x, int y) =>
        x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1) ? grid[x, y] : 0;

    public static int Grid(int[,] grid, Point cell) => Grid(grid, cell.X, cell.Y);

    /// <summary>The labels to the left of a cell and in the three cells above it.</summary>
    public static List<int> Get5Neighbors(int[,] labels, Point cell) =>
        LabelsAround(labels, cell, (-1, 0), (-1, 1), (0, 1), (1, 1));

    /// <summary>The labels to the left of a cell and above it.</summary>
    public static List<int> Get3Neighbors(int[,] labels, Point cell) => LabelsAround(labels, cell, (-1, 0), (0, 1));

    /// <summary>One bit for each cell round a corner that holds the label, counter-clockwise from the bottom left.</summary>
    public static int MarchingSquareVal(int[,] labels, Point corner, int label)
    {
        return Bit(0, 0, 1) | Bit(1, 0, 2) | Bit(1, 1, 4) | Bit(0, 1, 8);

        int Bit(int dx, int dy, int bit) => Grid(labels, corner.X + dx, corner.Y + dy) == label ? bit : 0;
    }

    /// <summary>The leftmost cell of the lowest row that holds the label.</summary>
    public static Point? FindFirstOccurance(int[,] labels, int label) =>
        Cells(labels.GetLength(0), labels.GetLength(1)).Where(cell => Grid(labels, cell) == label)
            .Cast<Point?>().FirstOrDefault();

    /// <summary>Logs a grid, its top row first.</summary>
    public static void Print(int[,] grid)
    {
        for (var y = grid.GetLength(1) - 1; y >= 0; y--)
        {
            Log.Info(string.Join(' ', Enumerable.Range(0, grid.GetLength(0)).Select(x => grid[x, y])));
        }
    }

    private static IEnumerable<Point> Cells(int xmax, int ymax) =>
        Enumerable.Range(0, xmax * ymax).Select(i => new Point(i % xmax, i / xmax));

    private static List<int> LabelsAround(int[,] labels, Point cell, params (int X, int Y)[] offsets) =>
        [.. offsets.Select(offset => Grid(labels, cell.X + offset.X, cell.Y + offset.Y)).Where(label => label != 0)];
}
