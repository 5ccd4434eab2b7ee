namespace Qarix.MultiPlayer.Editor;

/// <summary>A match against an echo, for development: every packet but the last comes back after a second.</summary>
public sealed class MatchEditor101 : MatchImplBase
{
    private const float Latency = 1;

    private int _closedMatches;

    protected override void OpenImpl(int gameVariant, Action<bool>? callback)
    {
        Debugger.Log("MatchEditor101.OpenImpl");
        Match.Seat(isMaster: true);
        Later(() => OnOpenInternal(true));
    }

    protected override void CloseImpl(bool opponent)
    {
        Debugger.Log("MatchEditor101.CloseImpl");
        _closedMatches++;
    }

    protected override void SendInternalImpl(PACKET cmd, object? msg)
    {
        Debugger.Log($"MatchEditor101.SendInternalImpl : {cmd}");
        Later(() =>
        {
            if (cmd == PACKET.READY && msg is ReadyPacket ready)
            {
                Match.Me!.userData = Match.Opponent!.userData = ready.userData;
            }

            if (cmd != PACKET.FIN)
            {
                OnRecvInternal(cmd, msg);
            }
        });
    }

    // What is still on its way when a match closes never reaches the next one.
    private void Later(Action arrive)
    {
        var closedSoFar = _closedMatches;
        TaskManager.DoSecondsAfter(
            () =>
            {
                if (closedSoFar == _closedMatches)
                {
                    arrive();
                }
            },
            Latency);
    }
}
