using Qarix.Native;

namespace Qarix;

/// <summary>Starts the platform layer, and holds what every service asks of it.</summary>
public static partial class Platform
{
    private const int TokenPieceLength = 64;

    /// <summary>The app-services kit has been found usable.</summary>
    public static bool CheckAndFixedFirebase { get => Live.IsKitUsable; set => Live.IsKitUsable = value; }

    /// <summary>The app-services kit has been checked, whatever came of it.</summary>
    public static bool FinishedCheckFirebase { get => Live.IsKitChecked; set => Live.IsKitChecked = value; }

    public static string? FirebaseDeviceToken { get => Live.DeviceToken; set => Live.DeviceToken = value; }

    public static PlatformContext Info => Context.QXPlatform!;

    public static SceneObject? Holder => Module.Holder;

    private static State Live => App.Current.State<State>();

    public static void Init()
    {
        InitConsent();
        CheckAppServices();
        Module.Init();
        if (Context.QXPlatform is null)
        {
            new SceneObject(nameof(PlatformContext)) { SurvivesLoad = true }.Add<PlatformContext>();
        }

        ControlCenter.GetControlCenterInfo();
        Profile.Init();
        if (!AndroidExt.Init())
        {
            VORTAHelper.logEvent("TS_AsycTaskNotExist", "", "");
        }
    }

    /// <summary>Notes that the game itself is sending the player elsewhere, so that the next pause is no real one.</summary>
    public static void SetRecoverPoint(string name) => Context.QXPlatform?.recoverPoint = name;

    /// <summary>The tag of the last <see cref="SetRecoverPoint"/> that no resume has consumed yet, or none.</summary>
    public static string? RecoverPoint => Context.QXPlatform?.recoverPoint;

    /// <summary>Takes back a tag that no pause will follow, unless another has replaced it since.</summary>
    public static void ClearRecoverPoint(string name)
    {
        if (Context.QXPlatform is { } context && context.recoverPoint == name)
        {
            context.recoverPoint = null;
        }
    }

    public static void SystemAlert(
        string title, string message, string positiveButton, string? negativeButton, Action<bool>? callback) =>
        NativeInterface.SystemAlert(title, message, positiveButton, negativeButton, callback);

    public static void SafeCallback(Action? func) => func?.Invoke();

    public static void SafeCallback<T>(Action<T>? func, T param) => func?.Invoke(param);

    public static void SafeCallback<T1, T2>(Action<T1, T2>? func, T1 param1, T2 param2) => func?.Invoke(param1, param2);

    /// <summary>Sends a message to every active object; none need answer.</summary>
    public static void BroadcastMessage(string msg, object? param) => Broadcast(App.Current.Stage.Objects(), msg, param);

    /// <summary>Any thread.</summary>
    public static void OnFIRTokenReceived(object? sender, PushToken received) => TaskManager.ExecuteOnMainThread(() =>
    {
        var token = received.Token;
        Debugger.Log($"devicetoken:{token.Length} characters");
        var pieces = Enumerable.Range(0, (token.Length / TokenPieceLength) + 1)
            .Select(piece => token[(piece * TokenPieceLength)..Math.Min((piece + 1) * TokenPieceLength, token.Length)]);
        VORTALight.logEvent("devicetoken", [.. pieces]);
        AppsFlyer.updateServerUninstallToken(token);
        FirebaseDeviceToken = token;
    });

    internal static void Broadcast(IEnumerable<SceneObject> receivers, string msg, object? param)
    {
        foreach (var receiver in receivers.ToArray())
        {
            receiver.Send(msg, param, required: false);
        }
    }

    private static void CheckAppServices()
    {
        // Taken here, because only the main thread may bring the runner into being.
        var runner = TaskRunner.Instance;
        App.Current.Kit<IAppServices>().CheckDependencies().Then(
            check => runner.ExecuteOnMainThread(() => OnAppServicesChecked(check.IsCompletedSuccessfully && check.Result)));
    }

    private static void OnAppServicesChecked(bool isAvailable)
    {
        try
        {
            if (isAvailable)
            {
                App.Current.Kit<IAppServices>().Start();
                if (IsEU())
                {
                    App.Current.Kit<IAnalyticsKit>().IsCollecting = IsTOSAgreed;
                }

                App.Current.Kit<IPushMessaging>().TokenReceived += OnFIRTokenReceived;
            }

            CheckAndFixedFirebase = isAvailable;
        }
        finally
        {
            FinishedCheckFirebase = true;
        }
    }

    private sealed class State
    {
        public bool IsKitUsable { get; set; }

        public bool IsKitChecked { get; set; }

        public string? DeviceToken { get; set; }
    }
}
