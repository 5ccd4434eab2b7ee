using SkiaSharp;

namespace Desktop.Host;

/// <summary>Draws onto <paramref name="canvas"/>, which may still hold the last picture drawn on it, and says what changed.</summary>
internal delegate Redrawn DrawWindow(SKCanvas canvas, int width, int height, bool holdsLastPicture);

/// <summary>A way of getting a Skia picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Hands <paramref name="draw"/> a canvas with its size in pixels, then shows what it changed.</summary>
    void Present(DrawWindow draw);

    /// <summary>
    /// Shows the whole window at the next picture, even where nothing changed: the picture kept here still holds, but
    /// what the screen showed of it may not, after the window was covered, resized, minimised or moved.
    /// </summary>
    void ShowWholeNext();
}
