namespace Solitaire.DevTools;

/// <summary>Plays a deal many times with random legal moves, to solve it and to rate it.</summary>
public sealed partial class PlayBot : Component
{
    public const string NoSolution = "There is no solution!";

    public LevelOptionApplier levelOptionApplier = null!;
    public PlayHelper playHelper = null!;

    /// <summary>Playouts per deal.</summary>
    public int trialCount = 1000;

    /// <summary>Stop the playouts of a deal at the first solution.</summary>
    public bool BeStoppedWhenFindSolution = true;

    /// <summary>Stop the playouts of a deal at the first failure.</summary>
    public bool isIgnoreFail;

    /// <summary>The summary of the last single run.</summary>
    public string result = "";

    private DealRating _rating = new(0);

    public List<List<SERIAL_NUMBER>> solutions => botList.ConvertAll(bot => bot.progress);

    public bool isFoundSolution => botList.Count > 0;

    public bool isFailed => failedCardLeft.Count > 0;

    /// <summary>The playouts of the current deal that cleared the table.</summary>
    public List<Bot> botList => _rating.Successes;

    public List<int> failedCardLeft => _rating.FailedCardsLeft;

    public int TryCount => botList.Count;

    /// <summary>The first of the shortest solutions of the current deal, if any was found.</summary>
    public List<SERIAL_NUMBER>? ShortestSolution => _rating.ShortestSolution;

    /// <summary>The points for the pick that brings the combo to that length.</summary>
    public static int GetScore(int combo) => Scoring.Pick(Math.Max(combo, 1));

    /// <summary>The first stock card with the rank of the one before it.</summary>
    public static Card? GetDuplicatedOnHand(Deck deck)
    {
        var stock = deck.CardsOnHand;
        return stock.Skip(1).Where((card, before) => card.Rank == stock[before].Rank).FirstOrDefault();
    }

    public static void Pick(Deck deck, Card card) => Simulation.Pick(deck, card);

    public static void Flip(Deck deck, Card card) => Simulation.Flip(deck, card);

    /// <summary>Plays on from the position that the deck is in, and leaves the deck as it is.</summary>
    public void Play(Deck? deck)
    {
        if (deck is not null)
        {
            _rating = DealRating.Of(new CompactDeal(deck), trialCount, App.Random, BeStoppedWhenFindSolution, isIgnoreFail);
            result = isSaveMultiple ? "" : Summary(botList.Count);
        }
    }

    public void ShowResult() => result = Summary(botList.Count(bot => bot.state == BOT_STATE.SUCCESS));

    private string Summary(int successes) =>
        FormattableString.Invariant($"Finished! {successes} Successes, {trialCount - successes} Fails, out of {trialCount}");
}
