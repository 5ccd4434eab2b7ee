/*
 * Logs attribution events between a call of Start and a stop of tracking. The setters for the ids
 * and the template only store them; Start copies them into its own entry, so values set later do
 * not appear there. Track is the one gate to the log, and what it refuses is lost.
 */
namespace Desktop.Kits;

/// <summary>Install attribution, as lines of the event log. No service is behind it, so it has no answers to give.</summary>
internal sealed class LocalAttribution(EventLog log, IKitThread thread) : IAttributionKit
{
    public const string Source = "attribution";

    private string _deviceId = "";
    private string _appId = "";
    private string _inviteTemplate = "";
    private bool _hasStarted;

    public string UserId => "";

    public bool IsTrackingStopped { get; set; }

    public void CollectDeviceId(string id) => _deviceId = id;

    public void SetAppId(string id) => _appId = id;

    public void SetInviteTemplate(string id) => _inviteTemplate = id;

    public void Start(string developerKey)
    {
        // Must come before Track, which would otherwise drop the start entry.
        _hasStarted = true;
        Track("start", new { appId = _appId, deviceId = _deviceId, inviteTemplate = _inviteTemplate });
    }

    public void LoadConversionData(string callbackObject)
    {
    }

    public void GenerateInviteLink(
        IReadOnlyDictionary<string, string> parameters, string callbackObject, string successMessage, string failureMessage)
    {
        // Taken on the calling thread, before the work moves to the kit thread. The callback
        // object is looked up later, on the main thread, and may be gone by then.
        var runner = TaskRunner.Instance;
        thread.Post(() => runner.ExecuteOnMainThread(
            () => App.Current.Stage.Find(callbackObject)?.Send(failureMessage, "not available")));
    }

    public void TrackEvent(string name, IReadOnlyDictionary<string, string> values) => Track(name, values);

    public void SetUninstallToken(string token) => Track("uninstallToken", new { length = token.Length });

    private void Track(string name, object values)
    {
        if (_hasStarted && !IsTrackingStopped)
        {
            log.Write(Source, name, values);
        }
    }
}
