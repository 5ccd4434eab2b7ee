/*
 * Collects events in a queue shared across the app and passes them to the analytics kit once its
 * start-up check has finished. The static methods and the component work on the same Shared state,
 * reached through Live. When the component starts, CoInitProperty waits for the check, sets the
 * user's id and properties, and then sends what is waiting. On quit the session event goes first,
 * then the quit functions, and last the kit is released.
 */
using System.Collections;

namespace Solitaire.Services;

/// <summary>Hands events and user properties to the app-services kit, given consent, and reports each session.</summary>
public sealed partial class FirebaseAnalyticsHelper : AnalyticsClient
{
    private const string Unusable = "FirebaseAnalytics cannot be used";
    private const string NoConsent = "EU users without consent cannot use FirebaseAnalytics";

    /// <summary>Run on quit, after the session has ended.</summary>
    public static event Action? quitFunctions
    {
        // Handlers live in the app's shared state, not in a static field.
        add => Live.QuitFunctions += value;
        remove => Live.QuitFunctions -= value;
    }

    /// <summary>The open stage of this client's own timing; empty when there is none.</summary>
    public static string StageName => Live.Stage.StageName;

    /// <summary>The data set's suffix for the version properties.</summary>
    public static string Prefix
    {
        // Has to be set before CoInitProperty writes the version properties, which read it once.
        set => Live.prefix = value;
    }

    /// <summary>
    /// The base class pauses this timer when the game pauses.
    /// </summary>
    private protected override StageTimer Stage => Live.Stage;

    private static Shared Live => App.Current.State<Shared>();

    /// <summary>
    /// Null when the check has not left the kit usable. A finished check alone does not mean that
    /// it succeeded.
    /// </summary>
    private static IAnalyticsKit? UsableKit => Qarix.Platform.CheckAndFixedFirebase ? App.Current.Kit<IAnalyticsKit>() : null;

    /// <summary>
    /// The event is logged when OnQuit runs, and consent is checked then. Each call adds another
    /// event.
    /// </summary>
    public static void logApplicationQuitEvent(string eventName, params object?[]? values) =>
        quitFunctions += () => logEvent(eventName, values);

    public static void startStageEvent(string stage) => Live.Stage.Start(stage);

    public static void endStageEvent(bool state, int starCount) => Live.Stage.End(state, starCount);

    /// <summary>
    /// ItemValues inserts the last stage name as the fourth value, so where arrives as "v5" and
    /// unitPrice as "v6". The dot in the event name becomes an underscore in logEvent.
    /// </summary>
    public static void logItemUse(string item, int count, int total, string? where, float unitPrice) =>
        logEvent(ItemUseEvent, ItemValues(item, count, total, where, unitPrice));

    public static void logItemEarn(string item, int count, int total, string? where, float unitPrice) =>
        logEvent(ItemEarnEvent, ItemValues(item, count, total, where, unitPrice));

    protected override void OnStarted()
    {
        base.OnStarted();
        StartRoutine(CoInitProperty());
    }

    /// <summary>
    /// Called from the base class when a counted session ends, with the daily time it read before
    /// raising the session counts.
    /// </summary>
    protected override void OnSessionCounted(float dailySessionTime) =>
        logEvent("session", Profile.ElapseTime, dailySessionTime, Profile.UsedMemory, Profile.FPS);

    protected override void OnQuit()
    {
        // Ends a running session while the kit is still there to take its event. If a pause has
        // already ended it, no second session event is sent.
        base.OnQuit();
        Live.QuitFunctions?.Invoke();
        if (Qarix.Platform.CheckAndFixedFirebase)
        {
            // The token handler is removed before the services behind it are released.
            App.Kit<IPushMessaging>().TokenReceived -= Qarix.Platform.OnFIRTokenReceived;
            App.Kit<IAppServices>().Release();
        }
    }

    private static IEnumerator CoInitProperty()
    {
        Debugger.Log("FirebaseAnalytics.CoInitProperty");
        if (!Qarix.Platform.HasConsent)
        {
            Debugger.Log(NoConsent);
            yield break;
        }

        var attributionId = AppsFlyer.Kit.UserId;
        Debugger.Log("FirebaseAnalytics attribution user id : " + attributionId);
        // Waits without a limit, unlike CoLogEventToFirebase, which gives up waiting after a fixed
        // number of tries.
        yield return Wait.While(() => !Qarix.Platform.FinishedCheckFirebase);
        if (UsableKit is { } kit)
        {
            kit.SetUserId(Profile.ADID);
            // With the version 1.2 and the prefix "b" the property reads "1.2b".
            kit.SetUserProperty("iv", Profile.InstallVersion + Live.prefix);
            kit.SetUserProperty("v", NativeInterface.GetBundleVersion() + Live.prefix);
            kit.SetUserProperty("af_id", attributionId);
            Debugger.Log("FirebaseAnalytics.CoInitProperty done");
        }
        else
        {
            Debugger.Log(Unusable);
        }

        // Runs in both cases: with a usable kit the waiting events go out after the properties,
        // and without one they are logged as dropped and the queue is emptied.
        SendWaiting();
    }

    private sealed class Shared
    {
        public string prefix = "";

        public Action? QuitFunctions { get; set; }

        /// <summary>
        /// First in, first out, so events reach the kit in the order they were logged.
        /// </summary>
        public Queue<(string Name, IReadOnlyDictionary<string, string> Parameters)> Waiting { get; } = new();

        /// <summary>
        /// The timer is given logEvent, so what it logs through it passes the same consent check
        /// and queue.
        /// </summary>
        public StageTimer Stage { get; } = new(nameof(FirebaseAnalyticsHelper), "FirebaseAnalytics.cielp", logEvent);
    }
}
