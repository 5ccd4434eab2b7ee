namespace Solitaire.Daily;

/// <summary>Fills a place of the calendar that holds no day of the month.</summary>
public sealed class EmptyDay : QXRecycler
{
    public const string PoolName = "emptyDay";
}
