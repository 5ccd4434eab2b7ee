/*
 * Turns the calls of three analytics interfaces into event log entries, told apart by their
 * source. Events and user data go through Collect, which drops them while IsCollecting is false.
 * Play and ad events go straight to the log, whatever that switch says.
 */
namespace Desktop.Kits;

/// <summary>The three analytics services, as lines of the event log.</summary>
internal sealed class LocalAnalytics(EventLog log) : IAnalyticsKit, ICustomEvents, IGameAnalytics
{
    public const string Source = "analytics";
    public const string UserSource = "user";
    public const string PlaySource = "play";
    public const string AdSource = "ads";

    public bool IsCollecting { get; set; } = true;

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) => Collect(Source, name, parameters);

    public void SetUserId(string id) => Collect(UserSource, "id", id);

    public void SetUserProperty(string name, string value) => Collect(UserSource, name, value);

    /// <summary>
    /// Enum values are replaced by their text; other values, null included, pass unchanged.
    /// </summary>
    public void Send(string name, IReadOnlyDictionary<string, object?> values) => log.Write(
        PlaySource, name, values.ToDictionary(pair => pair.Key, pair => pair.Value is Enum member ? $"{member}" : pair.Value));

    public void AdEvent(AdAction action, AdManager.AdType kind, string network, string zone) =>
        log.Write(AdSource, $"{action}", new { kind = $"{kind}", network, zone });

    /// <summary>
    /// Entries refused here are not kept for later.
    /// </summary>
    private void Collect(string source, string name, object values)
    {
        if (IsCollecting)
        {
            log.Write(source, name, values);
        }
    }
}
