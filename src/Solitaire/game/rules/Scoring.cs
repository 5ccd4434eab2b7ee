namespace Solitaire.Game;

/// <summary>What picks and wins are worth.</summary>
public static class Scoring
{
    public const int StockCardBonus = 1000;
    public const int BestPick = FirstPick << (LastDoubling - 1);

    private const int FirstPick = 100;
    private const int LastDoubling = 5;

    /// <summary>The points of the nth pick in a row: they double up to the fifth.</summary>
    public static int Pick(int chain) => chain <= 0 ? 0 : FirstPick << (Math.Min(chain, LastDoubling) - 1);

    public static int TimeBonus(int seconds) => seconds switch
    {
        <= 60 => 10_000,
        <= 120 => 5000,
        _ => 0,
    };

    public static int Result(int score, int cardsInStock, int seconds) =>
        score + (StockCardBonus * cardsInStock) + TimeBonus(seconds);
}
