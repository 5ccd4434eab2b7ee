/*
 * Rates the same 2,000 shuffles of one layout twice on the calling thread, with 1,000 trials each,
 * and times the second pass alone.
 */
namespace Bench;

/// <summary>How fast the bot plays on one core, which decides how long rating levels takes.</summary>
internal sealed class PlayoutSpeed : IMeasurement
{
    private const int Deals = 2000;
    private const int Trials = 1000;

    public IEnumerable<Figure> Measure()
    {
        using var host = new TestApp();
        Root.SetPostfix(DataPaths.MasterDataSet);
        var (threePeaks, deck) = (Root.Data.arrangements[0], Simulation.NewDeck());
        // An untimed pass, which keeps first-call compilation out of the figure.
        RateDeals();
        // A pass is 2,000,000 playouts, so the target allows it two seconds.
        var perSecond = Math.Round(Deals * Trials / (Figure.Milliseconds(RateDeals) / 1000));
        return [new Figure("Random playouts on the three peaks, one core", perSecond, "/s", AtLeast: 1_000_000)];

        void RateDeals()
        {
            for (var seed = 0; seed < Deals; seed++)
            {
                DealRating.Of(new CompactDeal(deck.Reshuffle(seed).LayOut(threePeaks)), Trials, host.App.Random);
            }
        }
    }
}
