using Data;

namespace Solitaire.DevTools;

/// <summary>Draws a new arrangement: a click on the grid lays a card on top of those it overlaps.</summary>
public sealed class ArrangementEditor : Component
{
    public const float GRID_START_X = -5.2f;
    public const float GRID_X_DISTANCE = 0.55f;
    public const float GRID_START_Y = -2.6f;
    public const float GRID_Y_DISTANCE = 0.8f;
    public const int GRID_MAX_X = 20;
    public const int GRID_MAX_Y = 8;

    /// <summary>One card must be left for the waste pile; the database refuses a larger arrangement.</summary>
    private const int MostSlots = Deck.Size - 1;

    public required Placement gridRoot;
    public required Label OnTableCount;
    public required Label OnHandCount;
    public required Label MaxDepth;

    /// <summary>The arrangements to be saved.</summary>
    public List<Arrangement> arrangementList = [];

    /// <summary>The one being drawn.</summary>
    public Arrangement arrangement = new() { name = "" };

    private readonly List<Grid> gridList = [];

    /// <summary>What the cards on the outermost cells cover.</summary>
    public static Rect Area => Rect.Around(
        (CellAt(0, 0) + CellAt(GRID_MAX_X - 1, GRID_MAX_Y - 1)) / 2, CellAt(GRID_MAX_X + 1, GRID_MAX_Y + 1) - CellAt(0, 0));

    public void Reset()
    {
        InitArrangement();
        gridList.ForEach(cell => cell.Reset());
        RefreshUI();
    }

    public void OnClickRemoveAll() => Reset();

    public void ShowGrid(bool isShow)
    {
        if (gridList.Count == 0)
        {
            GenerateGrid();
        }

        foreach (var cell in gridList)
        {
            cell.Owner.IsActive = isShow;
            cell.Reset();
        }
    }

    public void OnClickGrid(Grid grid)
    {
        if (arrangement.position.Length < MostSlots)
        {
            grid.position.depth = GetDepth(grid);
            grid.PutCard(grid.position.depth);
            arrangement.position = [.. arrangement.position, grid.position.Copy()];
            RefreshUI();
        }
    }

    /// <summary>The depth at which a card would lie on the cell.</summary>
    public int GetDepth(Grid grid) => gridList
        .Where(cell => cell.IsOccupied
            && Math.Abs(cell.position.x - grid.position.x) <= 1 && Math.Abs(cell.position.y - grid.position.y) <= 1)
        .Select(cell => cell.position.depth + 1).DefaultIfEmpty().Max();

    public void RefreshUI()
    {
        var occupied = gridList.Count(cell => cell.IsOccupied);
        OnTableCount.Text = occupied.ToText();
        OnHandCount.Text = (Deck.Size - occupied).ToText();
        MaxDepth.Text = gridList.Select(cell => cell.position.depth).DefaultIfEmpty().Max().ToText();
    }

    private static Vector2 CellAt(int x, int y) =>
        new((x * GRID_X_DISTANCE) + GRID_START_X, (y * GRID_Y_DISTANCE) + GRID_START_Y);

    // The name stays, as it does in its field.
    private void InitArrangement() => arrangement = new Arrangement { name = arrangement.name };

    private void GenerateGrid()
    {
        for (var y = 0; y < GRID_MAX_Y; y++)
        {
            for (var x = 0; x < GRID_MAX_X; x++)
            {
                var cell = QXPool.GetItem<Grid>(Grid.ItemName, gridRoot.Owner)!;
                (cell.position.x, cell.position.y, cell.arrangementEditor) = (x, y, this);
                cell.Owner.At(CellAt(x, y)).Z(-1).Scaled(1).Name = $"{x.ToText()},{y.ToText()}";
                gridList.Add(cell);
            }
        }
    }
}
