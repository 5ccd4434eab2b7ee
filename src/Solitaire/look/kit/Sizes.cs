namespace Solitaire.Look;

/// <summary>The standard measures of panels and controls, in logical pixels.</summary>
public static class Sizes
{
    /// <summary>The corner radius of wells, rows and frames.</summary>
    public const float Radius = 16;

    /// <summary>From a popup's top edge to its body.</summary>
    public const float PopupHeader = 120;

    public const float ButtonWidth = 260;
    public const float ButtonHeight = 84;
    public const float IconButton = 68;
    public const float HudButtonWidth = 124;
    public const float HudButtonHeight = 116;
    public const float ChoiceHeight = 64;
    public const float GaugeHeight = 32;
    public const float Icon = 40;
}
