namespace Solitaire.Play;

/// <summary>One card set of the theme catalogue.</summary>
public sealed class CardSetThemeItem
{
    public string name = "";

    /// <summary>The 52 faces and the back.</summary>
    public required SpriteCollection cardSetCollection;

    public Sprite? cardThemeSample;
}
