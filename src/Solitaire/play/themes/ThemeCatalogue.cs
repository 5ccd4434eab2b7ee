/*
 * Registers the list of selectable themes as a resource and loads it again by the same name.
 * Install must have run before Current is read.
 */
namespace Solitaire.Play;

/// <summary>The backgrounds and card sets that the player can choose from.</summary>
public static class ThemeCatalogue
{
    private const string AssetName = nameof(ThemeSetItemList);

    public static ThemeSetItemList Current => App.Current.Resources.Load<ThemeSetItemList>(AssetName)!;

    public static void Install(App app) => app.Resources.Add(AssetName, () => new ThemeSetItemList
    {
        BGThemeItemList = [.. Tables.All.Select(Background)],
        cardThemeItemList =
        [
            CardSet("Large Index", CardSets.Large),
            CardSet("Classic", CardSets.Classic),
            CardSet("Four Colours", CardSets.FourColour),
        ],
    });

    /// <summary>
    /// Select supplies the position in Tables.All, which the player's record stores as the choice.
    /// Reordering the tables therefore changes which background a saved index points to.
    /// </summary>
    private static BGThemeItem Background(Table table, int index) =>
        new() { index = index, name = table.Name, bgSampleSprite = Art.Get(table.SpriteName), isPattern = table.IsPattern };

    private static CardSetThemeItem CardSet(string name, string collection) => new()
    {
        name = name,
        cardSetCollection = Art.Collection(collection),
        cardThemeSample = Art.Get($"{collection}/{CardSets.SampleSprite}"),
    };
}
