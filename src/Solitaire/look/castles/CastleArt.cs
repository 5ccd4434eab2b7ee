using SkiaSharp;

namespace Solitaire.Look;

/// <summary>The month castles: five types in five stages, composed from the drawings of the "castles" collection.</summary>
public static class CastleArt
{
    public const int Types = 5;
    public const int Stages = CastlePlan.Flags;

    /// <summary>The size of every castle picture. The stages of a type line up, so one can be laid over another.</summary>
    public static readonly Vector2 Size = new(400, 400);

    private const string CollectionName = "castle";
    private const float FloorY = 326;

    /// <summary>How high the walls and outer towers stand before their stage: it makes a building site.</summary>
    private const float StumpHeight = 18;

    /// <summary>The sprite name of a castle type (from 0) at a stage (1 is the foundations, 5 the finished castle).</summary>
    public static string Name(int type, int stage) => $"{CollectionName}/{LocalName(type, stage)}";

    public static void Register(ArtLibrary library) => library.Add(CollectionName, () =>
        CastlePlans.All().SelectMany((plan, type) => Enumerable.Range(1, Stages)
            .Select(stage => new Sprite(LocalName(type, stage), Size, canvas => Paint(canvas, plan, stage)))));

    private static string LocalName(int type, int stage) => FormattableString.Invariant($"{type}-{stage}");

    private static void Paint(SKCanvas canvas, CastlePlan plan, int stage)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Size.X / 2, FloorY);
        Draw(canvas, new("hill", 0, -10, 1, CastlePlan.Foundations, SKColors.White));
        foreach (var piece in plan.Pieces)
        {
            var isStump = piece.Stage > stage && piece.Stage <= CastlePlan.Towers;
            if (piece.Stage <= stage || isStump)
            {
                using var unclip = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(new SKRect(-Size.X, isStump ? -StumpHeight : -FloorY, Size.X, 2));
                Draw(canvas, piece);
            }
        }

        Draw(canvas, new("foundation", 0, 1, 1, CastlePlan.Foundations, plan.Stone));
        Draw(canvas, new("tree", -174, 30, 1, CastlePlan.Foundations, SKColors.White));
        Draw(canvas, new("tree", -150, 0, 0.7f, CastlePlan.Foundations, SKColors.White));
        Draw(canvas, new("tree", 172, 20, 0.9f, CastlePlan.Foundations, SKColors.White));
    }

    private static void Draw(SKCanvas canvas, CastlePiece piece)
    {
        var sprite = Art.Get("castles/" + piece.Name);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(piece.X, -piece.Top);
        canvas.Scale(piece.Scale);
        canvas.Translate(-sprite.Size.X / 2, 0);
        using var multiply = SKColorFilter.CreateBlendMode(piece.Tint, SKBlendMode.Modulate);
        using var tint = new SKPaint { ColorFilter = multiply };
        canvas.SaveLayer(SKRect.Create(sprite.Size.X, sprite.Size.Y), tint);
        sprite.Paint(canvas);
    }
}
