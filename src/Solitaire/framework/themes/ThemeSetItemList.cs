namespace Solitaire.Framework;

/// <summary>The catalogue of play backgrounds and card themes.</summary>
public sealed class ThemeSetItemList
{
    public List<BGThemeItem> BGThemeItemList = [];
    public List<CardSetThemeItem> cardThemeItemList = [];
}
