/*
 * Builds the progress widget: the castle picture on top, and the gauge with its milestone marks
 * and badge below. Build creates the nodes, stores them in a DailyPuzzleProgress and works out
 * where the marks belong for each length of month. Castle stacks the picture's layers from back to
 * front and loads the pictures of each stage. Nothing is shown as progress yet; that starts when
 * DailyPuzzleProgress is reset and refreshed.
 */
namespace Solitaire.Daily;

/// <summary>The month's castle under its evening sky, and the gauge below it.</summary>
internal static class ProgressTemplate
{
    public const string BadgeName = "Badge";

    private const float PictureHeight = 324;
    private const float CastleSize = 306;
    private const float Height = 400;
    private const float BadgeSize = 60;
    private const float GaugeCentre = 26;
    private const float FlagShift = 10;

    private static readonly int[] Milestones = [CastleView.FirstMilestone, CastleView.SecondMilestone];

    /// <summary>
    /// Each sparkle's offset in the view, and its size.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Sparkles =
        [(-128, 52, 44), (-62, 118, 34), (74, 104, 50), (138, 22, 36), (-170, -30, 30), (176, 92, 28)];

    public static DailyPuzzleProgress Build(SceneObject node, float width)
    {
        var progress = node.Size(width, Height).Add<DailyPuzzleProgress>();
        progress.castle = Castle(node.Node("Castle").Band(Anchor.Top, PictureHeight));

        // The track leaves room for the badge on its right, and its middle lies at the same height
        // as the badge's.
        var track = node.Node("Gauge").Size(width - BadgeSize - Spacing.Small, Sizes.GaugeHeight)
            .Pin(Anchor.BottomLeft, 0, GaugeCentre - (Sizes.GaugeHeight / 2));
        var bar = track.GaugeBar(gold: true).Owner;
        progress.gauge = bar.Add<UIGauge>();
        // Marks and flags are made in the order of Milestones, because DailyPuzzleProgress.Reset
        // matches them to their positions by index.
        progress.bars = [.. Milestones.Select(_ => track.Node("Milestone").Image("ui/gauge-marker").Owner.Rect)];
        progress.flags = [.. Milestones.Select(medals => Flag(track.Node("Flag"), medals))];
        progress.gaugeText = track.Node("Caption").At(Anchor.TopLeft, Spacing.Small, Spacing.Medium)
            .CaptionLabel("Medals", Anchor.Left);
        // A child of the bar at its right end, so it moves along as the bar grows.
        progress.moveCoin = bar.Node("Coin").At(Anchor.Right, 0, 0).Size(Sizes.Icon, Sizes.Icon).Hidden()
            .Image("effects/coin").Owner;
        node.Node(BadgeName).At(Anchor.BottomRight, -BadgeSize / 2, GaugeCentre).Size(BadgeSize, BadgeSize)
            .Image("effects/medal");

        // Each layout has a gauge of its own, so one set of positions serves for both orientations.
        progress.barXOf28DayPortrait = progress.barXOf28DayLandscape = MarkerX(28, 0);
        progress.barXOf31DayPortrait = progress.barXOf31DayLandscape = MarkerX(31, 0);
        progress.flagsXOf28DayPortrait = progress.flagsXOf28DayLandscape = MarkerX(28, FlagShift);
        progress.flagsXOf31DayPortrait = progress.flagsXOf31DayLandscape = MarkerX(31, FlagShift);
        return progress;

        // Positions count from the middle of the gauge, hence the 0.5. On a gauge 300 wide, 10
        // medals of 28 days lie at (0.357 - 0.5) * 300, about -43, and 10 of 31 at about -53. The
        // days are a float, so the division keeps its fraction.
        float[] MarkerX(float days, float shift) =>
            [.. Milestones.Select(medals => (((medals / days) - 0.5f) * bar.Parent!.Rect.Size.X) + shift)];
    }

    private static RectLayout Flag(SceneObject node, int medals)
    {
        // Only the height of 30 lasts; Reset sets x later.
        node.Size(27, 33).At(0, 30).Image("effects/flag");
        node.Node("Medals").At(Anchor.Right, Spacing.Tiny, 2).CaptionLabel(medals.ToText(), Anchor.Left);
        return node.Rect;
    }

    private static DailyCastle Castle(SceneObject picture)
    {
        var castle = picture.Add(new DailyCastle
        {
            oneFifthCastleImages = Stage(CASTLE_STATE.ONE_FIFTH),
            twoFifthCastleImages = Stage(CASTLE_STATE.TWO_FIFTH),
            threeFifthCastleImages = Stage(CASTLE_STATE.THREE_FIFTH),
            fourFifthCastleImages = Stage(CASTLE_STATE.FOUR_FIFTH),
            fullCastleImages = Stage(CASTLE_STATE.FULL),
        });
        picture.Image("castles/sky");
        // Halo and glow are larger than the picture is high, so they sit in a clipped view. The
        // frame is added outside it and afterwards, to lie on top.
        var view = picture.Node("View").Fill(2).Add<Clip>().Owner;
        castle.halo = view.Node("Halo").Size(620, 620).Image("effects/halo").Owner;
        castle.glowEffect = view.Node("Glow").Size(420, 420).Image("effects/glow");
        castle.FullCastleImage = Layer("Whole");
        castle.UnlockedPortions = Layer("Built");
        castle.unlockedPortionForAnim = Layer("NewPart");
        castle.unlockedPortionForAnim.Owner.Hidden();
        // Hidden first, since a Glint plays each time it is shown. Seven ways end on a swell, at
        // full size. Each sparkle is 0.07 seconds slower per way than the one before, from 0.4 to
        // 0.75, so they drift out of step.
        castle.blinkEffects = [.. Sparkles.Select((at, index) => view.Node("Sparkle").At(at.X, at.Y)
            .Size(at.Size, at.Size).Hidden()
            .Image("effects/sparkle").Owner.Add(new Glint(0.4f + (0.07f * index), ways: 7)).Owner)];
        // Two ways swell and shrink in 2 seconds, as long as DailyCastle keeps the flare for a new
        // part: 0.5 + 0.5 + 1.
        castle.flareEffect = view.Node("Flare").Hidden().Image("effects/flare").Owner.Add(new Glint(1, ways: 2)).Owner;
        castle.explanationText = picture.Node("Explanation").Size(340, 92).Pin(Anchor.Bottom, 0, Spacing.Medium)
            .Image("ui/message").Owner;
        castle.explanationText.Node("Text").Fill(Spacing.Small)
            .Label("Win medals to build\nthis month's castle", TextStyles.Body with { Color = Palette.Ivory });
        picture.Node("Frame").Fill().Image("ui/picture-frame");
        return castle;

        // The three castle layers share size and place, so a built part lies exactly over the
        // shadow.
        Image Layer(string name) => view.Node(name).Size(CastleSize, CastleSize).Pin(Anchor.Bottom).Add<Image>();
    }

    /// <summary>
    /// One picture for each castle type, in the order of CASTLE_TYPE. The state's number goes into
    /// the art's name, so the order of CASTLE_STATE matters too.
    /// </summary>
    private static Sprite[] Stage(CASTLE_STATE state) =>
        [.. Enumerable.Range(0, CastleArt.Types).Select(type => Art.Get(CastleArt.Name(type, (int)state)))];
}
