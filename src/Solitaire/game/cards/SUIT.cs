namespace Solitaire.Game;

/// <summary>The suits, in the order of the serial numbers.</summary>
public enum SUIT
{
    SPADE,
    DIAMOND,
    CLOVER,
    HEART,
}
