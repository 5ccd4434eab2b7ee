namespace Solitaire.Framework;

/// <summary>One theme. Its collections stand for those at the same index in every other theme.</summary>
public sealed record ThemeInfo(string themeName, SpriteCollection[] collections);
