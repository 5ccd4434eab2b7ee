/*
 * Checks that anchors in the world and on a canvas make room for the banner at the bottom of the
 * screen. The platform is initialised before each test, which then starts the ad manager in banner
 * mode and compares the anchor's position with the banner's height in pixels, converted to the
 * units in use.
 */
using static Tests.WidgetTests.WidgetStage;

namespace Tests.WidgetTests;

public sealed class BannerAnchorTests : IDisposable
{
    private readonly WidgetStage _stage = new();

    public BannerAnchorTests()
    {
        Qarix.Platform.Init();
        _stage.Step(4);
    }

    private static float BannerPixels => AdManager.GetBannerHeightInPixel();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AWorldAnchorRisesWithTheBannerAndFollowsATurnOfTheScreen()
    {
        const float TenMillimetres = 1.1417f;
        BannerAnchor.useCheckBannerAnchorAutomatically = true;
        _stage.Root.Add<OrientationObserver>();
        var anchor = _stage.Make(root => root.At(2, 0).Add(new BannerAnchor { offsetMilli = 10 }));
        Near(2, -6.4f + TenMillimetres, anchor.Placement.Position);

        Context.AdManager!.Run(AdManagerMode.Banner);
        _stage.Run(1.1);
        // The view is 12.8 units high, from -6.4 up, for 1280 pixels, so 100 pixels make one unit.
        Near(2, -6.4f + TenMillimetres + (BannerPixels / 100), anchor.Placement.Position);

        _stage.Turn(portrait: false);
        _stage.Step(3);
        // In landscape the same 12.8 units cover 720 pixels, so both offsets grow by 1280 / 720.
        Near(2, -6.4f + ((TenMillimetres + (BannerPixels / 100)) * 1280 / 720), anchor.Placement.Position);
    }

    [Fact]
    public void ACanvasAnchorIsLiftedOnceThereIsABannerAndStaysSo()
    {
        var scaler = _stage.Canvas.Add(new CanvasScaler { ReferenceSize = new Vector2(1080, 1920) });
        var anchor =
            _stage.Make(root => root.Add(new UIBannerAnchor { canvas = _stage.Canvas.Require<Canvas>() }), _stage.Canvas);
        Assert.False(anchor.IsLifting);

        Context.AdManager!.Run(AdManagerMode.Banner);
        UIBannerAnchor.RefreshAll();
        // The canvas is 1080 wide for 720 pixels, which gives 1.5 canvas units per pixel.
        Near(1.5f * BannerPixels, BannerTool.GetBannerHeightPixelInCanvas(scaler));
        Context.AdManager.Stop();
        UIBannerAnchor.RefreshAll();
        // The banner has been stopped and the anchors refreshed, yet the lift remains.
        Near(0, 1.5f * BannerPixels, anchor.Owner.Rect.AnchoredPosition);
    }
}
