namespace Solitaire.Framework;

/// <summary>The crash-reporting kit. It is called from any thread, and only with the player's consent.</summary>
public interface ICrashReporter
{
    void Log(string message);

    void ReportNonFatal(Exception exception);

    void SetUserId(string id);

    void SetCustomKey(string key, string value);
}
