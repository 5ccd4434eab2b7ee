using SkiaSharp;

namespace Desktop.Host;

/// <summary>A way of getting a Skia picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Hands <paramref name="draw"/> a canvas with its size in pixels, then shows the result.</summary>
    void Present(Action<SKCanvas, int, int> draw);
}
