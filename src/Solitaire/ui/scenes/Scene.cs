using System.Collections;

namespace Solitaire.Ui;

/// <summary>The way into and out of every screen: scenes, popups and overlays, each named as its object is.</summary>
public static partial class Scene
{
    /// <summary>The name of the transition that scene changes use.</summary>
    public static string TransitionName
    {
        get => Live._transition.Name;
        set
        {
            if (value != TransitionName && Debugger.Holds(Live._transitionDic.TryGetValue(value, out var transition)))
            {
                Live._transition = transition!;
                Log.Info("New transition name - " + TransitionName);
            }
        }
    }

    /// <summary>The seconds of a whole change; each half of the transition gets half.</summary>
    public static float SceneChangeTime { get => Live.sceneChangeTime; set => Live.sceneChangeTime = Math.Max(0, value); }

    public static SceneObject? CurrentScene() => currentScene;

    public static void ChangeTo(string sceneName, object? param = null)
    {
        if (currentScene is null)
        {
            Init();
        }

        // Called for its complaint about an unknown name; the routine is what stops there.
        FindScene(sceneName);
        Live.moveBackward = false;
        TaskManager.StartRoutine(CoChangeScene(sceneName, param));
    }

    /// <summary>Returns to the scene left last, without recording this one; false when there is none.</summary>
    public static bool Back(object? param = null)
    {
        if (Live._sceneHistory.Count == 0)
        {
            return false;
        }

        Live.moveBackward = true;
        TaskManager.StartRoutine(CoChangeScene(Live._sceneHistory.Pop(), param));
        return true;
    }

    public static void ClearHistory() => Live._sceneHistory.Clear();

    public static void AddHistory(string name) => Live._sceneHistory.Add(name);

    /// <summary>Sends a message to every open screen that has a <typeparamref name="T"/>; false when there is none.</summary>
    public static bool SendMessage<T>(string messageName, object? param = null, bool required = false)
        where T : class
    {
        var receivers = Live._popupStack.Select(item => item.popup).Where(popup => popup.IsActive).Concat(ActiveOverlays)
            .Prepend(currentScene).Where(screen => screen?.Get<T>() is not null).ToList();
        receivers.ForEach(screen => screen!.Send(messageName, param, required));
        return receivers.Count > 0;
    }

    private static IEnumerator CoChangeScene(string sceneName, object? param)
    {
        Log.Info($"=============== [ {sceneName} ] ===============");
        if (FindScene(sceneName) is not { } next)
        {
            yield break;
        }

        var transition = CreateTransition(sceneName, isEnter: true);
        if (currentScene is not null)
        {
            yield return transition.TranslateOut(SceneChangeTime / 2, next);
        }

        currentScene = next;
        yield return transition.TranslateIn(SceneChangeTime / 2, param);
    }

    private static void Init()
    {
        // Popups that went down with their engine scene would pass for open ones.
        if (TopItem?.popup.IsDestroyed ?? false)
        {
            Live._popupStack.Clear();
        }

        InitCache<IGameScene>(kGameSceneName, Live._sceneCache, StayAbove);
        InitCache<IPopupWnd>(kPopupWndName, Live._popupCache, null);
        InitCache<IUIOverlay>(kUIOverlayName, Live._overlayCache, StayAbove);
        Live.popupBaseDepth = MathF.Truncate(Live.popupBaseDepth + 1);

        static void StayAbove(SceneObject screen) =>
            Live.popupBaseDepth = Math.Max(Live.popupBaseDepth, GetCamera(screen)?.Depth ?? 0);
    }

    private static void InitCache<T>(string objName, Dictionary<string, SceneObject> dict, Action<SceneObject>? eachAction)
        where T : class
    {
        var roots = App.Current.Stage.Objects().Where(item => item.Name.Contains(objName, StringComparison.Ordinal)).ToList();
        Debugger.Assert(roots.Count == 1, "Root must be one : " + objName);
        dict.Clear();
        foreach (var screen in roots.FirstOrDefault()?.Children.ToArray() ?? [])
        {
            Debugger.Assert(screen.Get<T>() is not null, "Cant found handler - " + screen.Name);
            dict[screen.Name] = screen;
            screen.IsActive = false;
            eachAction?.Invoke(screen);
        }
    }

    private static SceneObject? FindScene(string name) => FindCached(Live._sceneCache, name, "scene not found.");

    private static SceneObject? FindCached(Dictionary<string, SceneObject> cache, string name, string complaint)
    {
        var screen = cache.GetValueOrDefault(name).OrNull();
        Debugger.Assert(screen is not null, $"'{name}' {complaint}");
        return screen;
    }
}
