/*
 * Turns a text into positioned glyphs. The constructor shapes it once, then breaks it into lines
 * at ever smaller sizes until they fit the box or the minimum size is reached, which settles Size
 * and Fits. The blob is built from those lines at that final size when Blob is first read. Release
 * disposes it, so it must come after the last drawing.
 */
using System.Text;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A text broken into lines and fitted to a box, ready to draw. Its origin is its top left corner.</summary>
internal sealed class TextLayout
{
    // Lines are centred on their capitals, which looks level on buttons and badges.
    private const float CapHeight = 0.714f;
    private const float Tolerance = 0.5f;

    private readonly TextStyle _style;
    private readonly Glyph[] _glyphs;
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private float _fontSize;
    private SKTextBlob? _blob;

    /// <param name="box">The room there is; an infinite side never wraps or shrinks.</param>
    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        _style = style;
        _glyphs = Shape(text, style);
        // From 28 with a minimum of 20 this tries 28, 27 and so on to 20. A style that starts at
        // or below its minimum gets one try at its own size.
        for (_fontSize = style.Size; ; _fontSize = Math.Max(_fontSize - 1, style.MinSize))
        {
            BreakLines(style.Wraps ? box.X : float.PositiveInfinity);
            Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * LineHeight);
            // Spacing around the outer lines does not count: three lines at size 20 and spacing
            // 1.3 measure 78 but need only 78 - 26 + 20 = 72. A single line is checked for width
            // alone.
            Fits = Size.X <= box.X + Tolerance && (_lines.Count == 1 || Size.Y - LineHeight + _fontSize <= box.Y + Tolerance);
            if (Fits || _fontSize <= style.MinSize)
            {
                break;
            }
        }
    }

    public Vector2 Size { get; }

    public bool Fits { get; }

    /// <summary>Null for a text with nothing to show.</summary>
    public SKTextBlob? Blob => _blob ??= BuildBlob();

    private float LineHeight => _fontSize * _style.LineSpacing;

    /// <summary>Frees the glyphs now instead of at some later collection.</summary>
    public void Release() => _blob?.Dispose();

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to the size, so advances
    /// measured once serve every size tried.
    /// </summary>
    private static SKFont MakeFont(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private static Glyph[] Shape(string text, TextStyle style)
    {
        var glyphs = new List<Glyph>(text.Length);
        using var font = MakeFont(Fonts.Typeface(style.Weight), style.Size);
        Span<float> advance = stackalloc float[1];
        foreach (var rune in text.EnumerateRunes().Where(rune => rune.Value != '\r'))
        {
            var typeface = font.Typeface = Fonts.For(style.Weight, rune.Value);
            // A line feed borrows the space's glyph but keeps its own character, by which
            // BreakLines finds it.
            var id = font.GetGlyph(Rune.IsControl(rune) ? ' ' : rune.Value);
            font.GetGlyphWidths([id], advance, []);
            glyphs.Add(new Glyph(rune.Value, id, typeface, (advance[0] + style.LetterSpacing) / style.Size));
        }

        return [.. glyphs];
    }

    private void BreakLines(float maxWidth)
    {
        _lines.Clear();
        var (start, lastSpace, width, widthAtSpace) = (0, -1, 0f, 0f);
        for (var i = 0; i < _glyphs.Length; i++)
        {
            var (character, advance) = (_glyphs[i].Character, _glyphs[i].Advance * _fontSize);
            if (character == ' ')
            {
                (lastSpace, widthAtSpace) = (i, width);
            }

            // The first glyph of a line is taken even if it is too wide; otherwise the loop would
            // never get past it.
            if (character != '\n' && (width + advance <= maxWidth + Tolerance || i == start))
            {
                width += advance;
                continue;
            }

            // With advances of 10 and a width of 35, "ab cd" overflows at c: the line ends at the
            // space with width 20, the space is dropped and reading resumes at c.
            var atSpace = character != '\n' && lastSpace >= start;
            var end = atSpace ? lastSpace : i;
            _lines.Add((start, end, atSpace ? widthAtSpace : width));
            start = atSpace || character == '\n' ? end + 1 : end;
            (i, width) = (start - 1, 0);
        }

        // Added even for an empty text, so that the constructor's Max has a line to measure.
        _lines.Add((start, _glyphs.Length, width));
    }

    private SKTextBlob? BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, (start, end, width)) in _lines.Index())
        {
            var x = (Size.X - width) * _style.Alignment.ToFraction().X;
            var baseline = ((row + 0.5f) * LineHeight) + (CapHeight * _fontSize / 2);
            // A run holds one typeface, and x carries on from one run to the next.
            for (var i = start; i < end;)
            {
                var typeface = _glyphs[i].Typeface;
                var run = _glyphs[i..end].TakeWhile(glyph => glyph.Typeface == typeface).ToArray();
                var positions = new float[run.Length];
                for (var k = 0; k < run.Length; x += run[k++].Advance * _fontSize)
                {
                    positions[k] = x;
                }

                using var font = MakeFont(typeface, _fontSize);
                builder.AddHorizontalRun(Array.ConvertAll(run, glyph => glyph.Id), font, positions, baseline);
                i += run.Length;
            }
        }

        return builder.Build();
    }

    /// <param name="Advance">In text sizes.</param>
    private readonly record struct Glyph(int Character, ushort Id, SKTypeface Typeface, float Advance);
}
