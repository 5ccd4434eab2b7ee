namespace Solitaire.Services;

/// <summary>One ad of the ads kit.</summary>
public interface IKitAd
{
    /// <summary>Hears what becomes of the ad, on the kit's thread; a failed load comes with its reason.</summary>
    Action<AdReport, string>? Listener { get; set; }

    bool IsLoaded { get; }

    /// <summary>Who served the loaded ad.</summary>
    string AdapterName { get; }

    void Load(string unitKey, IReadOnlyDictionary<string, string> extras);

    void Show();

    /// <summary>Takes the ad off the screen without a report.</summary>
    void Hide();

    void Destroy();
}
