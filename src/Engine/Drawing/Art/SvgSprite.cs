using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Drawing;

/// <summary>
/// Reads a sprite from an SVG file. On the root element, <c>data-bleed</c> is the margin that lies outside the sprite's
/// size, and <c>data-slice</c> gives its borders: left, top, right and bottom.
/// </summary>
internal static class SvgSprite
{
    // The SVG reader fills shared tables as it goes.
    private static readonly Lock Reader = new();

    /// <summary>Reads only the measures now; the drawing is parsed when it is first painted.</summary>
    public static Sprite Read(string path)
    {
        using var xml = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        xml.MoveToContent();
        var bleed = Numbers(xml, "data-bleed") is [var margin] ? margin : 0;
        var size = (Numbers(xml, "width"), Numbers(xml, "height")) is ([var width], [var height])
            ? new Vector2(width, height) - new Vector2(2 * bleed)
            : throw new InvalidDataException($"{path} needs a width and a height in pixels.");
        return new Sprite(Path.GetFileNameWithoutExtension(path), size, canvas => Paint(canvas, path, bleed))
        {
            Bleed = bleed,
            Border = Numbers(xml, "data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
        };
    }

    private static void Paint(SKCanvas canvas, string path, float bleed)
    {
        lock (Reader)
        {
            using var svg = new SKSvg();
            canvas.DrawPicture(svg.Load(path) ?? throw new InvalidDataException($"{path} holds no picture."), -bleed, -bleed);
        }
    }

    private static float[] Numbers(XmlReader xml, string attribute) => Array.ConvertAll(
        (xml.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries),
        text => float.Parse(text, CultureInfo.InvariantCulture));
}
