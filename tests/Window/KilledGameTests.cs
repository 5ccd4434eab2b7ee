using Data;
using Narwhex.Json;

namespace Tests.WindowTests;

/// <summary>The real program killed in mid deal, with no pause or quit to save the game first.</summary>
[Trait("Category", "Window")]
public sealed class KilledGameTests(ProgramTests.Desk desk) : DrivenWindow, IClassFixture<ProgramTests.Desk>
{
    private const int Picks = 3;

    [Fact]
    public void AResumedDealKilledAfterThreePicksComesBackWithThem()
    {
        var player = HeadlessGame.InPlay();
        player.PlaySolution(moves: 2);
        MirroredGame.Prepare(Data.Path, Driver, player.Close().Preferences.Values);

        List<int> progress;
        using (var game = Resume())
        {
            game.CatchUp();
            Assert.Equal(2, game.Twin.Rules.progress.Count);
            PickThrice(game);
            progress = [.. game.Twin.Rules.progress];
            game.Real.WaitUntil(() => StoredProgress()?.SequenceEqual(progress) == true, "the picks are stored");
            using (var picture = game.Real.Screenshot())
            {
                Screenshots.Save("window-killed-deal-before", picture);
            }

            Assert.NotEqual(0, game.Real.Signal("KILL"));
        }

        using (var game = Resume())
        {
            Assert.Equal(progress, game.Twin.Rules.progress);
            game.CatchUp();
            using var picture = game.Real.Screenshot();
            Screenshots.Save("window-killed-deal-resumed", picture);
            Assert.Equal(0, game.Real.Close());
        }
    }

    /// <summary>Three picks from the table, with a turn of the stock wherever none can be made.</summary>
    private static void PickThrice(MirroredGame game)
    {
        for (var picked = 0; picked < Picks;)
        {
            if (game.Twin.Deck.CardsCanBePicked is [var card, ..])
            {
                game.Tap(card);
                picked++;
            }
            else
            {
                game.Tap(game.Twin.Deck.CardTopOnHand);
            }
        }
    }

    /// <summary>The moves of the deal in the preference file: the latest ones if kept apart, else the record's.</summary>
    private List<int>? StoredProgress()
    {
        var stored = RealGame.StoreIn(Data.Path).Read();
        if (stored.GetValueOrDefault(StoredGame.LatestKey) is string latest)
        {
            return JsonReader.Deserialize<SavedGame>(latest)?.progress;
        }

        return stored.GetValueOrDefault("gameData") is string record
            ? JsonReader.Deserialize<GameData.Record>(record)?.savedGame?.progress
            : null;
    }

    private MirroredGame Resume() =>
        new(new RealGame(desk.Screen, Data.Path), MirroredGame.TwinOf(Data.Path, portrait: true), Driver);
}
