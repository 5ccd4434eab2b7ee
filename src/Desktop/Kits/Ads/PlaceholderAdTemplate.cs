/*
 * Builds the scene objects for the placeholder ads; PlaceholderAd runs one of these methods as its
 * template when it is shown. The two full-screen kinds share FullScreen for camera, backdrop,
 * frame and Close button, then add a PlaceholderAdPanel that handles Escape and, for a video, the
 * progress. The banner has neither button nor panel, so it stays until its ad is hidden or
 * destroyed.
 */
namespace Desktop.Kits;

/// <summary>The looks of the placeholder ads. One panel size suits both orientations.</summary>
internal static class PlaceholderAdTemplate
{
    private const float PictureHeight = 260;
    private const float NoteHeight = 84;
    private const float GaugeWidth = 440;

    private static readonly Vector2 PanelSize = new(640, 640);
    /// <summary>
    /// Full alpha makes the dimming colour opaque, so the game does not show through behind the
    /// panel.
    /// </summary>
    private static readonly Color Backdrop = Palette.Dimming.WithAlpha(1);

    public static void BuildInterstitial(SceneObject root, PlaceholderAd ad)
    {
        var (picture, note) =
            FullScreen(root, ad, "Placeholder ad", "A full-screen ad would appear here.\nNothing is being advertised.");
        picture.Node("Logo").Fill(Spacing.Large).Image("brand/logo", mode: ImageMode.Fit);
        root.Add(new PlaceholderAdPanel(ad) { Note = note });
    }

    public static void BuildVideo(SceneObject root, PlaceholderAd ad)
    {
        var (picture, note) =
            FullScreen(root, ad, "Placeholder video", "A video ad would play here.\nStay to the end for the reward.");
        // The larger bottom inset keeps the logo clear of the gauge, which is pinned to the bottom
        // of the same picture.
        picture.Node("Logo").Fill(new Insets(Spacing.Large) with { Bottom = Sizes.GaugeHeight + Spacing.Margin })
            .Image("brand/logo", mode: ImageMode.Fit);
        var gauge = picture.Node("Progress").Size(GaugeWidth, Sizes.GaugeHeight).Pin(Anchor.Bottom, 0, Spacing.Large)
            .GaugeBar(gold: true);
        // Setting Gauge is what makes the panel play as a video: it stretches the gauge over
        // VideoSeconds, so 2 of 5 seconds fill 0.4 of it, and then reports the reward.
        root.Add(new PlaceholderAdPanel(ad) { Note = note, Gauge = gauge });
    }

    public static void BuildBanner(SceneObject root, bool onBottom)
    {
        // Under any full-screen ad.
        root.Camera(Depths.Ads - 1);
        var strip = root.Canvas().Node("Banner").Plate();
        strip.Add(new PlaceholderBanner(onBottom ? Anchor.Bottom : Anchor.Top));
        strip.TakeInput();
        strip.Node("Text").Fill(Spacing.Small).HeadingLabel("Placeholder banner ad");
    }

    private static (SceneObject Picture, Label Note) FullScreen(SceneObject root, PlaceholderAd ad, string title, string note)
    {
        root.Camera(Depths.Ads);
        var canvas = root.Canvas();
        canvas.Node("Backdrop").Veil(Backdrop);
        var body = canvas.Node("Panel").Size(PanelSize).PopupFrame(title);
        body.Node("Close").Pin(Anchor.Bottom).PrimaryButton("Close", ad.Close);
        return (
            body.Node("Picture").Band(Anchor.Top, PictureHeight).FeltWell(),
            body.Node("Note").Band(Anchor.Top, NoteHeight, -PictureHeight - Spacing.Large).BodyLabel(note));
    }
}
