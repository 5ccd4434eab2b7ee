/*
 * Lays pooled cells side by side, each filled by AddItem and placed one XGap after the last.
 */
namespace Solitaire.Play;

/// <summary>One row of a theme picker.</summary>
public abstract class PickerRow<TTheme>(string itemName) : QXRecycler
{
    public PickerLayout<TTheme> uiController = null!;
    public readonly List<PickerCell<TTheme>> itemList = [];

    public void AddItem(TTheme obj, int currentLevel)
    {
        var (item, grid) = (QXPool.GetItem<PickerCell<TTheme>>(itemName, Owner)!, uiController.grid);
        item.uiController = uiController;
        item.Init(obj, currentLevel);
        // The count is read before the cell is added, so the first cell sits at StartX.
        item.Owner.Scaled(1).Size(grid.CellSize).At(grid.StartX + (grid.XGap * itemList.Count), 0);
        itemList.Add(item);
    }
}
