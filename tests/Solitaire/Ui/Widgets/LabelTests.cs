/*
 * Checks the count-up timer, the countdown and a text bound to a value. The timer runs in a whole
 * headless game, since it has to stop while a popup is open; the countdown needs a widget stage
 * with its clock, and the bound text needs neither. Times are read from the label as well as from
 * the component's state.
 */
namespace Tests.WidgetTests;

public sealed class LabelTests
{
    [Fact]
    public void TheTimerCountsItsFirstSecondAtOnceAndNoneBehindAPopup()
    {
        using var game =
            HeadlessGame.AtEmptyTable(new Machine { Prepare = app => ScreenCatalog.Of(app).Popups["Pause"] = PausePopup.Build });
        var clock = new SceneObject("Clock");
        var timer = clock.Add(new Timer { label = clock.Add<TextView>() });
        timer.Set(5997);
        timer.Go();
        game.Run(2.5);
        // One second counts at the start and one after each full second, so 2.5 seconds add three:
        // 5997 becomes 6000, shown as 100 minutes and not as hours.
        Assert.Equal("100:00", timer.label.Text);

        game.OpenPopup("Pause");
        game.Run(5);
        Assert.Equal(6000, timer.totalSeconds);
        game.Back();
        game.RunUntil(() => timer.totalSeconds == 6001, 2);

        timer.ResetTimer();
        clock.IsActive = false;
        // On an inactive object Go has no effect, and the label keeps the zero from the reset.
        timer.Go();
        game.Run(2);
        Assert.Equal(("00:00", false), (timer.label.Text, timer.isRunning));
    }

    /// <summary>
    /// Fractions are dropped, so 2.5 shows 2 seconds, and whole days fall away, so 25 hours show as
    /// one. A time already past shows zero and still calls back. Null means that the watch is still
    /// going after the six seconds.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", 1)]
    [InlineData(2.5, "00:00:02", 4)]
    [InlineData(25 * 3600, "01:00:00", null)]
    public void TheStopWatchCountsDownAndCallsBack(double secondsLeft, string shown, int? endsAfter)
    {
        using var stage = new WidgetStage();
        var watch = stage.Root.Add(new StopWatch { label = stage.Root.Add<TextView>() });
        int? endedAt = null;
        watch.Set(stage.App.Clock.Now.AddSeconds(secondsLeft), () => endedAt = (int)Math.Round(stage.App.Clock.Time));
        watch.Go();
        Assert.Equal(shown, watch.label.Text);
        stage.Run(6);
        Assert.Equal((endsAfter, endsAfter is null), (endedAt, watch.isGoing));
    }

    [Fact]
    public void AStopWatchCanBeRestartedFromItsOwnCallback()
    {
        using var stage = new WidgetStage();
        var watch = stage.Root.Add(new StopWatch { label = stage.Root.Add<TextView>() });
        watch.Set(stage.App.Clock.Now, () =>
        {
            // The callback starts a new hour while the old run is ending; that ending must not
            // stop the new run.
            watch.Set(stage.App.Clock.Now.AddHours(1), null);
            watch.Go();
        });
        watch.Go();
        stage.Run(5);
        Assert.Equal(("00:59", true), (watch.label.Text[..5], watch.isGoing));
    }

    [Fact]
    public void ABoundTextIsWrittenOnlyForANewValue()
    {
        var text = new TextView();
        var bound = new TextWrap<float>(text, 1.5f, "");
        Assert.Equal("1.5", text.Text);
        bound.SetCustomConverter(value => $"x{(int)value}");
        // An equal value is not written again, so the new converter shows first with 3.
        bound.Value = 1.5f;
        Assert.Equal("1.5", text.Text);
        bound.Value = 3;
        Assert.Equal("x3", text.Text);
    }

    private sealed class PausePopup : PopupHandler
    {
        public static void Build(SceneObject root) => root.Add<PausePopup>().Owner.AsPopup().Panel(100, 100);
    }
}
