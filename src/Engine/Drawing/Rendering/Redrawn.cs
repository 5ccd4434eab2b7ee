using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// What one picture changed in the window: all of it, or some rectangles of window pixels counted from the top left.
/// The rectangles belong to the renderer and hold until its next picture.
/// </summary>
public readonly record struct Redrawn(bool IsWhole, IReadOnlyList<SKRectI> Areas)
{
    /// <summary>Nothing changed.</summary>
    public bool IsNothing => !IsWhole && Areas.Count == 0;

    public static Redrawn Whole { get; } = new(true, []);
}
