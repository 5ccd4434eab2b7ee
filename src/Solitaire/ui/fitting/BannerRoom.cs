namespace Solitaire.Ui;

/// <summary>How much of the screen a bottom banner covers at this moment, for layouts that keep clear of it.</summary>
public static class BannerRoom
{
    /// <summary>The share of the screen's height under a banner that shows now, and 0 without one.</summary>
    public static float Share => Context.AdManager is { Running: true, BannerInst.IsVisible: true } && App.Current.Screen.Height > 0
        ? Math.Clamp(AdManager.GetBannerHeightInPixel() / (float)App.Current.Screen.Height, 0, 0.5f)
        : 0;

    /// <summary>
    /// Where a point at height <paramref name="y"/>, from the middle of an area <paramref name="height"/> high, goes
    /// when the area is squeezed towards its top into the part above the banner.
    /// </summary>
    public static float Squeezed(float y, float height, float share) => (height / 2) - (((height / 2) - y) * (1 - share));
}
