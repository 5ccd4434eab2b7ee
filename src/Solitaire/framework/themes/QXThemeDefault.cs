namespace Solitaire.Framework;

/// <summary>A themed object that is only shown, hidden and shifted.</summary>
public sealed class QXThemeDefault : QXThemeBase
{
    public override ThemeItem?[]? ThemeItems { get; set; }
}
