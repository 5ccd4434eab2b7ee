/*
 * Takes the opponent's packets and moves the match through its states. OnRecvInternal picks a
 * handler by command: READY leads to PLAY once both sides are ready, REQFIN asks the master to end
 * the match, FIN ends it on the other side, and REMATCH collects the answers and leads back to
 * OPENED.
 */
namespace Qarix.MultiPlayer;

// The opponent is not trusted: a packet that does not fit its role or the state is reported and dropped.
public partial class MatchImplBase
{
    protected void OnRecvInternal(PACKET cmd, object? msg)
    {
        Debugger.Log($"Match101.OnRecvInternal : {cmd}");
        switch (cmd)
        {
            case PACKET.READY:
                ReceiveReady(msg);
                break;
            case PACKET.PLAY:
                OnRecv?.Invoke(msg);
                break;
            case PACKET.FIN:
                // The master decides the end, so FIN travels from the master and REQFIN towards
                // it.
                if (Debugger.Holds(!Match.IsMaster, "Match101.OnRecvInternal FIN came to the master"))
                {
                    FinInternal(msg);
                }

                break;
            case PACKET.REQFIN:
                ReceiveFinRequest(msg);
                break;
            case PACKET.REMATCH:
                ReceiveRematch(msg);
                break;
            default:
                Debugger.Assert(false, $"Match101.OnReceive Unknown command : {(byte)cmd}");
                break;
        }
    }

    private void ReceiveReady(object? msg)
    {
        if (!Debugger.Holds(msg is ReadyPacket, $"OnRealTimeMessageReceived.packet is null:{msg?.GetType().Name}")
            || !Debugger.Holds(Match.Me is not null, "OnRealTimeMessageReceived.PACKET.READY me null")
            || !Debugger.Holds(Match.Opponent is not null, "OnRealTimeMessageReceived.PACKET.READY opponent null")
            || !Debugger.Holds(State is STATE.OPENED or STATE.READY, $"OnRealTimeMessageReceived opened nor ready{State}"))
        {
            return;
        }

        Match.Opponent!.ready = true;
        (Match.Opponent.userData, opponentReadyMessage) = (ReadyPacket)msg!;
        // If this side is not ready yet, the opponent's data and message are kept and the state
        // stays as it is.
        if (Match.Me!.ready)
        {
            Debugger.Assert(readyCallback is not null, "OnRealTimeMessageReceived.readycallback is null");
            // The state changes before the callback, so the callback already finds the match in
            // PLAY.
            State = STATE.PLAY;
            AnnounceReady();
        }
    }

    private void ReceiveFinRequest(object? msg)
    {
        if (!Debugger.Holds(Match.IsMaster, "Match101.OnRecvInternal REQFIN came to the side that is not the master"))
        {
            return;
        }

        // Once the match has left PLAY, a repeated request is logged and does not end it twice.
        if (State == STATE.PLAY)
        {
            Fin(msg);
        }
        else
        {
            Log.Warning($"Match101.OnRealTimeMessageReceived : packet.reqfin dupplicated{State}");
        }
    }

    private void ReceiveRematch(object? msg)
    {
        // Matches a boxed int of 1 or 2. A text "1" or a long fails, so the cast below cannot
        // throw.
        var isAnswer = msg is Match.User.Yes or Match.User.No;
        // FIN is allowed as well, because the opponent may answer before this side does.
        if (Debugger.Holds(State is STATE.FIN or STATE.REMATCH)
            && Debugger.Holds(isAnswer, $"MatchImplBase.OnRecv[Packet.REMATCH] Recieve message must 1 or 2,msg is{msg}"))
        {
            Match.Opponent!.rematchAnswer = (int)msg!;
            ConcludeRematchIfAnswered();
        }
    }

    private void AnnounceReady() => Take(ref readyCallback)?.Invoke(Match.Opponent!, opponentReadyMessage);

    private void FinInternal(object? message)
    {
        if (Debugger.Holds(State == STATE.PLAY, $"Match101.FinInternal state is not PLAY : {State}"))
        {
            // Set before OnFin, so a handler sees the match as finished and a second FIN fails the
            // check above.
            State = STATE.FIN;
            OnFin?.Invoke(message);
        }
    }

    private void ConcludeRematchIfAnswered()
    {
        // Copied first, because InitUser resets both answers before the callback gets its result.
        // Yes and No together give false, and the state returns to OPENED all the same.
        var answers = (Match.Me!.rematchAnswer, Match.Opponent!.rematchAnswer);
        if (answers is (not Match.User.NoAnswer, not Match.User.NoAnswer))
        {
            State = STATE.OPENED;
            Match.InitUser();
            Take(ref rematchCallback)?.Invoke(answers is (Match.User.Yes, Match.User.Yes));
        }
    }
}
