namespace Tests.WindowTests;

[Trait("Category", "Window")]
public sealed class NewPlayerWindowTests(ProgramTests.Desk desk) : DrivenWindow, IClassFixture<ProgramTests.Desk>
{
    [Fact]
    public void ANewPlayerAgreesLearnsWinsAndComesBackToTheSameDeal()
    {
        MirroredGame.Prepare(Data.Path, Driver);
        using (var game = new MirroredGame(new RealGame(desk.Screen, Data.Path), NewPlayersTwin(), Driver))
        {
            Agree(game);
            GoThroughTheTutorial(game);

            // A new player's first deal is the starter pack's first, which each game relabels its own way. Relabelling
            // keeps the solution's places, so the twin's first move is the program's too; the stored game then tells the
            // twin which cards the program dealt.
            game.Click("ClearPopup/NewDeal");
            game.PlaySolution(moves: 1);
            Assert.Equal(0, game.Real.Close());
            AssertNothingWentWrong(game.Real);
        }

        int score;
        using (var game = new MirroredGame(new RealGame(desk.Screen, Data.Path), MirroredGame.TwinOf(Data.Path, portrait: true), Driver))
        {
            game.CatchUp();
            game.PlaySolution(moves: 3);
            score = game.Twin.Rules.Score;

            game.Real.Resize(1280, 720);
            game.Real.WaitUntil(() => game.Real.Stored.GetValueOrDefault("Window.width") is 1280.0, "the new size is stored");
            Assert.Equal(0, game.Real.Close());
        }

        using (var game = new MirroredGame(new RealGame(desk.Screen, Data.Path), MirroredGame.TwinOf(Data.Path, portrait: false), Driver))
        {
            game.CatchUp();
            Assert.Equal((4, score), (game.Twin.Rules.progress.Count, game.Twin.Rules.Score));

            game.PlaySolution();
            game.CatchUp();
            if (game.Twin.TopPopup == "LevelUpPopup")
            {
                game.Click("LevelUpPopup/OK");
            }

            Assert.Equal(ClearPopupHandler.ScreenName, game.Twin.TopPopup);
            Assert.Equal(0, game.Real.Close());
            AssertNothingWentWrong(game.Real);
        }

        Assert.Contains("\"winRecordList\":[{", (string)RealGame.StoreIn(Data.Path).Read()["gameData"], StringComparison.Ordinal);
    }

    /// <summary>No error, failed assertion or exception in the program's log.</summary>
    private static void AssertNothingWentWrong(RealGame game) =>
        Assert.DoesNotContain(game.Output, line => line.Contains($"Z {LogLevel.Error}: ", StringComparison.Ordinal)
            || line.Contains($"Z {LogLevel.Exception}: ", StringComparison.Ordinal));

    private static HeadlessGame NewPlayersTwin()
    {
        var twin = new HeadlessGame(new Machine { HasAcceptedTerms = false, Time = new(TimeProvider.System.GetLocalNow().DateTime) });
        twin.Step(2);
        return twin;
    }

    private static void Agree(MirroredGame game)
    {
        game.Real.WaitForLog("Current Locale");
        game.Real.WaitForPicture();
        foreach (var box in game.Twin.App.Stage.All<Toggle>().Select(box => box.Owner).ToList())
        {
            var point = game.Twin.PointOn(box)!.Value;
            game.Real.Click(point, portrait: true);
            game.Twin.Click(point);
        }

        var start = game.Twin.PointOn(game.Twin.Find("Start"))!.Value;
        game.Real.Click(start, portrait: true);
        game.Twin.Click(start);
        game.Real.WaitForLog("=============== [ PlayScene ]");
        game.Twin.WaitForBoot();
    }

    /// <summary>Both deals, each guided move by the guide's own copy of the cards, then every card that can be picked.</summary>
    private static void GoThroughTheTutorial(MirroredGame game)
    {
        for (var guide = 0; guide < 3; guide++)
        {
            game.Twin.WaitForPopup("TutorialPopup");
            game.Click("TutorialPopup/Cards");
            game.PickAll();
        }

        game.CatchUp();
        Assert.Equal(ClearPopupHandler.ScreenName, game.Twin.TopPopup);
    }
}
