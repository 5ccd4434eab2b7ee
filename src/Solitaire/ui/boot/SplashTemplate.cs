/*
 * Builds the splash and the loading screen on a shared backdrop. Backdrop makes the camera, a
 * plain coloured canvas and a second canvas with the felt, whose opacity Unveiler controls; each
 * builder then adds its logo to that second canvas. Build also hands the picture and the scaler to
 * Splash, which arranges them for the window's shape.
 */
namespace Solitaire.Ui;

/// <summary>The logo on felt: as the splash, and with a gauge as the loading screen.</summary>
internal static class SplashTemplate
{
    /// <summary>
    /// WarmUp reads these two drawings first and reports them through HasReadSplash, which Unveiler
    /// waits for.
    /// </summary>
    public const string Felt = "brand/splash";
    public const string Logo = "brand/logo";

    private static readonly Vector2 LogoSize = new(580, 393);
    private static readonly Vector2 ReferenceSize = new(1000, Screen.LongSide);

    public static void Build(SceneObject stage)
    {
        var canvas = Backdrop(stage.Group("Splash"));
        var picture = canvas.Node("Picture");
        // Splash lowers the whole picture by the same distance in landscape, so the logo's 161 and
        // the picture's -161 cancel out and the logo sits at the centre.
        picture.Node("Logo").Size(LogoSize).At(0, Splash.LandscapeDrop).Image(Logo);
        var scaler = canvas.Add(new CanvasScaler { ReferenceSize = ReferenceSize });
        // Splash uses both fields as early as OnCreated, so they are set in the initialiser.
        canvas.Parent!.Add(new Splash { splashBG = picture.Placement, splashCanvas = scaler });
    }

    public static void BuildLoading(SceneObject stage)
    {
        var canvas = Backdrop(stage.Group("Loading"));
        canvas.Node("Logo").Size(LogoSize).At(0, 70).Image(Logo);
        canvas.Node("Gauge").Size(440, Sizes.GaugeHeight).At(0, -190).GaugeBar(gold: true).Owner.Add<LoadingBar>();
    }

    private static SceneObject Backdrop(SceneObject root)
    {
        root.Camera(Depths.Scene).IsMain = true;
        // The plain colour has its own canvas, outside the opacity group, so it stays visible
        // while the drawings are hidden.
        root.Canvas("Plain", plane: 1).Node("Colour").Veil(Palette.Felt);
        var canvas = root.Canvas();
        canvas.Add(new Unveiler(canvas.Add<OpacityGroup>()));
        canvas.Node("Felt").Image(Felt, mode: ImageMode.Cover).CoversWindow = true;
        return canvas;
    }

    /// <summary>Leaves the screen plain green for as long as drawing it would have to wait for the warm-up.</summary>
    private sealed class Unveiler(OpacityGroup drawings) : Component
    {
        /// <summary>
        /// Without a WarmUp kit the pattern does not match and the drawings show at once.
        /// </summary>
        protected override void OnUpdate() => drawings.Alpha = App.FindKit<WarmUp>() is { HasReadSplash: false } ? 0 : 1;
    }

    private sealed class LoadingBar : Component
    {
        /// <summary>
        /// The right anchor follows the progress: at 0.25 it lies a quarter of the way across the
        /// parent.
        /// </summary>
        protected override void OnUpdate() => Owner.Rect.AnchorMax = new Vector2(Scene.LoadingProgress, 1);
    }
}
