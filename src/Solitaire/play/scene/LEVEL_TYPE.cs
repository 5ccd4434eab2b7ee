namespace Solitaire.Play;

/// <summary>What a slot of a <see cref="StartLevel"/> holds.</summary>
public enum LEVEL_TYPE
{
    UNSELECTED,

    /// <summary>The next level of the "starter" package.</summary>
    STARTER,

    /// <summary>A named level of the "winning" package.</summary>
    IDENTIFIER,
}
