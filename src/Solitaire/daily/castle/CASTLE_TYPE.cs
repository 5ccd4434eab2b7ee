namespace Solitaire.Daily;

/// <summary>The look of a month's castle: the month's number modulo 5.</summary>
public enum CASTLE_TYPE
{
    SPADE2,
    DIAMOND,
    HEART,
    SPADE,
    CLOVER,
}
