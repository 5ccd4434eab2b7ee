namespace Solitaire.Ui;

/// <summary>Fills the pages of a <see cref="UIScrollPage"/> that are grids of levels.</summary>
public interface IScrollLevel : IScrollPage
{
    /// <param name="levelIndex">Counted through all pages.</param>
    /// <param name="enable">Whether the cell is shown.</param>
    void OnUpdateLevel(UIScrollPage scrollPage, SceneObject level, int pageIndex, int levelIndex, out bool enable);
}
