namespace Solitaire.Play;

/// <summary>A marker component without behaviour.</summary>
public sealed class LevelManager : Component;
