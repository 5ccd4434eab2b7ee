namespace Solitaire.Platform;

/// <summary>A push message: data for the game, a notification for the player, or both.</summary>
public sealed class PushMessage : EventArgs
{
    public string? From { get; init; }

    /// <summary>Set on a message that goes to a topic's subscribers only.</summary>
    public string? Topic { get; init; }

    public IReadOnlyDictionary<string, string?>? Data { get; init; }

    public Notice? Notification { get; init; }

    /// <summary>Whether the game's own sender sent it; any other is logged. With no sender set, none is the game's.</summary>
    public bool PassesSenderCheck()
    {
        var isOwn = !string.IsNullOrEmpty(From) && From == GameSettings.Current.PushSenderId;
        if (!isOwn)
        {
            Log.Info("A push message from another sender was dropped.");
        }

        return isOwn;
    }

    public sealed record Notice(string? Title, string? Body);
}
