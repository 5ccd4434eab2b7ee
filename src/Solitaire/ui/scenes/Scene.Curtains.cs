namespace Solitaire.Ui;

// Overlays, and the curtains that keep presses from the screens behind the front one.
public static partial class Scene
{
    private const float BannerShare = 0.078125f;

    public static void ShowOverlay(string overlayName, object? param = null)
    {
        if (FindOverlay(overlayName) is { } overlay)
        {
            Enter(overlay, nameof(IUIOverlay.OnEnterUIOveray), param);
            SetCurtain(overlay, false);
        }
    }

    public static void CloseOverlay(string overlayName)
    {
        if (FindOverlay(overlayName) is { } overlay)
        {
            overlay.Send(nameof(IUIOverlay.OnLeaveUIOveray));
            overlay.IsActive = false;
            SetCurtain(overlay, true);
        }
    }

    public static void SetCurtain(SceneObject? sceneMember, bool isOn)
    {
        if (!Debugger.Holds(sceneMember.Exists(), "sceneMember is null"))
        {
            return;
        }

        // A curtain shuts off all that its screen's camera shows: it needs the camera, but no size of its own.
        var curtain = GetCurtain(sceneMember!);
        if (!Debugger.Holds(curtain is not null, "curtain is null") || !Debugger.Holds(GetCamera(sceneMember) is not null, "cam is null"))
        {
            return;
        }

        sceneMember!.Send("OnCurtainActive", isOn, required: false);
        curtain!.IsActive = isOn;
    }

    public static SceneObject? GetCurtain(SceneObject sceneMember)
    {
        var curtain = sceneMember.Child("curtain");
        Debugger.Assert(GetHandler(sceneMember) is not null && curtain?.Get<Curtain>() is not null);
        return curtain;
    }

    /// <summary>Keeps presses from the strip along the bottom of a camera's view where a banner would lie.</summary>
    public static void BlockBanner(Camera? cam)
    {
        if (!Debugger.Holds(cam.Exists()))
        {
            return;
        }

        var strip = cam!.Extents with { Height = cam.Extents.Height * BannerShare };
        var box = cam.Owner.GetOrAdd<HitBox>();
        (box.Size, box.Center, box.IsEnabled) = (strip.Size.WithZ(cam is SpriteCamera ? 1 : 0.1f), strip.Center.WithZ(1), true);
    }

    private static SceneObject? FindOverlay(string name) => FindCached(Live._overlayCache, name, "overlay not found.");

    /// <summary>Sets the curtain of a popup, or without one those of the scene and its overlays.</summary>
    private static void SetLayerCurtains(SceneObject? popup, bool isOn)
    {
        SceneObject[] layer = popup is not null ? [popup] : currentScene is { } scene ? [scene, .. ActiveOverlays] : [];
        Array.ForEach(layer, screen => SetCurtain(screen, isOn));
    }
}
