/*
 * Lets the base classes show, colour and shift the object, then picks its sprite by name from a
 * collection, filling what the theme leaves out from the sprite now shown.
 */
namespace Solitaire.Framework;

/// <summary>Colours a sprite and swaps its picture by theme.</summary>
public sealed class QXThemeSprite : QXThemeGraphic<SpriteView>
{
    public bool dontChangeSprite;
    public ThemeItemSprite?[]? themeItems;

    public override ThemeItem?[]? ThemeItems
    {
        get => themeItems;
        set => themeItems = Narrow<ThemeItemSprite>(value);
    }

    public override bool Change(string themeName)
    {
        if (!base.Change(themeName) || GetThemeItem(themeName) is not ThemeItemSprite item)
        {
            return false;
        }

        var shown = Graphic?.Sprite;
        // With no name in the item and no sprite shown, name is null and the picture stays.
        if (!dontChangeSprite && (item.spriteName.Length > 0 ? item.spriteName : shown?.Name) is { } name)
        {
            // An item with only a collection swaps in that collection's sprite of the same name; a
            // failed lookup keeps the shown one.
            Graphic?.Sprite = (item.collection ?? shown?.Collection)?.Get(name) ?? shown;
        }

        return true;
    }
}
