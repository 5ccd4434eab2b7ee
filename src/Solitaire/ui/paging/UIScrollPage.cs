namespace Solitaire.Ui;

/// <summary>Turns its object's horizontal <see cref="ScrollArea"/> into pages that a listener fills as they come near.</summary>
public sealed partial class UIScrollPage : Component
{
    /// <summary>The page length, unless <see cref="pageLengthIsScreen"/>.</summary>
    public float pageGap;
    public bool pageLengthIsScreen = true;
    public Camera? pageCamera;

    /// <summary>Each page has an object of its own; otherwise three copies of the template are moved along.</summary>
    public bool designInEditor = true;
    public SceneObject[] customPages = [];
    public Template? pageTemplate;
    public int preparePageCount;

    /// <summary>Of pages with their own objects, only the current one and its neighbours stay active.</summary>
    public bool autoDeactivePage = true;

    /// <summary>Each page is a grid of level cells.</summary>
    public bool useLevelPackage;
    public int packageWidth = 5;
    public int packageHeight = 5;
    public Vector2 packageMargin;
    public Vector2 packageOffset;
    public Template? levelTemplate;
    public Vector2 levelSize;

    /// <summary>Carries the listener, and gets "OnCompleteSwipe" with the index of the page that was left.</summary>
    public SceneObject? eventListener;

    /// <summary>Has no effect: the message is always "OnCompleteSwipe".</summary>
    public string eventMessageName = "";

    private int pageIndex;
    private int pageCount;
    private float valuePerPage;
    private float threshold;
    private IScrollPage? listener;

    /// <summary>Missing when the set-up has failed.</summary>
    private ScrollArea? scroll;

    /// <summary>The current page. Setting it fills pages but does not scroll; <see cref="ChangePage"/> does both.</summary>
    public int PageIndex
    {
        get => pageIndex;
        set
        {
            if (ClampIndex(value) == pageIndex)
            {
                Invalidate();
                return;
            }

            pageIndex = ClampIndex(value);
            if (!designInEditor)
            {
                UpdatePages();
            }

            Invalidate();
            UpdateIcons();
            listener?.OnChangedPage(this, PageAt(pageIndex), pageIndex);
        }
    }

    /// <summary>Setting another count goes back to the first page.</summary>
    public int PageCount
    {
        get => pageCount;
        set
        {
            if (value != pageCount && scroll is not null)
            {
                (pageCount, pageIndex, valuePerPage) = (value, 0, value < 2 ? 1 : 1f / (value - 1));
                threshold = Math.Min(valuePerPage * movementSensitivity, 1);
                LayOut(scroll.visibleAreaLength);
                UpdateIcons();
            }
        }
    }

    public float PageGap
    {
        get => pageGap;
        set
        {
            if (value != pageGap)
            {
                LayOut(pageGap = value);
            }
        }
    }

    protected override void OnCreated()
    {
        var found = useLevelPackage ? eventListener?.Get<IScrollLevel>() : eventListener?.Get<IScrollPage>();
        if (FindLack(hasListener: found is not null) is { } warning)
        {
            Log.Warning(warning);
            return;
        }

        (scroll, listener) = (Owner.Require<ScrollArea>(), found);
        scroll.SetLengths(scroll.contentLength, pageLengthIsScreen ? pageCamera!.Extents.Width : pageGap);
        if (designInEditor)
        {
            designPages.AddRange(customPages);
            PageCount = designPages.Count;
        }
        else
        {
            CreatePage(preparePageCount);
        }
    }

    private string? FindLack(bool hasListener) =>
        Owner.Get<ScrollArea>() is null ? $"{Owner.Name} needs a {nameof(ScrollArea)}."
        : Owner.Get<HitBox>() is null ? $"{Owner.Name} needs a {nameof(HitBox)}."
        : pageCamera is null ? "'Page Camera' must be set."
        : useLevelPackage && eventListener is not null && !hasListener ? "Event Listener must inherit 'IScrollLevel'"
        : null;

    private int ClampIndex(int index) => Math.Max(Math.Min(index, pageCount - 1), 0);

    private void LayOut(float pageLength)
    {
        StopTween();
        scroll?.SetLengths(pageLength * pageCount, pageLength);
        scroll?.Value = 0;
        UpdatePages();
    }
}
