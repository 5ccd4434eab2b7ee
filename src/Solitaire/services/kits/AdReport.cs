namespace Solitaire.Services;

/// <summary>What the ads kit has to say of an ad.</summary>
public enum AdReport
{
    Loaded,
    FailedToLoad,
    Opening,
    LeavingApplication,
    Rewarded,
    Completed,
    Closed,
}
