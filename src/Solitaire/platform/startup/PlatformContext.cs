/*
 * Holds the game's identity and play times, and reacts when the app is paused, resumed or quit.
 * OnCreated enters the component in Context, reads the stored times and starts the frame-rate
 * routine, which runs for as long as the component does. Platform.SetRecoverPoint writes
 * recoverPoint before the game sends the player elsewhere; OnPause then treats that pause and its
 * resume as no real break. Real ones are announced to the objects under this component's owner.
 */
using System.Collections;

namespace Solitaire.Platform;

/// <summary>Says which game this is, keeps the times of first and last play, and answers pause, resume and quit.</summary>
public sealed class PlatformContext : Component
{
    internal const string InstalledKey = "installed";

    private const string LastPlayedKey = "lastPlayed";
    private const string Rule = "============================================================";

    private static readonly Wait FpsInterval = Wait.Seconds(2);

    public string pubID = "example";
    public string appID = "TriPeaks";
    public string appDisplayName = "TriPeaks";
    public Vector3 prePosition;
    public string revision = "1";
    public string sharedRevision = "1";
    public StoreType storeType = StoreType.GoogleStore;
    public string storeKey = "";

    public bool isFirstRun;

    /// <summary>The outside activity that the game itself has just started; the next resume clears it.</summary>
    public string? recoverPoint;

    public DateTime lastPlayed;
    public DateTime installed;

    public enum StoreType
    {
        AppleStore,
        GoogleStore,
        Tstore,
        OllehStore,
        AmazonStore,
        BlackBerryStore,
        MacAppStore,
        MetroStore,
        WP8Store,
        FacebookStore,
    }

    protected override void OnCreated()
    {
        Context.QXPlatform = this;
        // Judged by the missing key, which OnPause and OnQuit write, so this has to be read before
        // either can run.
        isFirstRun = !App.Preferences.Has(LastPlayedKey);
        // The fallback to the present time is not stored here, unlike the one for installed, which
        // is written at once so that later runs read the same moment.
        lastPlayed = StoredTime.Read(LastPlayedKey) ?? App.Clock.UtcNow;
        installed = StoredTime.Read(InstalledKey) ?? StoredTime.Write(InstalledKey, App.Clock.UtcNow);
        LogBanner();
        if (Profile.IsEchoInput)
        {
            Debugger.Log("IsEchoInput");
            StartRoutine(coEchoInput());
        }

        StartRoutine(coRecordFPS());
    }

    protected override void OnPause(bool paused)
    {
        Debugger.Log($"PlatformContext.OnPause {paused} recoverPoint: {recoverPoint}");
        // After SetRecoverPoint("fb"), the pause stores the time but announces nothing, and the
        // resume shows no advertisement. That resume clears the tag, so the next pause is real
        // again.
        var isReal = string.IsNullOrEmpty(recoverPoint);
        if (paused)
        {
            StoredTime.Write(LastPlayedKey, App.Clock.UtcNow);
            if (isReal)
            {
                AnnouncePause(true);
            }

            return;
        }

        if (isReal)
        {
            ShowResumeInterstitial();
            AnnouncePause(false);
            ControlCenter.GetControlCenterInfo();
        }

        // Cleared on resume and not on pause, because both halves of one absence must see the same
        // tag.
        recoverPoint = null;
        Profile.UpdateSessionStartTime();
    }

    protected override void OnQuit()
    {
        Debugger.Log($"PlatformContext.OnQuit recoverPoint: {recoverPoint}");
        StoredTime.Write(LastPlayedKey, App.Clock.UtcNow);
    }

    private static void ShowResumeInterstitial()
    {
        if (Context.AdManager.OrNull() is { } ads)
        {
            // A video ad already shown replaces one resume interstitial; the flag is then lowered
            // so that the next real resume may show one.
            if (!ads.VideoAdShown)
            {
                ads.ShowInterstitial("resume", true, null);
            }

            ads.VideoAdShown = false;
        }
    }

    /// <summary>
    /// Reaches only the owner and what lies beneath it, whereas Platform.BroadcastMessage goes to
    /// the objects of the whole stage.
    /// </summary>
    private void AnnouncePause(bool paused) => Qarix.Platform.Broadcast(Owner.Subtree(), "OnGamePause", paused);

    private void LogBanner()
    {
        Log.Info("Initialize Debugger");
        Log.Info($"Debugger.EnableLocalLog:{Debugger.EnableLocalLog}");
        // The advertising id enters the banner only while local logging is on.
        var adid = Debugger.EnableLocalLog ? $"\n\tADID: {Profile.ADID}" : "";
        Log.Info($"{Rule}\n\t{appID} ({NativeInterface.GetBundleIdentifier()}) Version: {NativeInterface.GetBundleVersion()}"
            + $"[r{revision}/{sharedRevision}]{adid}\n\tScreen - Width: {App.Screen.Width}, Height: {App.Screen.Height}\n{Rule}");
    }

    private IEnumerator coEchoInput()
    {
        while (true)
        {
            // Matches when there is at least one touch, and logs only the first.
            if (App.Input.Touches is [var touch, ..])
            {
                Debugger.Log(FormattableString.Invariant($"EI] {touch.Phase} ({touch.Position.X},{touch.Position.Y})"));
            }

            yield return null;
        }
    }

    private IEnumerator coRecordFPS()
    {
        while (true)
        {
            var (frame, time) = (App.Clock.Frame, App.Clock.RealTime);
            yield return FpsInterval;
            // Divides by the time that really passed, since the wait may overrun: 150 frames in
            // 2.5 seconds give 60, where a fixed 2 seconds would give 75.
            Profile.UpdateFPSHistory((float)Math.Round((App.Clock.Frame - frame) / (App.Clock.RealTime - time)));
        }
    }
}
