namespace Solitaire.Game;

/// <summary>The player's orientation setting, stored by name.</summary>
public enum ORIENTATION_TYPE
{
    AUTO,
    PORTRAIT,
    LANDSCAPE,
}
