using SkiaSharp;

namespace Solitaire.Look;

/// <summary>The anti-aliased paints that cards and tables are drawn with. The caller disposes them.</summary>
internal static class Paints
{
    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour };

    public static SKPaint Stroke(SKColor colour, float width) =>
        new() { IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width };

    /// <summary>A fill that runs from one colour at <paramref name="top"/> to another at <paramref name="bottom"/>.</summary>
    public static SKPaint Vertical(float top, float bottom, SKColor from, SKColor to) =>
        Shaded(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [from, to], SKShaderTileMode.Clamp));

    /// <summary>A fill whose colours are spread evenly from the centre to the radius.</summary>
    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colours) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, colours, SKShaderTileMode.Clamp));

    public static SKPaint Blurred(SKColor colour, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        return new SKPaint { IsAntialias = true, Color = colour, MaskFilter = blur };
    }

    /// <summary>A fill that takes the shader over.</summary>
    public static SKPaint Shaded(SKShader shader)
    {
        using (shader)
        {
            return new SKPaint { IsAntialias = true, Shader = shader };
        }
    }

    /// <summary>The colour moved part of the way towards another.</summary>
    public static SKColor Towards(this SKColor colour, SKColor other, float amount) => new(
        (byte)float.Lerp(colour.Red, other.Red, amount),
        (byte)float.Lerp(colour.Green, other.Green, amount),
        (byte)float.Lerp(colour.Blue, other.Blue, amount));
}
