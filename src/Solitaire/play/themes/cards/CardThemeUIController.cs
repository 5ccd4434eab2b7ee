/*
 * Ties the card set grid to the player's record and to the game, whose cards Apply changes.
 */
namespace Solitaire.Play;

/// <summary>One layout of the card set picker.</summary>
public sealed class CardThemeUIController() : PickerLayout<CardSetThemeItem>(nameof(CardThemeLayer))
{
    public required Tripeaks tripeaks;

    protected override int StoredIndex => PlayerRecord.Current.cardThemeIndex;

    protected override List<CardSetThemeItem>? ListIn(ThemeSetItemList catalogue) => catalogue.cardThemeItemList;

    protected override void Apply(CardSetThemeItem theme)
    {
        // The position in Themes is what StoredIndex reads back; Init has set the list by then.
        PlayerRecord.Change(record => record.cardThemeIndex = Themes!.IndexOf(theme));
        tripeaks.ChangeCardTheme(theme);
    }
}
