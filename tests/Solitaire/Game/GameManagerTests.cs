/*
 * Checks that GameManager and TripeaksEngine raise their static events with the right argument,
 * and that CardTransporter answers only after a real deal. Both components hang on a bare scene
 * object, so no running game is needed. The constructor loads the data set first, because the
 * shared deck takes its arrangement from it.
 */
using Data;
using Tests.Harness;

namespace Tests.GameTests;

public sealed class GameManagerTests : IDisposable
{
    private readonly TestApp _host = new();
    private readonly SceneObject _root = new("Game");
    private readonly Deck _deck = new();

    public GameManagerTests()
    {
        Root.SetPostfix(Director.DataSet);
        _deck.Init();
        _deck.SetArrangement(Root.Data.arrangements[0]);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheManagerAndItsRulesAnnounceWhatTheyAreAsked()
    {
        var manager = _root.Add(new GameManager { tripeaks = new TripeaksEngine { deck = _deck } });
        var level = Root.Data.packs[1].levels[2];
        List<object?> heard = [];
        GameManager.OnStartGame += heard.Add;
        GameManager.OnClearGame += heard.Add;
        GameManager.OnChangeState += state => heard.Add(state);
        TripeaksEngine.OnFlip += heard.Add;
        TripeaksEngine.OnUndo += heard.Add;

        manager.FailGame();
        manager.StartGame(null);
        // The level heard after the two cards is known only from these indices,
        // packs[1].levels[2], so it proves that the saved game was resolved. Flip and Undo then
        // announce cards 50 and 51.
        manager.LoadGame(new SavedGame { packIdx = 1, levelIdx = 2 });
        manager.tripeaks.Flip();
        manager.tripeaks.Undo();
        manager.ClearGame();
        manager.StartRandomGame(1);

        Assert.Equal([null, _deck.cards[50], _deck.cards[51], level, GAME_STATE.SIMULATION], heard);
        Assert.Contains("[ASSERT]", Assert.Single(_host.Errors));
    }

    [Fact]
    public void TheTransporterAnswersOnlyOnceItHasMeasuredADeal()
    {
        _host.Turn(portrait: false);
        _root.Camera(depth: 0, halfHeight: 9).IsMain = true;
        var group = _root.Placement;
        var board = _root.Add(new CardTransporter { tableTfm = group, handTfm = group, baseTfm = group });
        List<string> answers = [];

        // Without an arrangement Init drops its callback, and so does the Pick that follows.
        board.Init(_deck, null, () => answers.Add("no arrangement"));
        board.Pick(_deck, _deck.cards[0], () => answers.Add("too early"));
        board.Init(_deck, Root.Data.arrangements[0], () => answers.Add("init"));
        board.Pick(_deck, _deck.cards[0], () => answers.Add("pick"));

        Assert.Equal(["init", "pick"], answers);
        // 9.6 / 24 is 0.4, and divided by 0.7 gives a gap of about 0.571; the margin below is 3 -
        // 1.05 = 1.95.
        Assert.Equal(32 * 0.3 / 24 / 0.7, board.handCardGap, tolerance: 0.001);
        Assert.Equal(3 - (0.7 * 3 * 1.5 / 3), board.yMargin, tolerance: 0.001);
    }
}
