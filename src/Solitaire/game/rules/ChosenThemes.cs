namespace Solitaire.Game;

/// <summary>The player's choices from the theme catalogue. A stored index that names no theme counts as the first.</summary>
public static class ChosenThemes
{
    extension(ThemeSetItemList themes)
    {
        public CardSetThemeItem ChosenCardSet => Chosen(themes.cardThemeItemList, PlayerRecord.Current.cardThemeIndex);

        public BGThemeItem ChosenBackground => Chosen(themes.BGThemeItemList, PlayerRecord.Current.BGThemeIndex);
    }

    private static T Chosen<T>(List<T> items, int index) => items.ElementAtOrDefault(index) ?? items[0];
}
