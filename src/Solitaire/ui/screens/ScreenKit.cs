namespace Solitaire.Ui;

/// <summary>What every screen's template starts with. Each is called on the screen's own object.</summary>
public static class ScreenKit
{
    private const float ShowSeconds = 0.35f;
    private const float CloseSeconds = 0.15f;
    private const float ShowOvershoot = 0.6f;

    extension(SceneObject root)
    {
        /// <summary>Adds the camera and the curtain. The curtain is raised until the framework has shown the screen.</summary>
        public SpriteCamera AsScreen(float depth = Depths.Scene, float halfHeight = 0)
        {
            root.Group("curtain").Add<ScreenCurtain>();
            return root.Camera(depth, halfHeight);
        }

        /// <summary>A component of another screen. Services are built first, then scenes, popups and overlays.</summary>
        public T Neighbour<T>()
            where T : class => root.App.Stage.All<T>(includeInactive: true).LastOrDefault()
                ?? throw new InvalidOperationException($"{root.Name} needs a {typeof(T).Name} to be built before it.");

        /// <returns>The overlay's canvas.</returns>
        public SceneObject AsOverlay()
        {
            root.AsScreen(Depths.Overlay);
            return root.Canvas();
        }

        /// <summary>Adds a canvas with the dimming, and the usual animation. Go on with its panel or its layouts.</summary>
        /// <param name="onClickOutside">What a click on the dimming does.</param>
        public PopupParts AsPopup(Action? onClickOutside = null)
        {
            var camera = root.AsScreen(Depths.Popup);
            var canvas = root.Canvas();
            var dimming = canvas.Node("Dimming").Veil(Palette.Dimming);
            if (onClickOutside is not null)
            {
                dimming.Owner.Button(onClickOutside);
            }

            return new PopupParts(camera, canvas, root.Add(new CustomPopupAnimation
            {
                Cam = camera,
                BG = dimming,
                ShowDirection = CustomPopupAnimation.ANIMATIONDIRECTION.UP,
                ShowDuration = ShowSeconds,
                ShowEase = Ease.OutBack,
                ShowEaseAmplitude = ShowOvershoot,
                CloseDirection = CustomPopupAnimation.ANIMATIONDIRECTION.DOWN,
                CloseDuration = CloseSeconds,
                CloseEase = Ease.InCubic,
            }));
        }
    }
}
