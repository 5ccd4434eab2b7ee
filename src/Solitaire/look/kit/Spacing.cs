namespace Solitaire.Look;

/// <summary>The one scale of gaps and margins, in logical pixels.</summary>
public static class Spacing
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;

    /// <summary>From a panel's edge to its content.</summary>
    public const float Margin = 32;

    public const float Section = 48;
}
