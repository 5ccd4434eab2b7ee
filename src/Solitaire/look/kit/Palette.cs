namespace Solitaire.Look;

/// <summary>The colours of the card room.</summary>
public static class Palette
{
    /// <summary>Ordinary text.</summary>
    public static readonly Color Copper = Color.FromBytes(225, 172, 125);

    /// <summary>Titles, values and whatever else matters most.</summary>
    public static readonly Color Ivory = Color.FromRgb(0xFFF6E0);

    /// <summary>Rewards and records.</summary>
    public static readonly Color Gold = Color.FromRgb(0xFBD673);

    /// <summary>Text that is locked or out of use, and still readable on walnut.</summary>
    public static readonly Color Muted = Color.FromRgb(0xB5A08C);

    /// <summary>Text on gold or ivory.</summary>
    public static readonly Color Ink = Color.FromRgb(0x2E190D);

    public static readonly Color Walnut = Color.FromRgb(0x3A2113);
    public static readonly Color Felt = Color.FromRgb(0x104D32);
    public static readonly Color Emerald = Color.FromRgb(0x22A866);
    public static readonly Color Crimson = Color.FromRgb(0xB8202C);

    /// <summary>The shadow under a text.</summary>
    public static readonly Color Shadow = Color.Black.WithAlpha(0.5f);

    /// <summary>What lies over the table behind a popup.</summary>
    public static readonly Color Dimming = Color.FromBytes(4, 10, 7, 170);
}
