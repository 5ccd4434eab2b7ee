/*
 * Plays a match through IRoomService and hears from it as its IRoomListener. OpenImpl or a
 * successful OnAuthenticated asks for a room with one opponent, and OnRoomConnected assigns the
 * seats and reports the result to OnOpenInternal. From then on packets pass through the codec,
 * outwards in SendInternalImpl and inwards in OnRealTimeMessageReceived, which hands them to
 * OnRecvInternal.
 */
namespace Qarix.MultiPlayer.GPGS;

/// <summary>A match in a room of the multiplayer service. The room's first participant is the master.</summary>
/// <param name="messageTypes">The game's own records that may cross the wire, beside integers and texts.</param>
public sealed class MatchGPGS101(params Type[] messageTypes) : MatchImplBase, IRoomListener
{
    private readonly PacketCodec _codec = new(messageTypes);
    /// <summary>
    /// Set by TakeSeats and not cleared when a match closes, so Match.IsOpen has to be checked
    /// along with it.
    /// </summary>
    private string? _opponentId;

    private static IRoomService Rooms => App.Current.Kit<IRoomService>();

    public void OnAuthenticated(bool success)
    {
        Debugger.Log($"MatchGPGS101.OnAuthenticated {success}");
        if (!Debugger.Holds(State == STATE.OPEN))
        {
            return;
        }

        if (success)
        {
            FindOpponent(Match.gameVariant);
        }
        else
        {
            OnOpenInternal(false);
        }
    }

    public void OnRoomSetupProgress(float percent) => Debugger.Log($"MatchGPGS101.OnRoomSetupProgress {percent}");

    public void OnRoomConnected(bool success)
    {
        Debugger.Log($"MatchGPGS101.OnRoomConnected {success}");
        // A room result that arrives when no open is pending is ignored.
        if (State != STATE.OPEN)
        {
            return;
        }

        var isSeated = success && TakeSeats();
        // The room exists but its participants do not fit, so it is left before the open is
        // reported as failed.
        if (success && !isSeated)
        {
            Rooms.LeaveRoom();
        }

        OnOpenInternal(isSeated);
    }

    public void OnLeftRoom()
    {
        Debugger.Log("MatchGPGS101.OnLeftRoom");
        // In state NONE there is no match left to close. False says that the opponent was not the
        // cause.
        if (State != STATE.NONE)
        {
            Close(false);
        }
    }

    public void OnParticipantLeft(string displayName)
    {
        Debugger.Log($"MatchGPGS101.OnParticipantLeft {displayName}");
        // True names the opponent as the cause, which Match.OnClose passes on.
        Close(true);
    }

    public void OnPeersConnected(string[] participantIds) =>
        Debugger.Log($"MatchGPGS101.OnPeersConnected {participantIds.Length}");

    public void OnPeersDisconnected(string[] participantIds)
    {
        Debugger.Log($"MatchGPGS101.OnPeersDisconnected {participantIds.Length}");
        Close(true);
    }

    public void OnRealTimeMessageReceived(bool isReliable, string senderId, byte[] data)
    {
        if (!Match.IsOpen || senderId != _opponentId)
        {
            Log.Warning($"MatchGPGS101 dropped a packet from {senderId}, who is not the opponent.");
        }
        else if (_codec.TryDecode(data, out var kind, out var body))
        {
            Debugger.Log(
                $"MatchGPGS101.OnRealTimeMessageReceived {kind} reliable: {isReliable} from {senderId}, {data.Length} bytes");
            OnRecvInternal(kind, body);
        }
        else
        {
            Log.Warning($"MatchGPGS101 dropped a packet of {data.Length} bytes that cannot be decoded.");
        }
    }

    protected override void OpenImpl(int gameVariant, Action<bool>? callback)
    {
        // The service holds one room at a time, so a room left over from before has to go first.
        if (Rooms.IsRoomConnected)
        {
            Rooms.LeaveRoom();
        }

        FindOpponent(gameVariant);
    }

    protected override void CloseImpl(bool opponent)
    {
        Debugger.Log("MatchGPGS101.CloseImpl");
        Rooms.LeaveRoom();
    }

    protected override void SendInternalImpl(PACKET cmd, object? msg) =>
        Rooms.SendMessageToAll(reliable: true, _codec.Encode(cmd, msg));

    private void FindOpponent(int variant) => Rooms.CreateQuickGame(minOpponents: 1, maxOpponents: 1, variant, this);

    private bool TakeSeats()
    {
        // Both sides see the participants in the same order, so they agree on the master without a
        // packet. With A and B in that order, A is master and has B as opponent; B is not master
        // and has A.
        var (self, ids) = (Rooms.SelfId, Rooms.ParticipantIds);
        // The count is checked first because the second message reads ids[0] and ids[1].
        if (!Debugger.Holds(ids.Count == 2, $"MatchGPGS101.OnRoomConnected participants : {ids.Count}")
            || !Debugger.Holds(ids.Contains(self), $"MatchGPGS101.OnRoomConnected {self} is neither {ids[0]} nor {ids[1]}"))
        {
            return false;
        }

        // Seat must come before the next line, which reads the new IsMaster.
        Match.Seat(isMaster: self == ids[0]);
        _opponentId = ids[Match.IsMaster ? 1 : 0];
        Debugger.Log($"MatchGPGS101.OnRoomConnected isMaster: {Match.IsMaster}");
        return true;
    }
}
