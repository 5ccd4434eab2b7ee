/*
 * Follows the effect that plays when the daily popup opens after a new win: a medal drops onto its
 * day, the gauge moves and the castle grows. Most tests start from AboutToSeeTheTenthMedal and
 * open the popup, which sets the effect off. They then let it finish, turn the screen or close the
 * popup, and check that the static effect flag and the popup's contents end up right.
 */
namespace Tests.DailyTests;

public sealed class MedalEffectTests
{
    private static readonly string[] EffectSounds = ["star", "bomb", "star_word", "combo_compliment", "7explode"];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMedalLandsOnItsDayRaisesTheCastleAndHoldsThePopupMeanwhile(bool portrait)
    {
        using var game = AboutToSeeTheTenthMedal();
        game.Hold(portrait);
        game.OpenDaily();
        // The win is stored already, but the popup must hold the tenth medal back until the effect
        // brings it.
        Assert.Equal((9, 9 / 31f), (game.DaysWithMedals.Length, game.GaugeShare));

        game.Escape();
        // Every button except the days is clicked, hidden ones included, and none may close the
        // popup or change the day. ToList completes the search before the first click can alter
        // the tree.
        game.Daily.Owner.AllBelow<Button>(includeInactive: true).Where(button => button.Owner.Get<DailyPuzzleDay>() is null)
            .ToList().ForEach(button => button.Click());
        game.Run(0.5);
        game.Snap("daily-medal-shown");
        Assert.Equal((HeadlessGame.DailyPopup, "March 18 2026"), (game.TopPopup, game.ChosenDay));

        game.RunUntil(() => game.DaysWithMedals.Contains(12));
        game.Run(0.2);
        game.Snap("daily-medal-landed");
        // The flying badge has to stop exactly on the cell of its day.
        Assert.Equal(
            0, Vector3.Distance(game.Find("Days/12").Placement.Position, game.Daily.dailyRewardBadge.Placement.Position), 0.01);

        game.RunUntil(() => game.Daily.progress.castle.unlockedPortionForAnim is { IsLive: true, Alpha: > 0.5f });
        game.Snap("daily-medal-building");
        game.WatchMedal();
        // The tenth medal lifts the castle to stage 3.
        Assert.Equal((10 / 31f, CastleArt.Name(3, 3)), (game.GaugeShare, game.BuiltCastle));
        game.RunUntil(() => game.CanClick("PlayButton/Play"), 1.1);

        game.CloseDaily();
        game.OpenDaily();
        game.Run(3);
        // Opening the popup a second time must not repeat the effect: each sound is heard once, in
        // this order.
        Assert.Equal(EffectSounds, game.Sounds.Where(EffectSounds.Contains));
    }

    // During the drop, while the gauge moves, and while the new part fades in.
    [Theory]
    [InlineData(1.9)]
    [InlineData(5.5)]
    [InlineData(6.7)]
    public void ATurnOfTheScreenEndsTheEffectInBothLayouts(double seconds)
    {
        using var game = AboutToSeeTheTenthMedal();
        game.OpenDaily();
        game.Run(seconds);
        // Makes sure that the turn really falls into the effect; otherwise the checks below would
        // prove nothing.
        Assert.True(DailyChallengeUIController.isOnMedalEffect);
        game.Sounds.Clear();

        // The first flip has to jump to the final state, and the second shows that the other
        // layout has it too.
        for (var turn = 0; turn < 2; turn++)
        {
            game.Flip();
            Assert.False(DailyChallengeUIController.isOnMedalEffect || UIGauge.isOnAnimation);
            Assert.True(game.CanClick("PlayButton/Play"));
            Assert.Equal((10, 10 / 31f, CastleArt.Name(3, 3)), (game.DaysWithMedals.Length, game.GaugeShare, game.BuiltCastle));
            Assert.DoesNotContain(
                game.Daily.Owner.Subtree(), item => item.Name is "RewardMedal" or "Flare" or "NewPart" or "Coin");
            // Gives any step of the effect that was not cancelled the time to show itself or to
            // make a sound.
            game.Run(8);
        }

        Assert.Empty(game.Sounds);
    }

    [Fact]
    public void APopupThatIsClosedOnTheEffectLetsGoOfIt()
    {
        using var game = AboutToSeeTheTenthMedal();
        game.OpenDaily();

        // The popup is closed directly, since the effect ignores the player's own attempts to
        // leave.
        Scene.ClosePopup(HeadlessGame.DailyPopup);
        game.WaitForPopup(null);

        Assert.False(DailyChallengeUIController.isOnMedalEffect);
    }

    [Fact]
    public void AMedalGoesToItsOwnMonthWhicheverWasShown()
    {
        using var game = HeadlessGame.OnDay(2026, 3, 31, daysWon: 12);
        game.OpenDaily();
        // February is the month shown when the popup closes, yet the win of 30 March has to bring
        // it back to March.
        game.Click("PreviousMonth");
        game.CloseDaily();
        DailyPuzzle.SetDayClear(new DateTime(2026, 3, 30), isClear: true, isTrigger: true);

        game.OpenDaily();
        Assert.Equal(("March", CastleArt.Name(3, 3)), (game.Daily.calendar.monthLabel.Text, game.BuiltCastle));
        Assert.DoesNotContain(30, game.DaysWithMedals);
        game.WatchMedal();

        Assert.Contains(30, game.DaysWithMedals);
    }

    /// <summary>
    /// Days 1 to 9 are won without an effect, then day 12 is won with the trigger set. The popup is
    /// closed again before that, so the effect waits for the test to open it. The caller disposes
    /// of the game.
    /// </summary>
    private static HeadlessGame AboutToSeeTheTenthMedal()
    {
        var game = HeadlessGame.OnDay(2026, 3, 18, daysWon: 9);
        game.OpenDaily();
        game.CloseDaily();
        DailyPuzzle.SetDayClear(DailyPuzzle.DateOf(12), isClear: true, isTrigger: true);
        return game;
    }
}
