namespace Solitaire.Services;

/// <summary>The outcome of a fetch.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}
