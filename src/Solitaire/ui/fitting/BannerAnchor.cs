/*
 * Places each enabled anchor at the bottom of its camera's view plus the banner's height and a
 * gap. Anchors share one state object of the current app: the list of enabled anchors and the data
 * of a periodic check. An anchor places itself one frame after it is enabled or the orientation
 * changes; RearrangeBanners places the whole list at once. If automatic checking is on, one anchor
 * polls the ads for all of them and rearranges on a change.
 */
using System.Collections;
using QXCommon;

namespace Solitaire.Ui;

/// <summary>Keeps a world object a few millimetres above the banner, or above the screen's edge while no ads run.</summary>
public sealed class BannerAnchor : Component
{
    public float offsetMilli;

    /// <summary>Lets the first anchor that is enabled watch for the ads starting or stopping.</summary>
    public static bool useCheckBannerAnchorAutomatically { get => Live.IsChecking; set => Live.IsChecking = value; }

    /// <summary>The seconds between two looks at the ads.</summary>
    public static float checkPeriod { get => Live.checkPeriod; set => Live.checkPeriod = value; }

    /// <summary>Changing it places all anchors again.</summary>
    public static bool BannerActive
    {
        get => Live.bannerActive;
        set
        {
            if (value != Live.bannerActive)
            {
                Live.bannerActive = value;
                RearrangeBanners();
            }
        }
    }

    private static Anchors Live => App.Current.State<Anchors>();

    private static bool AreAdsRunning => Context.AdManager?.Running ?? false;

    /// <summary>
    /// List.ForEach throws if the list changes during the pass, so placing an anchor must not
    /// enable or disable one.
    /// </summary>
    public static void RearrangeBanners() => Live.bannerAnchors.ForEach(anchor => anchor.UpdatePositionInternal());

    /// <summary>Places the object in the next frame, when the cameras have settled.</summary>
    public void UpdatePosition() => StartRoutine(CoUpdatePosition());

    public void UpdatePosition(ScreenOrientation orientation) => UpdatePosition();

    public void UpdatePositionInternal()
    {
        var camera = Scene.FindCameraForObject(Owner);
        Debugger.Assert(camera is not null, $"BannerAnchor.UpdatePosition() Camera is null : Go[{Owner.Name}]");
        if (camera is not null)
        {
            // Without running ads the banner counts as 0, and only the gap remains above the edge.
            var banner = AreAdsRunning ? QXTool.ConvertPixelToWorldLength(camera, AdManager.GetBannerHeightInPixel()) : 0;
            var gap = QXTool.ConvertMillimeterToWorldLength(camera, offsetMilli);
            // X and Z stay as they are. With the view's edge at -5, a banner of 0.8 and a gap of
            // 0.1, Y becomes -4.1.
            Placement.Position = Placement.Position with { Y = camera.View.Y + banner + gap };
        }
    }

    protected override void OnEnabled()
    {
        // The status is recorded along with the checker, so the first check reports only a change
        // since then.
        if (useCheckBannerAnchorAutomatically && !Live.checkInstance.Exists())
        {
            (Live.checkInstance, Live.previousStatus) = (this, AreAdsRunning);
        }

        OrientationObserver.onChange += UpdatePosition;
        UpdatePosition();
        Live.bannerAnchors.Add(this);
    }

    protected override void OnDisabled()
    {
        OrientationObserver.onChange -= UpdatePosition;
        Live.bannerAnchors.Remove(this);
    }

    protected override void OnUpdate()
    {
        var live = Live;
        // The tick is shared, and the first test keeps the other anchors from advancing it too,
        // which would shorten the period.
        if (live.checkInstance != this || (live.checkerTick += App.Clock.Delta) < live.checkPeriod)
        {
            return;
        }

        // Subtracting keeps the overshoot: at a period of 1, a tick of 1.02 leaves 0.02 for the
        // next round.
        live.checkerTick -= live.checkPeriod;
        if (live.previousStatus != AreAdsRunning)
        {
            live.previousStatus = AreAdsRunning;
            RearrangeBanners();
        }
    }

    private IEnumerator CoUpdatePosition()
    {
        yield return null;
        UpdatePositionInternal();
    }

    private sealed class Anchors
    {
        public readonly List<BannerAnchor> bannerAnchors = [];
        public bool IsChecking;
        public float checkPeriod = 1;
        public BannerAnchor? checkInstance;
        public bool bannerActive = true;
        public float checkerTick;
        public bool previousStatus;
    }
}
