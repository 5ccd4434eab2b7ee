namespace Bench;

/// <summary>
/// How long the frames of play take on the CPU in a window of some size: a deal, a run of picks and each clear figure,
/// and perhaps popups opened for the first time.
/// </summary>
internal abstract class PlayFrames(int width, int height, double frameBudget, bool opensPopups) : IMeasurement
{
    private const double FirstOpeningBudget = 50;
    private const double Percent = 99;

    /// <summary>The buttons that open each popup for the first time, in an order that leaves each where the next starts.</summary>
    private static readonly (string Button, string Popup, string Back)[] Openings =
    [
        ("Hud/Settings", "SettingPopup", "SettingPopup/Close"),
        ("Hud/Statistics", "StatisticsPopup", "StatisticsPopup/Close"),
        ("Hud/Rules", "HowToPlayPopup", "HowToPlayPopup/Close"),
        ("Hud/Themes", "CardThemePopup", "CardThemePopup/Close"),
        ("Hud/Daily", HeadlessGame.DailyPopup, $"{HeadlessGame.DailyPopup}/Close"),
    ];

    public IEnumerable<Figure> Measure()
    {
        using var game = HeadlessGame.AtEmptyTable(new Machine { IsPortrait = false, Prepare = WarmUpAsTheProgramDoes });

        // A new player's table stands upright until the screen turns, and a window this shape lays it out across.
        game.Hold(portrait: false);
        using var meter = new FrameMeter(game, width, height);

        foreach (var (button, popup, back) in opensPopups ? Openings : [])
        {
            var frames = meter.Frames(() => game.ClickThrough(button, popup));
            yield return new Figure($"Opening {popup} for the first time: the longest frame", frames.Max(), "ms", FirstOpeningBudget);
            game.ClickThrough(back, null);
        }

        void Deal()
        {
            game.NewGame();
            game.WaitForCards();
        }

        yield return Share("a deal", meter.Frames(Deal));

        // Most deals start from a table in play, not an empty one.
        game.PlaySolution(moves: 4);
        yield return Share("a deal after a few picks", meter.Frames(Deal));

        var picks = meter.Frames(() => game.PlaySolution(moves: game.Play.CurrentLevel!.solution!.Length - 1));
        yield return Share("a run of picks", picks);

        foreach (var figure in ClearFigures())
        {
            var frames = meter.Frames(() =>
            {
                var begin = game.Rules.StartRoutine(figure.Begin(game.Rules))!;
                game.RunUntil(() => !begin.IsRunning);
                game.Rules.StartRoutine(figure.End(game.Rules));
                game.Run(1);
            });
            yield return Share($"the clear figure {figure.GetType().Name.Replace("ClearAnim_", "", StringComparison.Ordinal)}", frames);
            game.Retry();
            game.WaitForCards();
        }
    }

    /// <summary>
    /// The program reads the slow first things on workers while the splash shows, which takes real time that a manual
    /// clock does not wait for: so the game starts once they are read.
    /// </summary>
    private static void WarmUpAsTheProgramDoes(App app)
    {
        WarmUp.StartDrawingReader();
        var warmUp = new WarmUp(app);
        app.Provide(warmUp);
        SpinWait.SpinUntil(() => warmUp.IsDone);
    }

    private static IEnumerable<ClearAnimBase> ClearFigures() =>
        typeof(ClearAnimBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ClearAnimBase)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (ClearAnimBase)Activator.CreateInstance(type)!);

    private Figure Share(string what, List<double> frames) => new(
        $"{width} x {height}, {what}: {Percent} in 100 of {frames.Count} frames within", Figure.Percentile(frames, Percent), "ms", frameBudget);
}
