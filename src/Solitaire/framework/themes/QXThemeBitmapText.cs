namespace Solitaire.Framework;

/// <summary>Colours a text among sprites by theme.</summary>
public sealed class QXThemeBitmapText : QXThemeGraphic<TextView>;
