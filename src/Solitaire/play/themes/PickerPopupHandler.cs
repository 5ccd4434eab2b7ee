namespace Solitaire.Play;

/// <summary>A popup on which the player picks one of the catalogue's themes.</summary>
public abstract class PickerPopupHandler<TTheme> : MenuPopupHandler
{
    public PopupLayouts<PickerLayout<TTheme>> layouts = null!;
    public LevelCalculator levelCalc = null!;
    public ThemeSetItemList themeScriptable = ThemeCatalogue.Current;

    public override void DoDataExchange() => layouts.Current.Init(themeScriptable, new LevelProperty(levelCalc).level);

    public void OnChangeResolution(Vector2 resolution) => DoDataExchange();
}
