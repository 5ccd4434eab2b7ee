namespace Solitaire.Game;

/// <summary>The ranks, in the order of the serial numbers.</summary>
public enum CARD_NUMBER
{
    A, c2, c3, c4, c5, c6, c7, c8, c9, c10, J, Q, K,
}
