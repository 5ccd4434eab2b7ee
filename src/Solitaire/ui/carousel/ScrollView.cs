// A namespace of its own keeps this apart from the canvas's scroll view.
namespace Solitaire.Ui.Carousel;

/// <summary>A carousel of world objects: a drag on its hit box moves them along, and a release snaps to one.</summary>
public sealed partial class ScrollView : Component
{
    private const float ExpendSlotDrop = 2;

    /// <summary>A snap position higher than this is lifted even for the first item.</summary>
    private const float LiftAbove = 10;

    public Camera? viewCamera;

    /// <summary>Lowers every snap position, to leave room for one more slot.</summary>
    public bool haveExpendSlot;

    /// <summary>The unscaled child that is dragged.</summary>
    public required SceneObject itemRoot;

    /// <summary>The children of <see cref="itemRoot"/> to snap to, in order.</summary>
    public List<SceneObject> items = [];

    /// <summary>Divides the time of a snap; 0 snaps at once.</summary>
    public float bounceBackSpeed = 1;

    /// <summary>Gets the messages, with this object as their argument.</summary>
    public SceneObject? targetObject;
    public string messageScrollBegin = "";
    public string messageScroll = "";
    public string messageScrollEnd = "";
    public int currentIndex;

    private int targetIndex;
    private Vector3 initPosition;

    public event Action<ScrollView>? onScrollBegin;

    /// <summary>A drag has begun to move the items, or the current item is about to change.</summary>
    public event Action<ScrollView>? onScroll;

    public event Action<ScrollView>? onScrollEnd;

    private Placement Root => itemRoot.Placement;

    public int GetScrollIndex() => currentIndex;

    public void SetScrollIndex(int index, float time)
    {
        App.Tweens.Complete(Root);
        index = ClampIndex(index);
        if (index != currentIndex)
        {
            Announce(messageScroll, onScroll);
        }

        currentIndex = targetIndex = index;
        if (items.Count == 0)
        {
            return;
        }

        var snap = Root.Position - items[index].Placement.Position + initPosition;
        snap.Y -= haveExpendSlot ? ExpendSlotDrop : 0;
        snap.Y += snap.X >= 0 && (index > 0 || snap.Y > LiftAbove) ? 1 : 0;
        if (time > 0)
        {
            Root.TweenLocalPosition(snap, time).WithEase(Ease.InOutCubic).OnComplete(ScrollEnd);
        }
        else
        {
            Root.LocalPosition = snap;
            ScrollEnd();
        }
    }

    public void ScrollEnd() => Announce(messageScrollEnd, onScrollEnd);

    protected override void OnCreated()
    {
        Expect(itemRoot.Parent == Owner, "Item Root's Parent must be ScrollView!!!");
        Expect(Root.LocalScale == Vector3.One, "Item Root's LocalScale must be Vector3.one!!!");
        items.ForEach(item => Expect(item.Parent == itemRoot, "Scroll Items Root's Parent must be ItemRoot!!!"));
        viewCamera ??= App.Stage.MainCamera;
        initPosition = Root.LocalPosition;
    }

    protected override void OnStarted() => SetScrollIndex(currentIndex, 0);

    private static void Expect(bool condition, string warning)
    {
        if (!condition)
        {
            Log.Warning(warning);
        }
    }

    private int ClampIndex(int index) => Math.Max(Math.Min(index, items.Count - 1), 0);

    private void Announce(string message, Action<ScrollView>? listeners)
    {
        if (message.Length > 0)
        {
            targetObject.OrNull()?.Send(message, Owner);
        }

        listeners?.Invoke(this);
    }
}
