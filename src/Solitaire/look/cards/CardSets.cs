/*
 * Builds the three card sets and adds them to the art library through Register. The sets share one
 * recipe, Build, and differ in the face painter, the back and the function that gives a suit its
 * colours. Sprite names don't depend on the set, so the same name finds the matching picture in
 * each collection.
 */
using SkiaSharp;

namespace Solitaire.Look;

/// <summary>The card sets. Each is a collection of 52 faces, a back, a glow and a sample for the picker.</summary>
public static class CardSets
{
    public const string Large = "cards-large";
    public const string Classic = "cards-classic";
    public const string FourColour = "cards-fourcolour";

    public const string BackSprite = "card01";
    public const string GlowSprite = "card_glow";
    public const string SampleSprite = "sample";

    private static readonly SKColor Black = new(0xFF1C1F2B);
    private static readonly SKColor Red = new(0xFFC8162C);
    private static readonly SKColor Blue = new(0xFF1559BF);
    private static readonly SKColor Green = new(0xFF137A3C);

    /// <summary>The collections' names in the order the player is offered them.</summary>
    public static IReadOnlyList<string> Names { get; } = [Large, Classic, FourColour];

    /// <summary>The size of a sample, which fits a cell of the picker.</summary>
    public static Vector2 SampleSize => new(400, 176);

    public static void Register(ArtLibrary library)
    {
        library.Add(Build(Large, IndexFaces.PaintLarge, CardBack.Crimson, TwoColourFace));
        library.Add(Build(Classic, ClassicFaces.Paint, CardBack.Navy, TwoColourFace));
        library.Add(Build(FourColour, IndexFaces.PaintBannered, CardBack.Violet, FourColourFace));
    }

    /// <summary>
    /// Ink and robe are both chosen by position, so the two lists must keep the same suit order,
    /// here and in FourColourFace.
    /// </summary>
    private static CardFace TwoColourFace(int rank, SuitShape suit) => new(
        rank, suit, suit.Choose(Black, Red, Black, Red), Robe: suit.Choose(0xFF38549E, 0xFFE2572B, 0xFF22866A, 0xFFD62C42));

    private static CardFace FourColourFace(int rank, SuitShape suit) => new(
        rank, suit, suit.Choose(Black, Blue, Green, Red), Robe: suit.Choose(0xFF4D5268, 0xFF2F78DB, 0xFF25994F, 0xFFD62C42));

    private static SpriteCollection Build(
        string name, Action<SKCanvas, CardFace> paintFace, CardBack back, Func<int, SuitShape, CardFace> describe)
    {
        var backSprite = CardSprite(BackSprite, back.Paint);
        Sprite[] fan =
        [
            backSprite,
            Face(7, SuitShape.Diamond),
            Face(CardFace.Queen, SuitShape.Club),
            Face(CardFace.King, SuitShape.Heart),
        ];
        // Range takes a start and a count; King serves as the count only because the ace is 1. The
        // glow's bleed of 44 holds its wider halo, which spreads 13 and fades over about three
        // sigmas of 10.
        return new SpriteCollection(name,
        [
            .. SuitShape.All.SelectMany(suit => Enumerable.Range(CardFace.Ace, CardFace.King).Select(rank => Face(rank, suit))),
            backSprite,
            new Sprite(GlowSprite, CardBlank.Size, CardBlank.PaintGlow) { Bleed = CardBlank.GlowReach },
            new Sprite(SampleSprite, SampleSize, canvas => PaintFan(canvas, fan)),
        ]);

        Sprite Face(int rank, SuitShape suit)
        {
            // Described outside the painter because the sprite's name needs the face too.
            var face = describe(rank, suit);
            return CardSprite(face.SpriteName, canvas =>
            {
                CardBlank.Paint(canvas);
                paintFace(canvas, face);
            });
        }
    }

    /// <summary>
    /// The blank card's shadow lies 2 lower with a blur of 3.2, so it reaches about 11.6 past the
    /// edge, within the bleed of 12.
    /// </summary>
    private static Sprite CardSprite(string name, Action<SKCanvas> paint) =>
        new(name, CardBlank.Size, paint) { Bleed = CardBlank.ShadowReach };

    /// <summary>
    /// Turns each card about a point 900 below its top edge. Four cards stand at -8.25, -2.75, 2.75
    /// and 8.25 degrees, and the outer ones end near 169 of the sample's 176 in height. Scaling
    /// comes after the turn, so the radius is in sample units. Later cards overlap earlier ones.
    /// </summary>
    private static void PaintFan(SKCanvas canvas, Sprite[] cards)
    {
        const float Radius = 900;
        const float DegreesApart = 5.5f;
        const float Scale = 0.5f;
        for (var i = 0; i < cards.Length; i++)
        {
            canvas.Save();
            canvas.Translate(SampleSize.X / 2, 5);
            canvas.RotateDegrees((i - (cards.Length - 1) / 2f) * DegreesApart, 0, Radius);
            canvas.Scale(Scale);
            canvas.Translate(-CardBlank.CentreX, 0);
            cards[i].Paint(canvas);
            canvas.Restore();
        }
    }
}
