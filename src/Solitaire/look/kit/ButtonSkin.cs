/*
 * Names the sprites a button shows in each state; the button builders pick one of the three shared
 * skins, and two of those have the same disabled sprite.
 */
namespace Solitaire.Look;

/// <summary>The sprites of one kind of button.</summary>
internal sealed record ButtonSkin(string Normal, string Pressed, string Disabled)
{
    public static readonly ButtonSkin Primary = new("ui/button-primary", "ui/button-primary-pressed", "ui/button-disabled");
    public static readonly ButtonSkin Secondary = new("ui/button-secondary", "ui/button-secondary-pressed", "ui/button-disabled");
    public static readonly ButtonSkin Round = new("ui/round", "ui/round-pressed", "ui/round-disabled");

    /// <summary>
    /// Any state other than pressed or disabled, such as hovered, gets the normal sprite.
    /// </summary>
    public string For(ControlState state) => state switch
    {
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
