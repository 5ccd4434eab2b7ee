/*
 * Answers each quick game request with a failed connection, queued for the main thread rather than
 * called at once, so the listener is not re-entered from inside its own request.
 */
namespace Desktop.Kits;

/// <summary>The desktop has no multiplayer service: no room ever connects.</summary>
internal sealed class AbsentRoomService : IRoomService
{
    public bool IsRoomConnected => false;

    public string SelfId => "";

    public IReadOnlyList<string> ParticipantIds => [];

    public void CreateQuickGame(int minOpponents, int maxOpponents, int variant, IRoomListener listener) =>
        TaskManager.ExecuteOnMainThread(() => listener.OnRoomConnected(false));

    public void SendMessageToAll(bool reliable, byte[] data) => Log.Warning("There is no room to send to on the desktop.");

    public void LeaveRoom() { }
}
