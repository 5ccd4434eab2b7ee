/*
 * Gives card sets one column as wide as the row in portrait, and two, at -230 and 230, in
 * landscape.
 */
namespace Solitaire.Play;

/// <summary>The card set picker.</summary>
public sealed class CardThemePopupHandler : PickerPopupHandler<CardSetThemeItem>
{
    public static readonly PickerGrid PortraitGrid = new(1, new(510, 200), StartX: 0, XGap: 0, StartY: -100, YGap: 200);
    public static readonly PickerGrid LandscapeGrid = new(2, new(1006, 200), StartX: -230, XGap: 460, StartY: -100, YGap: 200);
}
