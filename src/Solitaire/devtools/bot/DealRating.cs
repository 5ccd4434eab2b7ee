using Data;

namespace Solitaire.DevTools;

/// <summary>What a number of random playouts made of one deal.</summary>
/// <param name="TrialCount">The playouts asked for. Those that an early stop skips count as failures.</param>
public sealed record DealRating(int TrialCount)
{
    /// <summary>The playouts that cleared the table.</summary>
    public List<Bot> Successes { get; } = [];

    /// <summary>For each of the others, the cards that it left on the table.</summary>
    public List<int> FailedCardsLeft { get; } = [];

    public float ClearRate => (float)Successes.Count / TrialCount;

    /// <summary>The first of the shortest solutions, if any was found.</summary>
    public List<SERIAL_NUMBER>? ShortestSolution => Successes.Select(bot => bot.progress).MinBy(progress => progress.Count);

    public static DealRating Of(
        CompactDeal deal, int trialCount, Random random, bool stopsAtSolution = false, bool stopsAtFailure = false)
    {
        var rating = new DealRating(trialCount);
        var stops = false;
        for (var trial = 0; trial < trialCount && !stops; trial++)
        {
            var cardsLeft = deal.StartBotRandomPick(random, out var bot);
            if (cardsLeft == 0)
            {
                rating.Successes.Add(bot);
                stops = stopsAtSolution;
            }
            else
            {
                rating.FailedCardsLeft.Add(cardsLeft);
                stops = stopsAtFailure;
            }
        }

        return rating;
    }

    /// <summary>Writes the rated deal, which must have a solution, and its statistics into a level.</summary>
    public Level Describe(Level level, int seed, Deck deck, Arrangement arrangement, int arrangementIndex)
    {
        level.identifier = FormattableString.Invariant($"{seed}_{arrangement.name}");
        level.deckSeed = seed;
        level.arrangementIndex = arrangementIndex;
        level.deck = deck.ToStored();
        level.solution = [.. ShortestSolution!.Select(serial => (byte)serial)];
        level.clearRate = ClearRate;
        level.scoreAvg = (int)Successes.Average(bot => bot.score);
        level.comboMaxMedian = (int)Successes.ConvertAll(bot => bot.comboMax).GetMedian();
        level.clearedCardsLeftMedian = (int)Successes.ConvertAll(bot => Deck.Size - bot.progress.Count).GetMedian();
        level.failedCardsLeftMedian = FailedCardsLeft.Count == 0 ? 0 : (int)FailedCardsLeft.GetMedian();
        return level;
    }
}
