namespace Solitaire.Platform;

/// <summary>A display's size in pixels, and its pixels to the inch along each side.</summary>
public readonly record struct DisplayMetrics(Vector2 Pixels, Vector2 Dpi);
