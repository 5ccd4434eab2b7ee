namespace Solitaire.Play;

/// <summary>A popup of help pages. It opens on the first, and stays on its page when the screen turns.</summary>
public abstract class HelpPopupHandler : MenuPopupHandler
{
    public PopupLayouts<HelpPager> layouts = null!;

    private HelpPager? _shown;

    public override void OnEnterPopup(object param) => Show(0);

    public void OnClickLeftArrow()
    {
        PlayButtonSound();
        layouts.Current.scrollPage.MovePrev();
    }

    public void OnClickRightArrow()
    {
        PlayButtonSound();
        layouts.Current.scrollPage.MoveNext();
    }

    public void OnChangeResolution(Vector2 resolution) => Show(_shown?.Page ?? 0);

    private void Show(int page)
    {
        _shown = layouts.Current;
        _shown.JumpTo(page);
    }
}
