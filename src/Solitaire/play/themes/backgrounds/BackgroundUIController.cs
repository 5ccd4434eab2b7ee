/*
 * Ties the background grid to the player's record and to both play UIs, which Apply changes
 * together.
 */
namespace Solitaire.Play;

/// <summary>One layout of the background picker.</summary>
public sealed class BackgroundUIController() : PickerLayout<BGThemeItem>(nameof(BackgroundLayer))
{
    public required PlayUIController playSceneUI;

    public List<BGThemeItem>? BGThemeItemList => Themes;

    protected override int StoredIndex => PlayerRecord.Current.BGThemeIndex;

    protected override List<BGThemeItem>? ListIn(ThemeSetItemList catalogue) => catalogue.BGThemeItemList;

    protected override void Apply(BGThemeItem theme)
    {
        // StoredIndex is later used as a position in the list, so theme.index must equal that
        // position.
        PlayerRecord.Change(record => record.BGThemeIndex = theme.index);
        playSceneUI.UI.ChangeBG(theme);
        playSceneUI.anotherUI.ChangeBG(theme);
    }
}
