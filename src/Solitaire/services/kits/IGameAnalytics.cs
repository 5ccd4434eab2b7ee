namespace Solitaire.Services;

/// <summary>The kit that counts what happens to ads.</summary>
public interface IGameAnalytics
{
    void AdEvent(AdAction action, AdManager.AdType kind, string network, string zone);
}
