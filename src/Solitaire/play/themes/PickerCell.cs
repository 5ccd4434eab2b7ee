namespace Solitaire.Play;

/// <summary>One cell of a theme picker.</summary>
public abstract class PickerCell<TTheme> : QXRecycler
{
    public required Image sampleImg;
    public required Label nameText;
    public PickerLayout<TTheme> uiController = null!;

    public TTheme theme { get; private set; } = default!;

    /// <summary>Shows a theme. Each is open at every level.</summary>
    public void Init(TTheme item, int currentLevel)
    {
        theme = item;
        Show(item);
    }

    public void OnClick() => uiController.Choose(this);

    protected abstract void Show(TTheme item);
}
