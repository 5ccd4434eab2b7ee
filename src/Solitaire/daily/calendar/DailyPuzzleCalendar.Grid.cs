namespace Solitaire.Daily;

// Column 0 is Sunday and row 0 the top row, which holds day 1.
public sealed partial class DailyPuzzleCalendar
{
    public const int Columns = 7;
    public const int Rows = 6;

    public float dayXStart;
    public float dayXDistance;
    public float dayYStart;
    public float dayYDistance;

    public int FirstDayOfWeek => (int)DailyPuzzle.DateOf(1).DayOfWeek;

    public int LastDayOfMonth => DailyPuzzle.NeedToBeCleared;

    public bool Is6Row => LastRow == 5;

    public bool Is4Row => LastRow == 3;

    private int LastRow => GetCoordi(LastDayOfMonth).Row;

    public (int Column, int Row) GetCoordi(int day) =>
        ((day - 1 + FirstDayOfWeek) % Columns, (day - 1 + FirstDayOfWeek) / Columns);

    public DailyPuzzleDay? GetDay(int column, int row) => dayList.ElementAtOrDefault(column + (Columns * row) - FirstDayOfWeek);

    /// <summary>A cell's position by the four spacings, for a grid that is not laid out by anchors.</summary>
    public Vector3 GetPos(int column, int row) => new((dayXDistance * column) - dayXStart, dayYStart - (dayYDistance * row), -1);

    public void SetDayLocation(SceneObject cell, int column, int row)
    {
        var (corner, grid) = (new Vector2(column, Rows - 1 - row), new Vector2(Columns, Rows));
        var rect = cell.Scaled(1).Z(0).Rect;
        rect.AnchorMin = Vector2.Min(Vector2.One, corner / grid);
        rect.AnchorMax = Vector2.Min(Vector2.One, (corner + Vector2.One) / grid);
        rect.Margins = default;
    }
}
