namespace Desktop.Kits;

/// <summary>Keeps a band as high as a banner, whose height depends on how the screen is turned.</summary>
internal sealed class PlaceholderBanner(Anchor edge) : Component
{
    protected override void OnEnabled()
    {
        Fit();
        App.Screen.Resized += Fit;
    }

    protected override void OnDisabled() => App.Screen.Resized -= Fit;

    private void Fit() => Owner.Band(edge, NativeInterface.GetBannerHeightInPixel(AdSize.SmartBanner));
}
