/*
 * Gives the game one static way into a match, while the active MatchImplBase does the work.
 * SetActive has to come first, because calls such as Open, Send and Close go through impl, which
 * throws without one. The events of the implementation are relayed to the events here, so the
 * game's handlers stay attached when the implementation changes. Me, Opponent and IsMaster are
 * filled when the implementation calls Seat.
 */
namespace Qarix.MultiPlayer;

/// <summary>A real-time match against one opponent, through whichever implementation is active.</summary>
public static class Match
{
    public static event Action<object?>? OnSend { add => Live.OnSend += value; remove => Live.OnSend -= value; }

    public static event Action<object?>? OnRecv { add => Live.OnRecv += value; remove => Live.OnRecv -= value; }

    public static event Action<object?>? OnFin { add => Live.OnFin += value; remove => Live.OnFin -= value; }

    /// <summary>Tells whether the opponent was the cause.</summary>
    public static event Action<bool>? OnClose { add => Live.OnClose += value; remove => Live.OnClose -= value; }

    public static User? Me => Live.Me;

    public static User? Opponent => Live.Opponent;

    /// <summary>This side decides when the match is over.</summary>
    public static bool IsMaster => Live.isMaster;

    public static int gameVariant => Live.gameVariant;

    /// <summary>
    /// Relies on the order of the STATE values. OPEN itself, while an opponent is still being
    /// sought, does not count as open.
    /// </summary>
    public static bool IsOpen => MatchImplBase.State > MatchImplBase.STATE.OPEN;

    public static string TypeName => impl.GetType().Name;

    private static State Live => App.Current.State<State>();

    private static MatchImplBase impl => Live.impl ?? throw new InvalidOperationException("No match implementation is active.");

    public static void SetActive(MatchImplBase active)
    {
        Debugger.Log($"Match.SetActive : {active.GetType().Name}");
        // The previous implementation is detached first. Otherwise its late events would still
        // reach the game, and setting the same one twice would relay each event twice.
        if (Live.impl is { } previous)
        {
            previous.OnRecv -= RelayRecv;
            previous.OnFin -= RelayFin;
            previous.OnClose -= RelayClose;
        }

        Live.impl = active;
        active.OnRecv += RelayRecv;
        active.OnFin += RelayFin;
        active.OnClose += RelayClose;
    }

    /// <summary>
    /// The variant is stored before impl.Open runs. MatchGPGS101.OnAuthenticated reads it from
    /// here.
    /// </summary>
    public static void Open(int gameVariant, Action<bool> callback) => impl.Open(Live.gameVariant = gameVariant, callback);

    /// <summary>Calls back, once both sides are ready, with the opponent and their message.</summary>
    public static void Ready(object? userData, object? message, Action<User, object?> callback) =>
        impl.Ready(userData, message, callback);

    public static void Send(object? msg)
    {
        // OnSend follows the sending, so it is not raised when SendInternal throws.
        impl.SendInternal(PACKET.PLAY, msg);
        Live.OnSend?.Invoke(msg);
    }

    public static void Fin(object? message) => impl.Fin(message);

    /// <summary>Calls back, once both sides have answered, with whether both said yes.</summary>
    public static void ReMatch(bool answer, Action<bool> callback) => impl.ReMatch(answer, callback);

    public static void Close(bool opponent) => impl.Close(opponent);

    public static void InitUser()
    {
        // Clears readiness and rematch answers for another round but keeps userData. A missing
        // user is reported and skipped.
        foreach (var user in new[] { Me, Opponent })
        {
            Debugger.Assert(user is not null, "Match101.InitUser :: Me. is null");
            user?.ready = false;
            user?.rematchAnswer = User.NoAnswer;
        }
    }

    /// <summary>For an implementation that has found an opponent.</summary>
    internal static void Seat(bool isMaster) => (Live.Me, Live.Opponent, Live.isMaster) = (new User(), new User(), isMaster);

    /// <summary>
    /// Named methods and not lambdas, so that SetActive can remove exactly what it added.
    /// </summary>
    private static void RelayRecv(object? msg) => Live.OnRecv?.Invoke(msg);

    private static void RelayFin(object? msg) => Live.OnFin?.Invoke(msg);

    private static void RelayClose(bool opponent) => Live.OnClose?.Invoke(opponent);

    /// <summary>One side of the match.</summary>
    public sealed class User
    {
        /// <summary>
        /// Zero, so a new User starts without an answer. Yes and No are also the values a REMATCH
        /// packet carries, so both sides must agree on them.
        /// </summary>
        public const int NoAnswer = 0;
        public const int Yes = 1;
        public const int No = 2;

        public object? userData;
        public bool ready;
        public int rematchAnswer;
    }

    private sealed class State
    {
        public Action<object?>? OnSend;
        public Action<object?>? OnRecv;
        public Action<object?>? OnFin;
        public Action<bool>? OnClose;
        public User? Me;
        public User? Opponent;
        public bool isMaster;
        public int gameVariant;
        public MatchImplBase? impl;
    }
}
