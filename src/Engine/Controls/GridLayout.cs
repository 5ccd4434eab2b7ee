namespace Engine.Controls;

/// <summary>Lays its object's active children out in rows of equal cells, from the top and centred across.</summary>
public sealed class GridLayout : Component
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>The room above the first row and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>The object's rectangle takes the height of the rows, as a scroll view's content must.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Places the children now; it also happens by itself at the end of every frame.</summary>
    public void Arrange()
    {
        var (count, step) = (0, CellSize + Spacing);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true, Rect: var cell })
            {
                var (row, column) = Math.DivRem(count++, Columns);
                cell.AnchorMin = cell.AnchorMax = Anchor.Top.ToFraction();
                (cell.Pivot, cell.ExtraSize) = (Anchor.Center.ToFraction(), CellSize);
                cell.AnchoredPosition = new Vector2((column - ((Columns - 1) / 2f)) * step.X, -Padding - (CellSize.Y / 2) - (row * step.Y));
            }
        }

        if (FitsHeight)
        {
            var rows = (count + Columns - 1) / Columns;
            Owner.Rect.ExtraSize = Owner.Rect.ExtraSize with { Y = Math.Max((rows * step.Y) - Spacing.Y, 0) + (2 * Padding) };
        }
    }

    protected override void OnLayout() => Arrange();
}
