using SkiaSharp;

namespace Solitaire.Look;

/// <summary>The backgrounds of the play screen, and the overlays that go with them.</summary>
public static class Tables
{
    public const string Collection = "tables";

    /// <summary>Stretched over a tiled table, it darkens the edges.</summary>
    public const string Vignette = Collection + "/vignette";

    /// <summary>A clear tile that gives any flat colour the nap of felt.</summary>
    public const string Grain = Collection + "/grain";

    private const float VignetteSize = 256;

    private static readonly Design[] Designs =
    [
        new("Felt", 0x17673F, new(256, 256), (_, _) => { }),
        new("Damask", 0x4B1727, new(180, 260), (canvas, _) => PaintPart(canvas, "damask")),
        new("Parquet", 0x4A2E1C, new(320, 320), TablePatterns.PaintParquet),
        new("Trellis", 0x1A3358, new(240, 320), TablePatterns.PaintTrellis),
        new("Fans", 0x0F4A50, new(128, 128), TablePatterns.PaintFans),
        new("Peaks", 0x1B2F55, new(1000, 1000), (canvas, _) => PaintPart(canvas, "peaks"), IsPattern: false),
        new("Dusk", 0x472B55, new(1000, 1000), (canvas, _) => PaintPart(canvas, "dusk"), IsPattern: false),
    ];

    /// <summary>The tables in the order the player is offered them, the plain felt first.</summary>
    public static IReadOnlyList<Table> All { get; } =
        [.. Designs.Select(design => new Table(design.Name, $"{Collection}/{design.Key}", design.IsPattern, design.Colour))];

    public static void Register(ArtLibrary library) => library.Add(new SpriteCollection(Collection,
    [
        .. Designs.Select(design => new Sprite(design.Key, design.Size, design.Paint)),
        new Sprite("vignette", new Vector2(VignetteSize), PaintVignette),
        new Sprite("grain", new Vector2(FeltGrain.Size), canvas => FeltGrain.Paint(canvas, new Vector2(FeltGrain.Size))),
    ]));

    private static void PaintPart(SKCanvas canvas, string name) => Art.Get($"tableparts/{name}").Paint(canvas);

    private static void PaintVignette(SKCanvas canvas)
    {
        byte[] shades = [0, 3, 14, 36, 70, 112];
        var colours = Array.ConvertAll(shades, SKColors.Black.WithAlpha);
        using var shade = Paints.Radial(new(VignetteSize / 2, VignetteSize * 0.46f), VignetteSize * 0.74f, colours);
        shade.IsAntialias = false;
        shade.IsDither = true;
        canvas.DrawRect(0, 0, VignetteSize, VignetteSize, shade);
    }

    private sealed record Design(string Name, int Rgb, Vector2 Size, Action<SKCanvas, Vector2> Decorate, bool IsPattern = true)
    {
        public string Key => Name.ToLowerInvariant();

        public Color Colour => Color.FromRgb(Rgb);

        public void Paint(SKCanvas canvas)
        {
            // A hard clip: a softened edge would show as a seam between tiles.
            canvas.Save();
            canvas.ClipRect(SKRect.Create(Size.X, Size.Y));
            canvas.DrawColor(Colour.ToSkia());
            Decorate(canvas, Size);
            if (IsPattern)
            {
                FeltGrain.Paint(canvas, Size);
            }

            canvas.Restore();
        }
    }
}
