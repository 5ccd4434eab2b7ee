namespace Solitaire.Daily;

/// <summary>How much of a month's castle stands.</summary>
public enum CASTLE_STATE
{
    EMPTY,
    ONE_FIFTH,
    TWO_FIFTH,
    THREE_FIFTH,
    FOUR_FIFTH,
    FULL,
}
