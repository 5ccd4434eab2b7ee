using System.Collections;

namespace Solitaire.Ui;

public static partial class Scene
{
    /// <summary>In place of a loading scene's name: go without one.</summary>
    public const string NoLoadingScene = "PASS";

    /// <summary>How far the running engine-scene load has got, from 0 to 1.</summary>
    public static float LoadingProgress { get => Live.loadingProgress; set => Live.loadingProgress = value; }

    /// <summary>A change of engine scene is under way, and will itself enter a framework scene.</summary>
    public static bool IsChangingEngineScene => Live.isChangingEngineScene;

    /// <summary>Replaces the engine scene and enters one of its framework scenes. With a wrong name nothing changes.</summary>
    public static void ChangeEngineScene(string engineSceneName, string sceneName, object? param, string loadingScene)
    {
        if (!IsInTable(engineSceneName) || (loadingScene != NoLoadingScene && !IsInTable(loadingScene))
            || !Debugger.Holds(EngineScenes.Holds(engineSceneName, sceneName), $"'{sceneName}' scene not found.")
            || !Debugger.Holds(!IsChangingEngineScene, "Another engine scene is loading."))
        {
            return;
        }

        ClearQueuePopup();
        ClearPopupStack();
        TaskManager.StartRoutine(CoChangeEngineScene(engineSceneName, sceneName, param, loadingScene));
    }

    /// <summary>Loads an engine scene, in no less than the given time, and puts it in the place of the active one.</summary>
    public static IEnumerator LoadAdditiveScene(string sname, float minTranstionSec)
    {
        if (!IsInTable(sname))
        {
            yield break;
        }

        var app = App.Current;
        var load = app.Scenes.Load(sname, additive: true)!;
        load.IsHeld = true;
        yield return CoReportProgress(load, minTranstionSec);
        if (currentScene is not null)
        {
            yield return Live._transition.TranslateOut(SceneChangeTime / 2, null);
            currentScene = null;
        }

        // The old scene goes before the new one wakes: that takes cards from the pool and claims the singletons.
        QXPool.Clear();
        app.Tweens.CompleteAll(withCalls: false);
        app.Scenes.Unload(app.Scenes.ActiveScene);
        (app.Scenes.ActiveScene, load.IsHeld) = (sname, false);
        yield return Wait.While(() => !load.IsDone);
    }

    private static IEnumerator CoChangeEngineScene(string engineSceneName, string sceneName, object? param, string loadingScene)
    {
        Live.isChangingEngineScene = true;
        if (currentScene is not null)
        {
            yield return CreateTransition("", isEnter: false).CoTransitionOut(0);
        }

        LoadingProgress = 0;
        if (loadingScene != NoLoadingScene)
        {
            yield return LoadAdditiveScene(loadingScene, 0);
        }

        yield return LoadAdditiveScene(engineSceneName, 2 * SceneChangeTime);
        Live.isChangingEngineScene = false;
        Debugger.Assert(currentScene is null);
        ChangeTo(sceneName, param);
        if (currentScene is not null)
        {
            yield return CreateTransition(sceneName, isEnter: true).CoTransitionOut(0);
        }
    }

    private static IEnumerator CoReportProgress(SceneLoad load, float leastSeconds)
    {
        if (leastSeconds <= 0)
        {
            yield break;
        }

        for (float elapsed = 0, progress = 0; progress < SceneLoad.ReadyProgress;)
        {
            LoadingProgress = progress / SceneLoad.ReadyProgress;
            yield return null;
            elapsed += App.Current.Clock.Delta;
            progress = Math.Min(elapsed / leastSeconds, load.Progress);
        }

        LoadingProgress = 1;
    }

    private static bool IsInTable(string engineSceneName)
    {
        var isKnown = App.Current.Scenes.Contains(engineSceneName);
        if (!isKnown)
        {
            Log.Error("nextScene IsValid false");
        }

        return isKnown;
    }
}
