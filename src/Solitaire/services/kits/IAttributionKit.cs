namespace Solitaire.Services;

/// <summary>The install-attribution kit. It answers by message to a scene object whose name it is given.</summary>
public interface IAttributionKit
{
    /// <summary>The service's own id of this device.</summary>
    string UserId { get; }

    bool IsTrackingStopped { get; set; }

    /// <summary>Switches the collection of a device identifier on, and gives the identifier.</summary>
    void CollectDeviceId(string id);

    void SetAppId(string id);

    void SetInviteTemplate(string id);

    void Start(string developerKey);

    void LoadConversionData(string callbackObject);

    void GenerateInviteLink(
        IReadOnlyDictionary<string, string> parameters, string callbackObject, string successMessage, string failureMessage);

    void TrackEvent(string name, IReadOnlyDictionary<string, string> values);

    void SetUninstallToken(string token);
}
