/*
 * Picks the typeface that a character is drawn with. The built-in weights are loaded as the class
 * is initialised; For answers ASCII from them directly and caches its choice for other characters,
 * preferring the built-in face to a system one. A character that neither has still gets the
 * built-in face, which is why CanShow checks the glyph again.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.Drawing;

public enum FontWeight
{
    SemiBold,
    ExtraBold,
}

/// <summary>The built-in typeface, and the system's for the characters that it lacks.</summary>
public static class Fonts
{
    /// <summary>
    /// Typeface indexes this by enum value, so FontWeight must count up from 0 without gaps.
    /// </summary>
    private static readonly SKTypeface[] BuiltIn = Array.ConvertAll(Enum.GetValues<FontWeight>(), Load);
    [Memo]
    private static readonly ConcurrentDictionary<(FontWeight, int), SKTypeface> ByCharacter = new();

    public static SKTypeface Typeface(FontWeight weight) => BuiltIn[(int)weight];

    /// <summary>Whether any typeface on this machine can show the character.</summary>
    public static bool CanShow(int codePoint) => HasGlyph(For(FontWeight.SemiBold, codePoint), codePoint);

    internal static SKTypeface For(FontWeight weight, int codePoint) => codePoint < 128
        ? Typeface(weight)
        : ByCharacter.GetOrAdd((weight, codePoint), static key => Match(Typeface(key.Item1), key.Item2));

    private static SKTypeface Match(SKTypeface preferred, int codePoint) => HasGlyph(preferred, codePoint)
        ? preferred
        : SKFontManager.Default.MatchCharacter(null, preferred.FontStyle, null, codePoint) ?? preferred;

    private static bool HasGlyph(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    private static SKTypeface Load(FontWeight weight)
    {
        // The member's name is part of the resource name, so the two must be renamed together.
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
