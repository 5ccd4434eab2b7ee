using System.Collections;

namespace Solitaire.Ui;

/// <summary>The first screen: it asks for consent, and stays until the game's engine scene is ready.</summary>
public sealed class Splash : Component
{
    public const float MIN_DURATION = 0.5f;

    /// <summary>How far the picture sinks in landscape, where only its upper part fits.</summary>
    public const float LandscapeDrop = 161;

    public Placement splashBG = null!;
    public CanvasScaler splashCanvas = null!;

    // The picture already shows behind the consent panel.
    protected override void OnCreated() => Layout();

    protected override void OnStarted() => QXConsent.Begin(AfterConsent);

    private void AfterConsent()
    {
        Layout();
        StartRoutine(CoLoad());
    }

    private void Layout()
    {
        var isWide = App.Screen.Width > App.Screen.Height;
        splashCanvas.Match = isWide ? 0 : 1;
        splashBG.LocalPosition = isWide ? new Vector3(0, -LandscapeDrop, 0) : new Vector3(1, 1, 0);
    }

    private IEnumerator CoLoad()
    {
        (App.Screen.IsFullScreen, App.Screen.IsBusy) = (false, true);
        var load = App.Scenes.Load(EngineScenes.Play)!;
        load.IsHeld = true;
        yield return Wait.Seconds(MIN_DURATION);
        yield return Wait.While(() => load.Progress < SceneLoad.ReadyProgress);
        load.IsHeld = false;
    }
}
