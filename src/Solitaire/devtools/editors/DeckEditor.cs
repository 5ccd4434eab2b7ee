using Data;

namespace Solitaire.DevTools;

/// <summary>Shows a level's cards layer by layer, and swaps the two that are clicked.</summary>
public sealed partial class DeckEditor : Component, IDeckEditor
{
    public const float X_DISTANCE = 0.4f;
    public const float Y_DISTANCE = 0.6f;
    public const float X_START = -3;

    private const float CardScale = 0.4f;
    private const int StockColumns = 11;
    private const float StockRowDistance = 1.1f;

    /// <summary>The room that a block gets for each of its rows.</summary>
    private const float BlockRowHeight = 0.8f;

    /// <summary>One for each layer of the table, the lowest first.</summary>
    public required Placement[] depthRoots;
    public required Placement handRoot;
    public Deck? deck;
    public Arrangement? arrangement;

    /// <summary>The level loaded last.</summary>
    public Level? level;

    private Card? clicked;

    /// <summary>What the table's blocks cover, in the editor's own units.</summary>
    public Rect TableArea { get; private set; }

    /// <summary>What the stock's rows cover, from their root.</summary>
    public Rect StockArea { get; private set; }

    /// <summary>Shows a level; with null, the present cards on a random arrangement.</summary>
    public void Reset(Level? level)
    {
        if (deck is null)
        {
            deck = new Deck();
            deck.Init();
            deck.InitGO(this);
        }

        Deselect();
        if (level is not null)
        {
            this.level = level;
            deck.SetStored(level.deck);
        }

        arrangement = level?.GetArrangement() ?? Root.Data.GetRandomArrangement;
        _arrangementIndex = arrangement.GetIndex();
        deck.ForEachView(view =>
        {
            // The swell of a pressed card would end at its full size.
            view.scaleUp.IsEnabled = false;
            view.UseCardSet(ThemeCatalogue.Current.ChosenCardSet.cardSetCollection);
            view.Flip(true);
        });
        LayTable(deck.cards, arrangement.position);
        LayStock(deck.cards[arrangement.position.Length..]);
    }

    public void GetRandomArrangement() => Reset(null);

    public void OnClickCard(Card card)
    {
        if (clicked is not { } first)
        {
            (clicked, card.View.IsGlowEnabled) = (card, true);
            return;
        }

        Deselect();
        if (first != card)
        {
            var (one, other) = (first.serialNumber, card.serialNumber);
            Turn(card, into: one);
            Turn(first, into: other);
        }
    }

    private static void Turn(Card card, SERIAL_NUMBER into)
    {
        card.Set(into);
        card.View.Init();
        card.View.Flip(true);
    }

    private static void Place(Card card, Placement root, Vector2 position, int order)
    {
        card.View.Owner.SetParent(root.Owner);
        card.View.Owner.At(position).Z((order * -0.1f) - 1).Scaled(CardScale);
    }

    /// <summary>What cards cover whose centres lie from the first column at one height to a last point.</summary>
    private static Rect Covering(float top, Vector2 last) => Rect.Around(
        (new Vector2(X_START, top) + last) / 2, new Vector2(last.X - X_START, top - last.Y) + (CardTemplate.Size * CardScale));

    private void Deselect()
    {
        clicked?.View.IsGlowEnabled = false;
        clicked = null;
    }

    // Card i goes to slot i, as in play. Layers are counted by their order, so a gap in the depths loses nothing.
    private void LayTable(List<Card> cards, Position[] slots)
    {
        Array.ForEach(depthRoots, root => root.Owner.IsActive = false);
        var (top, last) = (0f, new Vector2(X_START, 0));
        foreach (var (depth, layer) in cards.Zip(slots).GroupBy(pair => pair.Second.depth).OrderBy(layer => layer.Key).Index())
        {
            var block = layer.Select(pair => pair.Second.Copy()).ToArray();
            block.Trim();
            depthRoots[depth].Owner.At(0, top).Z(-depth).IsActive = true;
            foreach (var (order, (card, _)) in layer.Index())
            {
                var slot = card.position = block[order];
                slot.depth = depth;
                var place = new Vector2((slot.x * X_DISTANCE) + X_START, slot.y * -Y_DISTANCE);
                Place(card, depthRoots[depth], place, order);
                last = new Vector2(Math.Max(last.X, place.X), Math.Min(last.Y, top + place.Y));
            }

            top -= (block.Max(slot => slot.y) + 1) * BlockRowHeight;
        }

        TableArea = Covering(top: 0, last);
    }

    private void LayStock(List<Card> cards)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.position = null;
            Place(card, handRoot, StockPlace(index / StockColumns, index % StockColumns), Deck.Size - cards.Count + index);
        }

        StockArea = Covering(StockPlace(0, 0).Y, StockPlace((cards.Count - 1) / StockColumns, StockColumns - 1));

        static Vector2 StockPlace(int row, int column) => new((column * 2 * X_DISTANCE) + X_START, 1 - (StockRowDistance * row));
    }
}
