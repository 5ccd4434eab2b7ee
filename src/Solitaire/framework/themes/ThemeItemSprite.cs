namespace Solitaire.Framework;

/// <summary>How a sprite looks under one theme.</summary>
public sealed class ThemeItemSprite : ThemeItem
{
    /// <summary>None keeps the collection that is shown.</summary>
    public SpriteCollection? collection;

    /// <summary>Empty keeps the name that is shown.</summary>
    public string spriteName = "";
}
