/*
 * Checks the progress widget on its own, built from bare nodes without the daily popup. One update
 * is followed through its animation, first halfway and then at rest, where the count, the bar and
 * the castle must agree.
 */
namespace Tests.DailyTests;

public sealed class DailyProgressTests
{
    [Theory]
    [InlineData(9, null)]
    [InlineData(10, "castle/4-2")]
    [InlineData(20, "castle/4-3")]
    [InlineData(30, "castle/4-5")]
    public void TheWidgetShowsItsCountOnTheCastleWhoseTurnItIs(int count, string? built)
    {
        using var host = new TestApp();
        host.App.Preferences.SetInt("startMonth", 11);
        var root = new SceneObject("Widget");
        var widget = root.Add(new DailyProgress
        {
            minWidth = 0,
            maxWidth = 100,
            progress = root.Node("Bar").Rect,
            stateText = root.Node("Count").ValueLabel(""),
            FullCastleImage = root.Node("Whole").Add<Image>(),
            UnlockedPortions = root.Node("Built").Add<Image>(),
            glowEffect = root.Node("Glow").Add<Image>(),
            explanationText = root.Node("Explanation"),
            beams = root.Node("Beams"),
            moveCoin = root.Node("Coin"),
            quarterCastleImages = Stage(2),
            halfCastleImages = Stage(3),
            fullCastleImages = Stage(5),
        });

        widget.UpdateProgress(count, 30, didClearDay: true, isActiveAnimation: true);
        host.Run(0.5);
        // Half a second in, the bar is halfway: for 10 of 30 it stands near 10/60, on its way to
        // 10/30.
        Assert.Equal(count / 60f, widget.progress!.AnchorMax.X, 0.02);
        host.Run(3);

        Assert.Equal(
            ($"{count}/30", count / 30f, false), (widget.stateText.Text, widget.progress.AnchorMax.X, widget.moveCoin.IsActive));
        // SingleOrDefault throws if two images are lit, so this also proves that no older stage
        // shines through. At 9 none is lit, and the explanation shows instead.
        var lit = root.AllBelow<Image>().SingleOrDefault(image => image.Sprite is not null && image.Color == Color.White);
        Assert.Equal(built, lit?.Sprite!.ToString());
        Assert.Equal(built is null, widget.explanationText.IsActive);
    }

    /// <summary>
    /// Makes one sprite for each castle type, in the order of the types, so that a type can serve
    /// as the index.
    /// </summary>
    private static Sprite[] Stage(int stage) =>
        [.. Enumerable.Range(0, CastleArt.Types).Select(type => Art.Get(CastleArt.Name(type, stage)))];
}
