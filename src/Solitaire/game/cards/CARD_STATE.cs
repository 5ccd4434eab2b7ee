namespace Solitaire.Game;

/// <summary>A card's place in the game.</summary>
public enum CARD_STATE
{
    /// <summary>Out of play.</summary>
    IDLE,
    ON_TABLE,

    /// <summary>In the stock.</summary>
    ON_HAND,

    /// <summary>The top of the waste pile, which picks are tested against.</summary>
    BASE,

    /// <summary>In the waste pile, below the base card.</summary>
    UNDER_STACK,

    /// <summary>The copy that a hint flies to the base pile; never a card of the deck.</summary>
    HINT,
}
