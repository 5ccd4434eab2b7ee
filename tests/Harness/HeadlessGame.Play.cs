using Data;

namespace Tests.Harness;

// Steps at the card table. Every move is a click.
public sealed partial class HeadlessGame
{
    public PlaySceneHandler Play => App.Stage.Find<PlaySceneHandler>(includeInactive: true)!;

    public Tripeaks Rules => Play.tripeaks;

    public Deck Deck => Rules.deck!;

    public PlaySubUIController Hud => Play.uiController.UI;

    public GameData.Record Record => App is not null ? PlayerRecord.Current : null!;

    /// <summary>What the score board says.</summary>
    public (string Score, string Moves, string Time) Figures => (Hud.scoreText.Text, Hud.moveText.Text, Hud.timer.label.Text);

    /// <summary>A player who has been through the tutorial, in front of the game menu.</summary>
    /// <param name="prepare">Changes the player's record before the game reads it.</param>
    public static HeadlessGame ReturningPlayer(Machine? machine = null, Action<GameData.Record>? prepare = null)
    {
        var game = new HeadlessGame(machine);
        Root.SetPostfix(Director.DataSet);
        PlayerRecord.Change(record =>
        {
            record.haveFinishedTutorial = true;
            prepare?.Invoke(record);
        });
        game.WaitForBoot().WaitForPopup(GamePopupHandler.ScreenName);
        return game;
    }

    /// <summary>A returning player who has closed the game menu: no popup, no deal.</summary>
    public static HeadlessGame AtEmptyTable(Machine? machine = null, Action<GameData.Record>? prepare = null)
    {
        var game = ReturningPlayer(machine, prepare);
        game.Click("GamePopup/Close");
        game.WaitForPopup(null);
        return game;
    }

    /// <summary>A returning player in front of a fresh deal.</summary>
    public static HeadlessGame InPlay(Machine? machine = null, Action<GameData.Record>? prepare = null)
    {
        var game = ReturningPlayer(machine, prepare);
        game.NewGame();
        return game;
    }

    /// <summary>Closes the window and starts the game again on the same machine.</summary>
    public HeadlessGame Restart() => new HeadlessGame(Close()).WaitForBoot();

    /// <summary>Kills the game, without a pause or a quit, and starts it again on the same machine.</summary>
    public HeadlessGame RestartAfterKill() => new HeadlessGame(Kill()).WaitForBoot();

    /// <summary>Asks the game menu, which is opened if need be, for a new deal, and waits for it.</summary>
    public void NewGame() => ChooseFromGameMenu("NewGame");

    public void Retry() => ChooseFromGameMenu("Retry");

    /// <summary>Waits until the deal is laid and no card moves.</summary>
    public void WaitForCards() =>
        RunUntil(() => !CardArranger.onShowingStartAnimation && !Deck.IsAnySequenceRunning && !Deck.IsAnyPickFlying);

    /// <summary>Clicks a card as soon as it is within reach.</summary>
    public void Tap(Card card)
    {
        RunUntil(() => !CardArranger.onShowingStartAnimation && PointOn(card.View.Owner) is not null, what: $"{card} is free");
        Click(card.View.Owner);
    }

    public void TurnStock() => Tap(Deck.CardTopOnHand);

    public void Undo()
    {
        WaitForCards();
        Click("Hud/Undo");
        WaitForCards();
    }

    /// <summary>The board as the player sees it: each card in play with its state, its side and its area.</summary>
    public List<string> Places() =>
    [
        .. from card in Deck.cards
           where card.state != CARD_STATE.IDLE
           let side = card.View.backface.IsLive ? card.View.backface : card.View.background
           select $"{card} {card.state} {side.Sprite!.Name} {side.IsLive} {Rounded(side.Bounds.Min)} {Rounded(side.Bounds.Max)}",
    ];

    /// <summary>Plays on along the level's stored solution: that many moves, or up to the pick that clears the table.</summary>
    public void PlaySolution(int moves = int.MaxValue)
    {
        foreach (var serial in Play.CurrentLevel!.solution!.Skip(Rules.progress.Count).Take(moves).ToList())
        {
            Tap(Deck.Find((SERIAL_NUMBER)serial)!);
        }
    }

    /// <summary>Uses up the stock, then picks what can be picked, until no move is left.</summary>
    public void GetStuck()
    {
        while (Rules.StockCount > 0)
        {
            TurnStock();
        }

        PickAll();
    }

    /// <summary>Picks for as long as a card can be picked.</summary>
    public void PickAll()
    {
        while (Deck.CardsCanBePicked is [var card, ..])
        {
            Tap(card);
        }
    }

    // On a grid that is set off from the round figures at which cards lie, so that float noise never tips a value over.
    private static Vector2 Rounded(Vector2 point) => Vector2.Round((point * 20) + new Vector2(1000.137f));

    private void ChooseFromGameMenu(string button)
    {
        if (TopPopup != GamePopupHandler.ScreenName)
        {
            WaitForCards();
            Click("Hud/Game");
        }

        Click($"GamePopup/{button}");
        RunUntil(() => IsSettled);
        WaitForCards();
    }
}
