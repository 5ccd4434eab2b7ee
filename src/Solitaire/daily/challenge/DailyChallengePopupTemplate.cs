/*
 * Builds the popup's scene tree and wires it to its handler. Build attaches the handler, then
 * passes Layout to the popup as a factory that picks the Tall or Wide measures by orientation.
 * Each call of Layout creates one controller and fills its fields with the parts it builds, so
 * both orientations share one code path and differ only in numbers. The castle's progress is built
 * before the calendar and the badge, since both are taken from it or linked to it.
 */
namespace Solitaire.Daily;

/// <summary>The daily challenge's popup: the castle over the calendar in portrait, and beside it in landscape.</summary>
internal static class DailyChallengePopupTemplate
{
    private const float CalendarWidth = 616;
    private const float CalendarHeight = 528;
    private const float ButtonWidth = 340;
    private const float CornerButton = 60;
    private const float CornerInset = 56;
    private const float MedalSize = 260;

    /// <summary>
    /// The castle is as wide as the calendar here because they stand one above the other. Calendar
    /// and button both hang from the bottom edge, so the calendar is raised by 100 to leave the
    /// button its strip.
    /// </summary>
    private static readonly Measures Tall = new(new(680, 1196), CastleWidth: CalendarWidth, Anchor.Bottom, AboveBottom: 100);
    /// <summary>
    /// Castle and calendar stand side by side, 476 + 616 = 1092 of the panel's 1180, so the
    /// calendar can go down to the bottom edge.
    /// </summary>
    private static readonly Measures Wide = new(new(1180, 680), CastleWidth: 476, Anchor.BottomRight, AboveBottom: 0);

    public static void Build(SceneObject root)
    {
        var handler = root.Add<DailyChallengePopupHandler>();
        var popup = root.AsPopup();
        handler.anim = popup.Anim;
        handler.layouts = popup.Layouts(
            (node, isPortrait) => Layout(node, handler, isPortrait ? Tall : Wide), handler.OnChangeResolution);
    }

    private static DailyChallengeUIController Layout(SceneObject panel, DailyChallengePopupHandler handler, Measures measures)
    {
        var ui = panel.Add<DailyChallengeUIController>();
        var body = panel.Size(measures.Panel).PopupFrame("Daily Challenge", handler.OnClickX);
        panel.Node("Rules").At(Anchor.TopLeft, CornerInset, -CornerInset).Size(CornerButton, CornerButton)
            .IconButton("help", handler.OnClickRules);

        ui.progress = ProgressTemplate.Build(body.Node("Progress").Pin(Anchor.TopLeft), measures.CastleWidth);
        ui.calendar = CalendarTemplate.Build(
            body.Node("Calendar").Size(CalendarWidth, CalendarHeight).Pin(measures.CalendarAt, 0, measures.AboveBottom));
        (ui.calendar.dailyChallengePopup, ui.calendar.progress) = (ui, ui.progress);
        // Centres the button on the castle's width, counted from the left: (616 - 340) / 2 = 138
        // in portrait, (476 - 340) / 2 = 68 in landscape.
        ui.playBtn = PlayButton(body.Node("PlayButton").Size(ButtonWidth, Sizes.ButtonHeight)
            .Pin(Anchor.BottomLeft, (measures.CastleWidth - ButtonWidth) / 2));

        // Found by name in what ProgressTemplate built, so the name must match there; the medal's
        // flight reads this object's position.
        ui.progressBadge = ui.progress.Owner.Child(ProgressTemplate.BadgeName)!;
        ui.curtain = panel.Node("MedalShade").Hidden().Veil(Color.Clear);
        ui.effectTrail = Sparks(panel.Node("Trail").Hidden());
        // Stays hidden until the effect activates it, because MedalAnimator plays its spring-up on
        // being enabled.
        ui.dailyRewardBadge = Medal(panel.Node("RewardMedal").Hidden());
        return ui;
    }

    private static DailyPuzzlePlayButton PlayButton(SceneObject node)
    {
        // All four faces start hidden and share one OnClick. Refresh shows the right one, and the
        // button's status, not the face pressed, decides what a click does.
        var button = node.Add<DailyPuzzlePlayButton>();
        button.playBtn = Face("Play", "Play", "play");
        button.resumeBtn = Face("Resume", "Resume", "play");
        button.replayBtn = Face("Replay", "Replay", "replay");
        button.playWithVideoBtn = Face("PlayWithVideo", "Watch and Play", "play");
        return button;

        SceneObject Face(string name, string caption, string icon) =>
            node.Node(name).Fill().Hidden().PrimaryButton(caption, button.OnClick, icon).Owner;
    }

    private static MedalAnimator Medal(SceneObject node)
    {
        var rays = node.Node("Rays").Size(new Vector2(2.6f * MedalSize)).Image("effects/halo");
        rays.Owner.Add<GlowRotation>();
        node.Node("Face").Size(MedalSize, MedalSize).Image("effects/medal");
        // The scale that shrinks this 260-unit medal to the calendar's own medal size, so that it
        // fits the day it drops onto.
        return node.Add(new MedalAnimator(rays, CalendarTemplate.MedalSize / MedalSize));
    }

    private static SceneObject Sparks(SceneObject node) => node.Add(new ParticleEmitter
    {
        Sprites = [Art.Get("effects/sparkle"), Art.Get("effects/star")],
        Burst = 22,
        Duration = 0,
        Life = (0.5f, 1),
        Speed = (160, 420),
        Size = (18, 40),
        Spin = (-180, 180),
        Drag = 3,
        EndScale = 0.4f,
    }).Owner;

    private sealed record Measures(Vector2 Panel, float CastleWidth, Anchor CalendarAt, float AboveBottom);
}
