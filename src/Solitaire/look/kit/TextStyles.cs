namespace Solitaire.Look;

/// <summary>The one set of text sizes. Vary a style with a <c>with</c> expression.</summary>
public static class TextStyles
{
    /// <summary>A word or a number that has the screen to itself.</summary>
    public static readonly TextStyle Display = new(64, FontWeight.ExtraBold)
    {
        Color = Palette.Ivory,
        Shadow = Palette.Shadow,
        ShadowDrop = 4,
    };

    public static readonly TextStyle Title = Display with { Size = 40, ShadowDrop = 3 };

    /// <summary>A number, or the caption of a button.</summary>
    public static readonly TextStyle Value = Display with { Size = 30, ShadowDrop = 2 };

    public static readonly TextStyle Heading = Value with { Color = Palette.Copper };

    /// <summary>Running text; the only style that wraps.</summary>
    public static readonly TextStyle Body = new(26) { Color = Palette.Copper, Wraps = true };

    public static readonly TextStyle Caption = new(22) { Color = Palette.Copper };

    /// <summary>A number or a word on a badge, a ribbon or a small control.</summary>
    public static readonly TextStyle Tag = new(22, FontWeight.ExtraBold) { Color = Palette.Ivory };
}
