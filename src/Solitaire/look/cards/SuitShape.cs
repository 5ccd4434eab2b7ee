using SkiaSharp;

namespace Solitaire.Look;

/// <summary>A suit: its word in sprite names and its outline, 100 units high around the origin.</summary>
internal sealed record SuitShape(string Word, string Outline)
{
    public static readonly SuitShape Spade = new(
        "spade",
        "M0-50C10-32 45-14 45 11C45 25 35 33 24 33C15 33 8 29 4 23C5 36 10 44 18 50H-18C-10 44-5 36-4 23"
        + "C-8 29-15 33-24 33C-35 33-45 25-45 11C-45-14-10-32 0-50Z");

    public static readonly SuitShape Diamond = new("dia", "M0-52Q18-23 42 0Q18 23 0 52Q-18 23-42 0Q-18-23 0-52Z");

    public static readonly SuitShape Club = new(
        "clover",
        "M0-50C21-50 30-26 14-9C31-19 49-8 49 11C49 35 17 42 4 18C5 34 10 44 18 50H-18C-10 44-5 34-4 18"
        + "C-17 42-49 35-49 11C-49-8-31-19-14-9C-30-26-21-50 0-50Z");

    public static readonly SuitShape Heart = new(
        "heart",
        "M0 49C-10 29-47 7-47-21C-47-37-36-46-24-46C-12-46-3-38 0-27C3-38 12-46 24-46C36-46 47-37 47-21C47 7 10 29 0 49Z");

    public static IReadOnlyList<SuitShape> All { get; } = [Spade, Diamond, Club, Heart];

    /// <summary>The one of four values that belongs to this suit.</summary>
    public T Choose<T>(T spade, T diamond, T club, T heart) =>
        this == Spade ? spade : this == Diamond ? diamond : this == Club ? club : heart;

    /// <summary>Paints the suit around a point, upside down if the size is negative. Shaders use the outline's units.</summary>
    public void Paint(SKCanvas canvas, float x, float y, float size, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(Outline);
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(size / 100);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>Paints the suit as a card's centrepiece: lit from above.</summary>
    public void PaintEmblem(SKCanvas canvas, float x, float y, float size, SKColor ink)
    {
        using var body = Paints.Vertical(-50, 40, ink.Towards(SKColors.White, 0.2f), ink.Towards(SKColors.Black, 0.08f));
        Paint(canvas, x, y, size, body);
    }
}
