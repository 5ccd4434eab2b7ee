/*
 * Checks bars and counters that move to a new value over several frames or jump to it at once.
 * Tests set a value, step the stage to a chosen frame, and compare the anchors, dimensions or text
 * shown, with callbacks noted in the stage's log. Interrupted and zero-length changes matter here,
 * because an older animation must not overwrite a newer value, and UIGauge keeps its moving flag
 * in a static member shared by its instances.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

public sealed class GaugeTests : IDisposable
{
    private readonly WidgetStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AGaugeIsSetAtOnceOrInSixtyFramesAndSaysWhileItMoves()
    {
        var gauge = _stage.Make(root => root.Add(new UIGauge { minAnchorX = 0.1f, maxAnchorX = 0.9f }), _stage.Canvas);
        gauge.Set(0.25f, false, () => _stage.Heard.Add("change"), () => _stage.Heard.Add("end"));
        // The fill lies between the two anchors: 0.1 + 0.25 * (0.9 - 0.1) = 0.3.
        Near(0.3f, 1, gauge.barTfm.AnchorMax);
        Assert.Equal("change end", _stage.TakeHeard());

        gauge.Set(1, true, () => _stage.Heard.Add("change"), () => _stage.Heard.Add("end"));
        _stage.Step(29);
        Near(0.6f, gauge.barTfm.AnchorMax.X);
        Assert.True(UIGauge.isOnAnimation);
        _stage.Step(31);
        Assert.Equal(("change end", false), (_stage.TakeHeard(), UIGauge.isOnAnimation));

        gauge.Set(0, true, onEnd: () => _stage.Heard.Add("end"));
        // This second gauge finishes at once, but the first is still moving, so the shared flag
        // has to stay set.
        _stage.Canvas.Node("Quick").Add(new UIGauge { dur = 0 }).Set(1, true);
        _stage.Step(5);
        Assert.True(UIGauge.isOnAnimation);
        gauge.Owner.IsActive = false;
        // A gauge on an inactive object cannot animate. Neither the interrupted change nor this
        // one calls onEnd, and the flag is released.
        gauge.Set(0, true, onEnd: () => _stage.Heard.Add("end"));
        Assert.Equal(("", false), (_stage.TakeHeard(), UIGauge.isOnAnimation));
    }

    [Fact]
    public void AProgressLabelFollowsItsBarToTheEnd()
    {
        var bar = _stage.Make(root => root.Add(new ProgressBarWithText { progressText = root.Add<Label>() }), _stage.Canvas);
        bar.Set(1f / 3, false);
        // A value set directly is shown unrounded, and the pattern leaves the last float digit
        // open. An animated one is shown in whole percent.
        Assert.Matches(@"^33\.3333\d%$", bar.progressText.Text);
        bar.Set(0.7f, true);
        _stage.Step(4);
        Assert.Equal("35%", bar.progressText.Text);
        _stage.Run(1);
        Assert.Equal("70%", bar.progressText.Text);
    }

    /// <summary>
    /// Counting starts from the text on show, or from 0 if that is no number. A gap of 900 goes in
    /// steps of 90 and a gap of 5 in steps of 1; 500 is no multiple of 16, yet the count ends on
    /// 1,500 exactly. A lower score leaves 100 standing, and a zero duration jumps.
    /// </summary>
    [Theory]
    [InlineData(false, "100", 1000, 1, "190 280", "1000")]
    [InlineData(false, "100", 105, 1, "101 102", "105")]
    [InlineData(false, "100", 50, 1, "100", "100")]
    [InlineData(false, "100", 700, 0, "700", "700")]
    [InlineData(false, "none", 2, 1, "1 2", "2")]
    [InlineData(true, "1,000", 1500, 1, "1,016 1,032", "1,500")]
    public void ACounterCountsUpInSteps(bool grouped, string shown, int score, float dur, string firstSteps, string last)
    {
        var text = _stage.Root.Add(new TextView { Text = shown });
        var counter = _stage.Root.Add<CountingText>(grouped
            ? new GradualCounterTextmesh { scoreText = text, dur = dur }
            : new GradualCounter { scoreText = text, dur = dur });
        counter.Set(score, isAnim: true);
        for (var frame = 0; frame < 70; frame++)
        {
            // Noted before stepping, so the first text is the one Set itself has written, such as
            // 190.
            _stage.Heard.Add(text.Text);
            _stage.Step();
        }

        Assert.Equal((firstSteps, last), (string.Join(' ', _stage.Heard.Distinct().Take(2)), text.Text));
    }

    [Fact]
    public void ANewValueIsNotOverwrittenByAnOlderCountOrChange()
    {
        var counter = _stage.Root.Add(new GradualCounter { scoreText = _stage.Root.Add(new TextView { Text = "0" }), dur = 1 });
        var gauge = _stage.Make(root =>
            root.Add<SlicedSprite>().Owner.Add(new Gauge { minDimension = 100, maxDimension = 300 }));
        // Each animated change is followed at once by a direct one, which has to cancel it;
        // otherwise two seconds later the text would be 500 and the bar 300 wide.
        counter.Set(500, isAnim: true);
        counter.Set(0, isAnim: false);
        gauge.ChangeTo(10, 10);
        gauge.Set(0, 10);
        _stage.Run(2);
        Assert.Equal("0", counter.scoreText.Text);
        Near(100, 50, gauge.bar.Dimensions);
    }

    [Fact]
    public void ASlicedGaugeShowsACountAndCallsBackPartWay()
    {
        var gauge = _stage.Make(root =>
            root.Add<SlicedSprite>().Owner.Add(new Gauge { minDimension = 100, maxDimension = 300, onChangeTiming = 0.26f }));
        gauge.Set(5, 10);
        // A maximum of zero gives no ratio, so the bar keeps the 200 that 5 of 10 gave it, 100 +
        // 0.5 * 200.
        gauge.Set(0, 0);
        Near(200, 50, gauge.bar.Dimensions);

        gauge.onChange = () => _stage.Heard.Add("change");
        gauge.ChangeTo(10, 10);
        _stage.Step(14);
        Assert.Empty(_stage.Heard);
        _stage.Step();
        Assert.Single(_stage.Heard);
        _stage.Step(44);
        Near(300, 50, gauge.bar.Dimensions);
        Assert.Single(_stage.Heard);
    }
}
