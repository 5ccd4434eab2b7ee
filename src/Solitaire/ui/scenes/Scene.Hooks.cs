namespace Solitaire.Ui;

// What a transition calls around its effect, always for the current scene.
public static partial class Scene
{
    internal static void OnWillLeaveScene()
    {
        SetCurtain(currentScene, true);
        currentScene?.Send("OnWillLeaveScene", required: false);
    }

    internal static void OnDidLeaveScene(SceneObject? nextScene)
    {
        if (currentScene is not { } scene)
        {
            return;
        }

        scene.Send(nameof(IGameScene.OnLeaveScene));
        scene.IsActive = false;
        if (!Live.moveBackward && (Live.allowOverLap || nextScene != scene))
        {
            AddHistory(scene.Name);
        }

        Live.onSceneLeaved?.Invoke();
    }

    internal static void OnWillEnterScene(object? param)
    {
        if (currentScene is { } scene)
        {
            Enter(scene, nameof(IGameScene.OnEnterScene), param);
            App.Current.Preferences.Save();
            Live.onSceneEntered?.Invoke();
        }
    }

    internal static void OnDidEnterScene()
    {
        currentScene?.Send("OnDidEnterScene", required: false);
        if (currentPopup is null)
        {
            SetCurtain(currentScene, false);
        }

        if (!hasEnteredFirstScene)
        {
            var bootTime = (float)App.Current.Clock.RealTime;
            VORTAHelper.logEvent("BootTime", bootTime, "");
            App.Current.Preferences.SetFloat("boottime", bootTime);
            Live.hasEnteredFirstScene = true;
        }
    }

    private static void Enter(SceneObject screen, string enterMessage, object? param)
    {
        screen.IsActive = true;
        Debugger.AssertInspector(GetHandler(screen));
        screen.Send(nameof(IHandlerBase.DoDataExchange));
        screen.Send(enterMessage, param ?? screen);
    }
}
