using Data;

namespace Solitaire.Game;

/// <summary>The board: it lays the cards' views on the table, the stock and the waste pile, and moves them.</summary>
public sealed partial class CardArranger : BoardComponent
{
    private const float NarrowestWideAspect = 1.35f;
    private const float LargestLandscapeScale = 1.4f;
    private const int TinyTable = 9;
    private const float LargestTinyTableScale = 1.2f;
    private const float LandscapeStockShare = 0.66f;

    /// <summary>What the landscape table's placement leaves free above its top row and below its lowest, in display units.</summary>
    private const float LandscapeTableMargins = 16;

    /// <summary>
    /// The height that a landscape table may take, from under the top of the screen down to the band above the stock
    /// that the display's messages take, so that no message hides the lowest row. The display counts the screen's
    /// height in <see cref="Screen.ShortSide"/> units, and the board's camera sees <see cref="BoardFraming.LandscapeViewHeight"/>.
    /// </summary>
    private static readonly float LandscapeTableHeight =
        ((Screen.ShortSide / 2f) - HudMeasures.Landscape.MessageTop - LandscapeTableMargins)
        * BoardFraming.LandscapeViewHeight / Screen.ShortSide;

    /// <summary>How much nearer a card lies than the one under it.</summary>
    private const float DepthStep = 0.1f;

    public required Camera cam;
    public required Placement boardTfm;

    /// <summary>Where cards out of play are parked, out of sight.</summary>
    public required Placement idleTrm;
    public float heightMagnification = 0.8f;

    /// <summary>A deal has begun and is not laid yet.</summary>
    public static bool onShowingStartAnimation
    {
        get => App.Current.State<DealState>().IsDealing;
        set => App.Current.State<DealState>().IsDealing = value;
    }

    public float ScreenHeight => 2 * cam.ScreenToWorld(new Vector2(0, cam.PixelHeight)).Y;

    public bool IsPortrait => cam.IsPortrait();

    protected override Camera Viewer => cam;

    /// <summary>Where the board lies; in landscape it makes room for the buttons on the right.</summary>
    public static Vector3 BoardPosition(bool isPortrait) => isPortrait ? Vector3.Zero : new Vector3(-1.5f, -3, 0);

    public override float GetXScale(Position[] positions)
    {
        var rows = Extent(positions).Y + 2;
        var scale = IsPortrait ? base.GetXScale(positions)
            : cam.Aspect < NarrowestWideAspect ? 1
            : Math.Min(Math.Min(heightMagnification * ScreenHeight / rows, LargestLandscapeScale), LandscapeFit(positions));
        return positions.Length <= TinyTable ? Math.Min(scale, LargestTinyTableScale) : scale;
    }

    /// <summary>The largest scale at which a table of full-height rows fits the landscape screen.</summary>
    private float LandscapeFit(Position[] positions) =>
        LandscapeTableHeight / ((Extent(positions).Y * CardGapY) + (2 * CARD_HALF_HEIGHT));

    public float GetXScaleByOrientation(Position[] positions) => GetXScale(positions);

    public override float GetHandCardsGap(Position[] positions) =>
        base.GetHandCardsGap(positions) * (positions.Length > SmallTable && cam.Aspect > 1 ? LandscapeStockShare : 1);

    public ScreenOrientation GetOrientation() => OrientationSensor.ConvertScreenOrientation(App.Screen.Device);

    public void SetOrientationType() => PlayerRecord.Current.orientationType.ApplyToScreen(asHeld: true);

    private static void Place(CardGO view, Placement group, Vector3 position)
    {
        view.Owner.SetParent(group.Owner);
        view.Placement.LocalPosition = position;
    }

    private Vector3 TableSlot(Position slot) =>
        new((CardGapX * slot.x) - xMargin, (arrangeHeight * slot.y) + yMargin, -DepthStep * slot.depth);

    /// <summary>The place of a stock's card, counted from the bottom one.</summary>
    private Vector3 StockSlot(int index, int stockSize) =>
        new((handCardGap * (index - stockSize + 1)) - BASE_HAND_GAP, 0, -DepthStep * index);

    private sealed class DealState
    {
        public bool IsDealing { get; set; }
    }
}
