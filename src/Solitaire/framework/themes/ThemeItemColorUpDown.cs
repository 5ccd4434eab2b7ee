namespace Solitaire.Framework;

/// <summary>How a press-colour control looks under one theme.</summary>
public sealed class ThemeItemColorUpDown : ThemeItem
{
    public Color downColor = Color.White;
}
