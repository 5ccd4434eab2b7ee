namespace Solitaire.Services;

/// <summary>The kit that counts what happens to ads.</summary>
public interface IGameAnalytics
{
    void AdEvent(AdAction action, AdManager.AdType kind, string network, string zone);
}

/// <summary>What happened to an ad.</summary>
public enum AdAction
{
    Clicked,
    Shown,
    FailedToShow,
    RewardReceived,
}
