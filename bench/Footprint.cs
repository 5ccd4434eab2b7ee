namespace Bench;

/// <summary>What the real program takes from the machine with the timer running and minimised, and what two hundred deals leave behind.</summary>
internal sealed class Footprint : IMeasurement
{
    private const int Deals = 200;

    // By then each card has been picked and has made the effects that it keeps for good.
    private const int FirstCount = 100;
    private const double SampleSeconds = 10;

    public IEnumerable<Figure> Measure() => [.. AfterManyDeals(), .. StillAndMinimised()];

    private static IEnumerable<Figure> StillAndMinimised()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        var stock = SavedTable.SaveInLandscape(data.Path);

        using var game = new RealGame(screen, data.Path);
        SavedTable.WaitForTable(game);

        // A turn of the stock starts the timer, which then ticks every second.
        game.Click(stock, portrait: false);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var still = Usage.ShareOfACore(game, SampleSeconds);
        game.Minimise();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var minimised = Usage.ShareOfACore(game, SampleSeconds);
        game.Signal("TERM");

        return
        [
            new Figure("A still table with the timer running: one core's time", still, "%", AtMost: 3),
            new Figure("Minimised: one core's time", minimised, "%", AtMost: 0.5),
        ];
    }

    private static IEnumerable<Figure> AfterManyDeals()
    {
        using var game = HeadlessGame.InPlay(new Machine { IsPortrait = false });
        var (objects, memory) = (new List<int>(), new List<double>());
        for (var deal = 1; deal <= Deals; deal++)
        {
            game.PlaySolution(moves: 4 + (deal % 5));
            game.NewGame();
            game.WaitForCards();
            if (deal is FirstCount or Deals)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                objects.Add(game.App.Stage.Objects(includeInactive: true).Count());
                memory.Add(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0);
            }
        }

        return
        [
            new Figure($"Scene objects gained from deal {FirstCount} to deal {Deals}", objects[1] - objects[0], "", AtMost: 0),
            new Figure($"Managed memory gained from deal {FirstCount} to deal {Deals}", memory[1] - memory[0], "MB", AtMost: 1),
        ];
    }
}
