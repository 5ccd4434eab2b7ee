using static System.FormattableString;

namespace Solitaire.Services;

/// <summary>Times one stage at a time for an analytics client, and reports each as "clearinfo".</summary>
/// <param name="pauseKey">Where the running time of a stage is stored, in case the game does not come back from a pause.</param>
internal sealed class StageTimer(string client, string pauseKey, Action<string, object?[]> logEvent)
{
    private const string EventName = "clearinfo";

    private float startTime;
    private bool loggingStageEvent;

    public string StageName { get; private set; } = "";

    private static float GameTime => (float)App.Current.Clock.Time;

    private static Preferences Stored => App.Current.Preferences;

    public void Start(string stage)
    {
        if (Stored.Has(pauseKey))
        {
            logEvent(EventName, ["-1", Stored.GetFloat(pauseKey), Profile.LastStageName, "-1"]);
            Stored.Remove(pauseKey);
        }

        Debugger.Log(Invariant($"{client}.startStageEvent: {stage} T:{GameTime}"));
        Debugger.Assert(!loggingStageEvent, $"stageEvent can only one at a time! : {StageName}:{stage}");
        loggingStageEvent = true;
        Profile.LastStageName = StageName = stage;
        startTime = GameTime;
    }

    public void End(bool cleared, int starCount, params object[] more)
    {
        var elapsed = GameTime - startTime;
        Debugger.Log(Invariant($"{client}.endStageEvent : {StageName} T:{GameTime}({elapsed})"));
        if (!Debugger.Holds(loggingStageEvent, "First, call startStageEvent "))
        {
            return;
        }

        loggingStageEvent = false;
        logEvent(EventName, [cleared ? "1" : "0", elapsed, StageName, cleared ? starCount : -1, .. more]);
        StageName = "";
        Stored.Remove(pauseKey);
    }

    public void Pause()
    {
        if (loggingStageEvent)
        {
            Stored.SetFloat(pauseKey, GameTime - startTime);
        }
    }
}
