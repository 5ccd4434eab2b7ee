namespace Solitaire.Ui;

/// <summary>Marks a sprite whose picture depends on the language.</summary>
public sealed class LocaleSprite : SpriteView;
