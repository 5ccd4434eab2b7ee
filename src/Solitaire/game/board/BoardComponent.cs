using Data;

namespace Solitaire.Game;

/// <summary>The geometry that boards share: how an arrangement's half-card grid becomes places on the screen.</summary>
public abstract class BoardComponent : Component
{
    public const float CARD_HALF_WIDTH = 0.98f;
    public const float CARD_HALF_HEIGHT = 1.49f;

    /// <summary>From the stock group's origin leftwards to its top card.</summary>
    public const float BASE_HAND_GAP = 2.5f;

    /// <summary>A table of at most this many cards gets a short stock.</summary>
    public const int SmallTable = 18;

    public const int ShortStock = 9;

    private const float LargestPortraitScale = 0.7f;
    private const float StockShareOfWidth = 0.3f;
    private const int ShortStockSteps = 13;
    private const float TableLift = 3;

    public required Placement tableTfm;
    public required Placement handTfm;
    public required Placement baseTfm;

    /// <summary>The seconds between two table cards of a deal.</summary>
    public float dealingTerm = 0.1f;
    public float widthPadding;
    public float heightPadding = 0.01f;
    public float widthMagnification = 1.025f;

    /// <summary>In deal order.</summary>
    public readonly List<CardGO> cardsOnTable = [];

    /// <summary>In deal order, the top card last.</summary>
    public readonly List<CardGO> cardsOnHand = [];

    /// <summary>The waste below the base card, in the order it was covered.</summary>
    public readonly List<CardGO> cardsInStack = [];

    public float arrangeHeight;
    public float xMargin;
    public float yMargin;
    public float handCardGap;

    public float ScreenWidth => 2 * Viewer.ScreenToWorld(new Vector2(Viewer.PixelWidth, 0)).X;

    public float CardsOnHandWidth => ScreenWidth * StockShareOfWidth;

    public float CardGapX => widthPadding + CARD_HALF_WIDTH;

    public float CardGapY => heightPadding + CARD_HALF_HEIGHT;

    public bool IsActiveAnim => PlayerRecord.Current.enableCardAnimation;

    protected abstract Camera Viewer { get; }

    /// <summary>How many cards are laid in the stock beside a table of that many; the rest stay out of play.</summary>
    public static int StockSize(int tableSize) => tableSize <= SmallTable ? ShortStock : Deck.Size - 1 - tableSize;

    /// <summary>The height of one grid step.</summary>
    public float GetArrageHeight(Arrangement arrangement) => arrangement.isArrangedNarrowHeight ? CardGapY / 2 : CardGapY;

    /// <summary>The scale of the cards.</summary>
    public virtual float GetXScale(Position[] positions) =>
        Math.Min(widthMagnification * ScreenWidth / (Extent(positions).X + 2), LargestPortraitScale);

    public Vector2 GetMargin(Arrangement arrangement)
    {
        var (maxX, maxY) = Extent(arrangement.position);
        var height = GetXScale(arrangement.position) * maxY * GetArrageHeight(arrangement);
        return new Vector2(CardGapX * (maxX / 2), TableLift - (height / 3));
    }

    /// <summary>The step between two cards of the stock.</summary>
    public virtual float GetHandCardsGap(Position[] positions) =>
        CardsOnHandWidth / (positions.Length <= SmallTable ? ShortStockSteps : Deck.Size - positions.Length)
            / GetXScale(positions);

    /// <summary>The greatest x and y of the slots, which are first trimmed in place.</summary>
    protected static (int X, int Y) Extent(Position[] positions)
    {
        positions.Trim();
        return positions.Length == 0 ? default : (positions.Max(slot => slot.x), positions.Max(slot => slot.y));
    }

    protected void Measure(Arrangement arrangement)
    {
        var margin = GetMargin(arrangement);
        (arrangeHeight, xMargin, yMargin) = (GetArrageHeight(arrangement), margin.X, margin.Y);
        handCardGap = GetHandCardsGap(arrangement.position);
    }
}
