namespace Solitaire.Ui;

/// <summary>Fills the pages of a <see cref="UIScrollPage"/>.</summary>
public interface IScrollPage
{
    /// <summary>Another page has become the current one.</summary>
    void OnChangedPage(UIScrollPage scrollPage, SceneObject page, int pageIndex);

    /// <summary>The object now stands for that page and must be filled.</summary>
    void OnUpdatePage(UIScrollPage scrollPage, SceneObject page, int pageIndex);
}
