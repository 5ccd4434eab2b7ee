namespace Solitaire.Ui;

/// <summary>Tells canvas layouts how much room the banner needs.</summary>
public static class BannerTool
{
    /// <summary>The banner's height in the scaler's units. Its height in pixels is asked for only once.</summary>
    public static float GetBannerHeightPixelInCanvas(CanvasScaler? scaler)
    {
        Debugger.Assert(scaler is not null, "BannerTool needs a canvas scaler.");
        var pixels = App.Current.State<Measure>().bannerHeight ??= AdManager.GetBannerHeightInPixel();
        return scaler is null ? pixels : pixels * scaler.ReferenceSize.Y / scaler.App.Screen.Height;
    }

    private sealed class Measure
    {
        public float? bannerHeight;
    }
}
