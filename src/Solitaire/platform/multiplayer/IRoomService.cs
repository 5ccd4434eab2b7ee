namespace Solitaire.Platform;

/// <summary>A real-time multiplayer service, in one room at a time.</summary>
public interface IRoomService
{
    bool IsRoomConnected { get; }

    string SelfId { get; }

    /// <summary>The connected participants, in the same order for all of them.</summary>
    IReadOnlyList<string> ParticipantIds { get; }

    void CreateQuickGame(int minOpponents, int maxOpponents, int variant, IRoomListener listener);

    void SendMessageToAll(bool reliable, byte[] data);

    void LeaveRoom();
}
