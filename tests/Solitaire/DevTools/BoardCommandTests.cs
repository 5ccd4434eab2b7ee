/*
 * Tests the PlayHelper commands that deal chosen levels and let the bot play them, on a headless
 * game that starts at an empty table. Each test sets the helper's fields first, because the play
 * methods read the selection from them, and then runs the game until the cards or the result have
 * settled. The bot's TryCount tells a replayed stored solution from one it had to search for.
 */
namespace Tests.DevToolsTests;

public sealed class BoardCommandTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.AtEmptyTable();

    private PlayHelper Helper => _game.App.Stage.Find<PlayHelper>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheButtonPlaysTheStoredSolutionOnceTheDealIsLaid()
    {
        _game.Play.StartOrdinaryGame();

        // Clicked while the cards are still being laid, so the bot has to hold its moves until the
        // start animation ends.
        Helper.playBot.OnClickShowSolution();

        _game.RunUntil(() => !CardArranger.onShowingStartAnimation && _game.Rules.IsTableCleared);
        // Zero tries show that the stored solution was replayed without a search.
        Assert.Equal(0, Helper.playBot.TryCount);
        Assert.Single(_game.Record.winRecordList);
    }

    [Fact]
    public void TheBotFinishesASelectedLevelFromTheMiddleOfItsGame()
    {
        (Helper.packIdx, Helper.levelIdx, Helper.IsActiveOption1, Helper.IsActiveOption3) = (2, 1, true, true);
        Helper.PlaySelectedLevel();
        _game.WaitForCards();
        Assert.Equal(Root.Data.packs[2].levels[1].deck, _game.Deck.cards.Select(card => (byte)card.serialNumber));
        // Moves the game off its starting position, where a stored solution no longer fits, so the
        // bot must search once.
        _game.PickAll();
        _game.TurnStock();

        Helper.playBot.OnClickShowSolution();

        _game.WaitForResult();
        Assert.Equal($"Layout : {_game.Rules.arrangement!.name}", _game.App.Stage.Find<ClearUIController>()!.titleText.Text);
        Assert.Equal((PLAY_TYPE.SIMULATION, 1), (PlaySceneHandler.playType, Helper.playBot.TryCount));
    }

    [Fact]
    public void ARandomDealGoesOntoTheSelectedArrangement()
    {
        Helper.selectedArrangements[7] = true;

        Helper.PlayRandomLevel();

        _game.WaitForCards();
        Assert.Equal(Root.Data.arrangements[7].position, _game.Deck.CardsOnTable.Select(card => card.position));
    }

    [Fact]
    public void WhatCannotBePlayedIsLoggedAndLeavesTheBoardAlone()
    {
        // A normal game has to be on the board first, or the final check of the play type would
        // not show that the refused commands left it alone.
        _game.NewGame();
        foreach (var (pack, level) in new[] { (4, 0), (0, -1) })
        {
            (Helper.packIdx, Helper.levelIdx) = (pack, level);
            Helper.PlaySelectedLevel();
        }

        Helper.ShowSolution();

        // Pack 4 is the first index past four packs, and level -1 is refused with the same message
        // as one that is too high.
        Assert.Equal(
            ["pack index is over the pack count(4)", "level index is over the level count(3)", "There is no solution!"],
            _game.Log.TakeLast(3).Select(entry => entry.Message));
        Assert.Equal(PLAY_TYPE.NORMAL, PlaySceneHandler.playType);
    }
}
