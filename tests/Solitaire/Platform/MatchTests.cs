/*
 * Plays turn-based matches between two games inside one process. Each Player owns a TestApp and
 * serves as that game's room service, so what one side sends is queued on the opponent's main
 * thread and handed to the opponent's listener. Match is reached through statics, so Do makes one
 * player's app current, acts, and then steps both hosts until the news has arrived. Callbacks add
 * lines to the player's Story, and the tests compare those stories with the expected ones. Two
 * further tests swap in the loopback match and a match without a room service.
 */
using System.Text;
using Qarix.MultiPlayer;
using Qarix.MultiPlayer.Editor;
using Qarix.MultiPlayer.GPGS;
using static Qarix.MultiPlayer.MatchImplBase;

namespace Tests.PlatformTests;

public sealed class MatchTests : IDisposable
{
    private readonly Player _master = new("first");
    private readonly Player _guest = new("second");

    /// <summary>
    /// Each player is the other's transport, so both have to exist before they are linked, and
    /// nothing can be sent until they are.
    /// </summary>
    public MatchTests()
    {
        (_master.Opponent, _guest.Opponent) = (_guest, _master);
    }

    public void Dispose()
    {
        _guest.Dispose();
        _master.Dispose();
    }

    [Fact]
    public void TwoPlayersPlayAMatchAgreeOnAnotherAndPart()
    {
        StartPlaying();
        // A move adds a recv line to the guest's story only, while the Fin that follows is noted
        // by both sides.
        Do(_master, () => Match.Send(new Move(7)));
        Do(_guest, () => Match.Fin(1600));
        Do(_guest, () => Match.ReMatch(true, _guest.Note("rematch")));
        Do(_master, () => Match.ReMatch(true, _master.Note("rematch")));
        // Agreement on a rematch does not start play by itself: both sides go through Ready again,
        // hence the second pair of ready lines in the stories.
        GetReady();
        Do(_master, () => Match.Fin("time"));
        Do(_master, () => Match.ReMatch(true, _master.Note("rematch")));
        // One refusal is enough. The master said yes, and still both stories get rematch False.
        Do(_guest, () => Match.ReMatch(false, _guest.Note("rematch")));
        // The side that closes hears close False, and the side left behind hears close True.
        Do(_guest, () => Match.Close(false));

        Assert.Equal(
            "open True, ready second hello, fin 1600, rematch True, ready second hello, fin time, rematch False, close True",
            string.Join(", ", _master.Story));
        Assert.Equal(
            "open True, ready first hello, recv Move { Card = 7 }, fin 1600, rematch True, "
                + "ready first hello, fin time, rematch False, close False",
            string.Join(", ", _guest.Story));
        Assert.Empty(_master.Host.Errors.Concat(_guest.Host.Errors));
    }

