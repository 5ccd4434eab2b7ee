/*
 * Hands a theme's normal and pressed colours to the UIColorUpDown on the same object, then sends
 * OnChangeTheme to that object.
 */
namespace Solitaire.Framework;

/// <summary>Gives a press-colour control its two colours by theme.</summary>
public sealed class QXThemeColorUpDown : QXThemeBase
{
    public ThemeItemColorUpDown?[]? themeItems;

    public override ThemeItem?[]? ThemeItems
    {
        get => themeItems;
        set => themeItems = Narrow<ThemeItemColorUpDown>(value);
    }

    public override bool Change(string themeName)
    {
        // The base call shows or hides the object first; when it answers false, the control keeps
        // its old colours.
        if (!base.Change(themeName) || GetThemeItem(themeName) is not ThemeItemColorUpDown item)
        {
            return false;
        }

        var colorUpDown = Owner.Require<UIColorUpDown>();
        (colorUpDown.UpColor, colorUpDown.downColor) = (item.color, item.downColor);
        // Sent after both colours are set, so that a handler finds the new values.
        Owner.Send(nameof(UIColorUpDown.OnChangeTheme), required: false);
        return true;
    }
}
