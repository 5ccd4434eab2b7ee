namespace Solitaire.Framework;

/// <summary>Colours a text of any kind by theme.</summary>
public sealed class QXThemeText : QXThemeGraphic<TextGraphic>;