    /// <summary>
    /// Each row gives the receiver, the claimed sender and the packet: one leading control
    /// character, then JSON if there is any. The ids in the room are first and second, so stranger
    /// belongs to nobody there. Move is the type handed to MatchGPGS101, which makes FileInfo a
    /// foreign type and a bare 3 the wrong shape for a Move.
    /// </summary>
    [Theory]
    [InlineData(true, "second", "")]
    [InlineData(true, "second", "\u0002")]
    [InlineData(true, "second", "\u0002{\"Card\":7}")]
    [InlineData(true, "second", "\u0002[\"FileInfo\",\"x\"]")]
    [InlineData(true, "second", "\u0002[\"Move\",3]")]
    [InlineData(true, "stranger", "\u0002[\"Int32\",3]")]
    [InlineData(true, "second", "\u0001[\"Int32\",3]")]
    [InlineData(true, "second", "\u0003null")]
    [InlineData(false, "first", "\u0004null")]
    [InlineData(true, "second", "\u0005[\"Int32\",1]")]
    [InlineData(true, "second", "\u0009null")]
    public void APacketThatIsDamagedForeignOrOutOfTurnIsLoggedAndDropped(bool toMaster, string sender, string packet)
    {
        StartPlaying();
        var receiver = toMaster ? _master : _guest;

        Do(receiver, () => receiver.Listener!.OnRealTimeMessageReceived(true, sender, Encoding.ASCII.GetBytes(packet)));

        // Four lines are the open and ready of both players. A fifth would mean that the packet
        // had reached a callback.
        Assert.Equal(4, _master.Story.Count + _guest.Story.Count);
        // State and Match belong to the current app, so they are read inside Do with the
        // receiver's app current.
        Do(receiver, () => Assert.Equal((STATE.PLAY, 0), (State, Match.Opponent!.rematchAnswer)));
        // Exactly one entry of this level may exist: the packet is neither dropped in silence nor
        // reported twice.
        Assert.Single(receiver.Host.Log, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void TheLoopbackEchoesAndAnOpenResultAfterCloseIsIgnored()
    {
        Do(_master, () => Match.SetActive(new MatchEditor101()));
        // Half a second is too short for the loopback's answer, so closing now yields open False
        // and then close False. The two seconds after Close leave time for the late result, which
        // must add nothing to the story.
        Do(_master, () => Match.Open(0, _master.Note("open")), seconds: 0.5);
        Do(_master, () => Match.Close(false), seconds: 2);
        Do(_master, () => Assert.False(Match.IsOpen));

        Do(_master, () => Match.Open(0, _master.Note("open")), seconds: 1.1);
        // The loopback plays the opponent by echoing, which is why the master reads its own id,
        // first, in the ready line.
        Do(_master, _master.GetReady, seconds: 1.1);
        Do(_master, () => Match.Send(7), seconds: 1.1);
        Do(_master, () => Match.Fin(9), seconds: 1.1);

        Assert.Equal(["open False", "close False", "open True", "ready first hello", "recv 7", "fin 9"], _master.Story);
        Assert.Empty(_master.Host.Errors);
    }

    [Fact]
    public void OnTheDesktopNoMatchOpens()
    {
        // This app is given no IRoomService, unlike those of the two players, so Open has to
        // answer false instead of waiting.
        using var host = new TestApp();
        var answers = new List<bool>();
        Match.SetActive(new MatchGPGS101());

        Match.Open(0, answers.Add);
        host.Step(2);

        Assert.Equal([false], answers);
        Assert.Equal(STATE.NONE, State);
    }

    private void StartPlaying()
    {
        Do(_master, () => Match.Open(3, _master.Note("open")));
        Do(_guest, () => Match.Open(3, _guest.Note("open")));
        // Both rooms must be open first: a message goes to the opponent's Listener, which is null
        // until the opponent has opened.
        GetReady();
    }

    private void GetReady() => Array.ForEach([_master, _guest], player => Do(player, player.GetReady));

    /// <summary>
    /// Steps 60 frames for each second, so the default 0.1 gives 6. Both hosts advance, because an
    /// act of one player is completed by work queued in the other's app.
    /// </summary>
    private void Do(Player player, Action act, double seconds = 0.1)
    {
        player.Host.App.MakeCurrent();
        act();
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            _master.Host.Step();
            _guest.Host.Step();
        }
    }

    /// <summary>
    /// The type name appears in the packets, and the record's own text, Move { Card = 7 }, in the
    /// guest's story. Renaming either part changes the expected strings.
    /// </summary>
    private sealed record Move(int Card);

    /// <summary>A game of its own, and its end of the room.</summary>
    private sealed class Player : IRoomService, IDisposable
    {
        /// <summary>
        /// Kept from construction, when this player's app is current. Tell is called during the
        /// opponent's turn, when TaskRunner.Instance could be the wrong runner.
        /// </summary>
        private readonly TaskRunner _mainThread;

        /// <summary>
        /// The initialiser of Host has run before this body, so the statics used here, including
        /// the Match events, are those of this player's own app.
        /// </summary>
        public Player(string id)
        {
            (SelfId, _mainThread) = (id, TaskRunner.Instance);
            Host.App.Provide<IRoomService>(this);
            Match.SetActive(new MatchGPGS101(typeof(Move)));
            Match.OnRecv += message => Story.Add($"recv {message}");
            Match.OnFin += message => Story.Add($"fin {message}");
            Match.OnClose += Note("close");
        }

        public TestApp Host { get; } = new();

        public List<string> Story { get; } = [];

        public Player Opponent { get; set; } = null!;

        public IRoomListener? Listener { get; private set; }

        public string SelfId { get; }

        public bool IsRoomConnected => Listener is not null;

        public IReadOnlyList<string> ParticipantIds => ["first", "second"];

        public Action<bool> Note(string what) => answer => Story.Add($"{what} {answer}");

        /// <summary>
        /// The id passed here comes out as userData at the opponent, so the master's story reads
        /// "ready second hello".
        /// </summary>
        public void GetReady() =>
            Match.Ready(SelfId, "hello", (opponent, message) => Story.Add($"ready {opponent.userData} {message}"));

        /// <summary>
        /// The news of the connection is queued rather than called directly, so it arrives in a
        /// later step, after Open has returned. The player limits and the variant have no effect
        /// here.
        /// </summary>
        public void CreateQuickGame(int minOpponents, int maxOpponents, int variant, IRoomListener listener)
        {
            Listener = listener;
            Tell(room => room.OnRoomConnected(true));
        }

        public void SendMessageToAll(bool reliable, byte[] data) =>
            Opponent.Tell(room => room.OnRealTimeMessageReceived(reliable, SelfId, data));

        public void LeaveRoom() => Opponent.Tell(room => room.OnParticipantLeft(SelfId));

        public void Dispose() => Host.Dispose();

        /// <summary>
        /// Listener is read when the queued news runs, not when it is queued.
        /// </summary>
        private void Tell(Action<IRoomListener> news) => _mainThread.ExecuteOnMainThread(() => news(Listener!));
    }
}
