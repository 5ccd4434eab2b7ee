namespace Solitaire.Play;

/// <summary>One layout of the background picker.</summary>
public sealed class BackgroundUIController() : PickerLayout<BGThemeItem>(nameof(BackgroundLayer))
{
    public List<BGThemeItem>? BGThemeItemList => Themes;

    protected override int StoredIndex => PlayerRecord.Current.BGThemeIndex;

    protected override List<BGThemeItem>? ListIn(ThemeSetItemList catalogue) => catalogue.BGThemeItemList;

    protected override void Apply(BGThemeItem theme)
    {
        PlayerRecord.Change(record => record.BGThemeIndex = theme.index);
        // PENDING(menus): playSceneUI.UI.ChangeBG(theme);
        // PENDING(menus): playSceneUI.AnotherUI.ChangeBG(theme);
    }
}
