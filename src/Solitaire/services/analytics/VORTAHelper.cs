namespace Solitaire.Services;

/// <summary>The entry through which the game reports analytics events. Main thread only.</summary>
public sealed partial class VORTAHelper : AnalyticsClient
{
    /// <summary>The bundle version, once the component has been created.</summary>
    public static string Version => Live.Sender.version;

    /// <summary>The open stage; empty when there is none.</summary>
    public static string StageName => Live.Stage.StageName;

    /// <summary>The data set's suffix for the collector's version values.</summary>
    public static string Prefix
    {
        set => Live.prefix = value;
    }

    public static string AdRevision
    {
        set => Live.adRevision = value;
    }

    private protected override StageTimer Stage => Live.Stage;

    private static Shared Live => App.Current.State<Shared>();

    public static void logEvent(string eventName, params object?[]? values)
    {
        FirebaseAnalyticsHelper.logEvent(eventName, values);
        Debugger.Log(EventText.DebugLine("VORTAHelper.logEvent:", eventName, values));
    }

    /// <summary>Opens a stage, after reporting one that a pause cut off.</summary>
    public static void startStageEvent(string stage) => Live.Stage.Start(stage);

    /// <param name="state">The stage was cleared.</param>
    public static void endStageEvent(bool state, int starCount, float narrowness) => Live.Stage.End(state, starCount, narrowness);

    public static void logItemUse(string item, int count, int total, string? where, float unitPrice) =>
        logEvent(ItemUseEvent, ItemValues(item, count, total, where, unitPrice));

    public static void logItemEarn(string item, int count, int total, string? where, float unitPrice) =>
        logEvent(ItemEarnEvent, ItemValues(item, count, total, where, unitPrice));

    protected override void OnCreated() => Live.Sender = new CollectorSender(
        Context.QXPlatform?.appID ?? "", NativeInterface.GetBundleVersion(), EventText.Of(Context.QXPlatform?.storeType));

    private sealed class Shared
    {
        public string prefix = "";
        public string adRevision = "";

        public CollectorSender Sender { get; set; } = new("", "", "");

        public StageTimer Stage { get; } = new(nameof(VORTAHelper), "VORTA.cielp", logEvent);
    }
}
