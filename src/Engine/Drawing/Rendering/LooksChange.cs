using SkiaSharp;

namespace Engine.Drawing;

/// <summary>A graphic whose looks changed while nothing else did.</summary>
/// <param name="Index">Its place in the picture's drawing order.</param>
/// <param name="Before">The window pixels that it covered before.</param>
/// <param name="IsTintOnly">Nothing but its colour changed, so it still leaves clear what it left clear.</param>
internal readonly record struct LooksChange(int Index, SKRectI Before, bool IsTintOnly);
