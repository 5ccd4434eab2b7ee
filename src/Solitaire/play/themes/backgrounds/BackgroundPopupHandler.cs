/*
 * Sets the picker's columns for each orientation, centred on the row: -170, 0 and 170 in portrait,
 * for instance.
 */
namespace Solitaire.Play;

/// <summary>The background picker.</summary>
public sealed class BackgroundPopupHandler : PickerPopupHandler<BGThemeItem>
{
    public static readonly PickerGrid PortraitGrid = new(3, new(510, 290), StartX: -170, XGap: 170, StartY: -150, YGap: 300);
    public static readonly PickerGrid LandscapeGrid = new(4, new(1006, 290), StartX: -330, XGap: 220, StartY: -150, YGap: 300);
}
