namespace Solitaire.Services;

/// <summary>The analytics service of the app-services kit.</summary>
public interface IAnalyticsKit
{
    /// <summary>While false, the kit takes nothing.</summary>
    bool IsCollecting { get; set; }

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);
}
