namespace Solitaire.Ui;

/// <summary>Lifts its canvas rectangle by the banner's height once there is a banner, and leaves it there.</summary>
public sealed class UIBannerAnchor : Component
{
    public required Canvas canvas;

    /// <summary>Has no effect: the lift is the banner's height alone.</summary>
    public float offset;

    /// <summary>The height of the latest lift.</summary>
    public static float bannerHeightInUIUnit => Live.Height;

    public bool IsLifting => Owner.Rect.AnchoredPosition.Y != 0;

    private static Anchors Live => App.Current.State<Anchors>();

    public static void RefreshAll() => Live.bannerAnchors.ForEach(anchor => anchor.Refresh());

    public void Refresh()
    {
        if (!IsLifting && Context.AdManager is { Running: true, BannerInst: not null })
        {
            Live.Height = AdManager.GetBannerHeightInPixel() * canvas.Owner.Rect.Size.Y / App.Screen.Height;
            Owner.Rect.AnchoredPosition = new Vector2(0, Live.Height);
        }
    }

    protected override void OnStarted()
    {
        Live.bannerAnchors.Add(this);
        Refresh();
    }

    protected override void OnDestroyed() => Live.bannerAnchors.Remove(this);

    private sealed class Anchors
    {
        public List<UIBannerAnchor> bannerAnchors { get; } = [];

        public float Height { get; set; }
    }
}
