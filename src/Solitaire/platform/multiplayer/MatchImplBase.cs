/*
 * Moves a match through the values of STATE and leaves the transport to overrides of OpenImpl,
 * SendInternalImpl and CloseImpl. Open comes first and is answered through OnOpenInternal; Ready
 * then needs a state above OPEN, Fin expects PLAY and ReMatch needs FIN. Close leads back to NONE
 * from any other state. The callback for opening is emptied before it is called, so it runs at
 * most once for each Open.
 */
namespace Qarix.MultiPlayer;

/// <summary>The course of a match, whatever carries its packets: open, ready, play, finish, rematch.</summary>
public partial class MatchImplBase
{
    private object? opponentReadyMessage;
    private Action<bool>? openCallback;
    private Action<Match.User, object?>? readyCallback;
    private Action<bool>? rematchCallback;

    public event Action<object?>? OnRecv;

    public event Action<object?>? OnFin;

    public event Action<bool>? OnClose;

    /// <summary>
    /// The order counts: Ready compares with State &gt; STATE.OPEN, so a value placed before or
    /// after OPEN changes when a side may get ready. NONE must stay first, because a new Slot
    /// starts with the zero value.
    /// </summary>
    public enum STATE
    {
        NONE,
        OPEN,
        OPENED,
        READY,
        PLAY,
        FIN,
        REMATCH,
    }

    /// <summary>One for all implementations.</summary>
    public static STATE State
    {
        get => App.Current.State<Slot>().state;
        private set
        {
            Log.Info($"Match101.Set state called : {State}->{value}");
            App.Current.State<Slot>().state = value;
        }
    }

    public void Open(int gameVariant, Action<bool>? callback)
    {
        Debugger.Assert(State == STATE.NONE, $"Match101.Open state:{State}");
        Debugger.Assert(callback is not null);
        (openCallback, State) = (callback, STATE.OPEN);
        // Callback and state are set before this call, because OnOpenInternal accepts an outcome
        // only in OPEN and takes the callback from the field. An override may therefore answer
        // before it returns.
        OpenImpl(gameVariant, callback);
    }

    public void Ready(object? userData, object? message, Action<Match.User, object?>? callback)
    {
        if (!Debugger.Holds(State > STATE.OPEN, $"Match101.Ready state:{State}"))
        {
            return;
        }

        Debugger.Log($"Match101.Ready called {State}");
        (Match.Me!.userData, Match.Me.ready) = (userData, true);
        SendInternal(PACKET.READY, new ReadyPacket(userData, message));
        (State, readyCallback) = (STATE.READY, callback);
        // When the opponent got ready first, this one call passes through READY to PLAY, and the
        // announcement waits for the next frame, so the caller gets control back first. Otherwise
        // the match stays in READY.
        if (Match.Opponent!.ready)
        {
            Debugger.Assert(callback is not null && opponentReadyMessage is not null);
            State = STATE.PLAY;
            TaskManager.DoNextFrame(AnnounceReady);
        }
    }

    public void SendInternal(PACKET cmd, object? msg)
    {
        Debugger.Log($"Match101.Send : cmd({cmd}), msg type{msg?.GetType().Name}");
        SendInternalImpl(cmd, msg);
    }

    /// <summary>The master finishes at once; the other side asks it to, and finishes when it has.</summary>
    public void Fin(object? message)
    {
        Debugger.Assert(State == STATE.PLAY, $"Match101.Fin state is not PLAY : {State}");
        Debugger.Log($"Match101.Fin isMaster({Match.IsMaster}), pkt({message?.GetType().Name})");
        // The packet goes out before the master finishes on its own side. The other side changes
        // no state here.
        SendInternal(Match.IsMaster ? PACKET.FIN : PACKET.REQFIN, message);
        if (Match.IsMaster)
        {
            FinInternal(message);
        }
    }

    public void ReMatch(bool answer, Action<bool>? callback)
    {
        if (!Debugger.Holds(State == STATE.FIN))
        {
            return;
        }

        Debugger.Log($"Match101.ReMatch , state {State}");
        (State, rematchCallback) = (STATE.REMATCH, callback);
        // The answer is recorded on Me and sent in the same expression, so it is in place when the
        // check below runs. State has already left FIN, which turns away a second call.
        SendInternal(PACKET.REMATCH, Match.Me!.rematchAnswer = answer ? Match.User.Yes : Match.User.No);
        ConcludeRematchIfAnswered();
    }

    /// <summary>
    /// Closing in NONE does nothing, so a repeated call raises no second OnClose. State is reset
    /// before anyone is told, and an opening still under way is answered with false, while waiting
    /// ready and rematch callbacks are dropped uncalled.
    /// </summary>
    public void Close(bool opponent)
    {
        Debugger.Log($"Match101.Close called {State}");
        if (State == STATE.NONE)
        {
            return;
        }

        (State, readyCallback, rematchCallback) = (STATE.NONE, null, null);
        Take(ref openCallback)?.Invoke(false);
        OnClose?.Invoke(opponent);
        CloseImpl(opponent);
    }

    /// <summary>
    /// An implementation must override this and the two methods below, whose defaults do nothing
    /// but assert.
    /// </summary>
    protected virtual void OpenImpl(int gameVariant, Action<bool>? callback) =>
        Debugger.Assert(false, "MatchImplBase.OpenImpl called");

    protected virtual void CloseImpl(bool opponent) => Debugger.Assert(false, "MatchImplBase.CloseImpl called");

    protected virtual void SendInternalImpl(PACKET cmd, object? msg) =>
        Debugger.Assert(false, "MatchImplBase.SendInternalImpl called");

    /// <summary>Takes the outcome of opening. One that nobody waits for any more is ignored.</summary>
    protected void OnOpenInternal(bool success)
    {
        // If Close came while opening, State is NONE and the late outcome is dropped silently. Any
        // other state but OPEN is reported and changes nothing.
        if (State != STATE.NONE && Debugger.Holds(State == STATE.OPEN, $"Match101.OnOpenInternal state: {State}"))
        {
            Debugger.Assert(openCallback is not null, "MatchImplBase.OnOpenInternal : openCallback is null");
            // Set before the callback runs, so that the callback may call Ready at once on
            // success, or Open again on failure.
            State = success ? STATE.OPENED : STATE.NONE;
            Take(ref openCallback)?.Invoke(success);
        }
    }

    // Taken before it is called, so that a callback may set the next one.
    private static T? Take<T>(ref T? callback)
        where T : Delegate => Interlocked.Exchange(ref callback, null);

    /// <summary>What each side tells the other when it is ready.</summary>
    public sealed record ReadyPacket(object? userData, object? message);

    /// <summary>
    /// Kept with the current App and not in an instance, so all implementations under one App see
    /// the same state.
    /// </summary>
    private sealed class Slot
    {
        public STATE state;
    }
}
