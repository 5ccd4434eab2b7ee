namespace Solitaire.Services;

/// <summary>What happened to an ad.</summary>
public enum AdAction
{
    Clicked,
    Shown,
    FailedToShow,
    RewardReceived,
}
