namespace Solitaire.Play;

/// <summary>The measures of one layout of a theme picker. The starts are the centre of its first cell.</summary>
public sealed record PickerGrid(int Columns, Vector2 RowSize, float StartX, float XGap, float StartY, float YGap)
{
    public Vector2 CellSize => new Vector2(Columns > 1 ? XGap : RowSize.X, YGap) - new Vector2(Spacing.Medium);
}
