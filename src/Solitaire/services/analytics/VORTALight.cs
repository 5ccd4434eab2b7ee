namespace Solitaire.Services;

/// <summary>The twin of <see cref="VORTAHelper"/> for code that runs before the platform object exists.</summary>
public static class VORTALight
{
    public static string Prefix
    {
        set => Live.prefix = value;
    }

    private static Shared Live => App.Current.State<Shared>();

    public static void logEvent(string eventName, params object?[]? values)
    {
        FirebaseAnalyticsHelper.logEvent(eventName, values);
        Log.Info(EventText.DebugLine("VORTALight.logEvent:", eventName, values));
    }

    /// <summary>One request to the maker's collector, with no queue and no wait for the reply.</summary>
    public static void SendLog(string url, string param)
    {
        if (!Network.IsReachable || !Qarix.Platform.HasConsent)
        {
            return;
        }

        var appID = NativeInterface.GetBundleIdentifier().Split('.')[^1];
        var sender = new CollectorSender(
            appID, NativeInterface.GetBundleVersion(), nameof(PlatformContext.StoreType.GoogleStore));
        var common = sender.CommonPart(Live.prefix);
        Log.Info($"VORTALight.SendLog logParam : {common} Param : {param}");
        TaskManager.StartRoutine(Beacon.Send(url, common + param + CollectorSender.TimePart(), null));
    }

    public static string EncodeWithKey(string text, string key) => Encryptor.EncodeWithKey(text, key);

    private sealed class Shared
    {
        public string prefix = "";
    }
}
