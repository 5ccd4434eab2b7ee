namespace Solitaire.Services;

/// <summary>How the last fetch of the remote configuration went.</summary>
public sealed record FetchInfo(FetchStatus Status, DateTime FetchTime = default, DateTime ThrottledUntil = default);
