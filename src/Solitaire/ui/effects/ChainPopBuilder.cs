using System.Collections;

namespace Solitaire.Ui;

/// <summary>Pops the sprite buttons of a panel in row by row, each time the panel is enabled.</summary>
public sealed class ChainPopBuilder : Component
{
    private const float RetrySeconds = 0.01f;
    private const float PopSeconds = 0.2f;
    private const float WobbleScale = 0.95f;

    public Y_DIRECTION direction = Y_DIRECTION.DOWN;
    public float delaySecOnStart;
    public float popIntervalSec = 0.03f;

    /// <summary>Buttons that share a name with one of these are left alone.</summary>
    public List<SceneObject> ignoreList = [];
    public List<SceneObject> items = [];

    public enum Y_DIRECTION
    {
        UP,
        DOWN,
    }

    private bool IsAscending => direction == Y_DIRECTION.UP;

    /// <summary>Collects the buttons on and below this object, in the order in which they pop.</summary>
    public void Init()
    {
        GetUIItem();
        RemoveItemsByIgnoreList();
        ArrangeItems();
    }

    public IEnumerator AnimateChainPop()
    {
        App.Tweens.Complete(Owner.Name);
        if (items.Count == 0)
        {
            yield return Wait.Seconds(RetrySeconds);
            Init();
        }

        // The rows are settled first: shrinking a button moves those that lie inside it.
        var row = -1;
        var rows = items.Select((_, index) => IsSamePositionWithPrevItem(index) ? row : ++row).ToArray();
        var sequence = new Sequence().WithId(Owner.Name);
        foreach (var (index, item) in items.Index())
        {
            sequence.Insert(delaySecOnStart + (popIntervalSec * rows[index]), MakeTweener(item));
        }
    }

    protected override void OnCreated() => Init();

    protected override void OnEnabled() => StartRoutine(AnimateChainPop());

    private static ValueTween MakeTweener(SceneObject item)
    {
        // A wobble left over from the last showing would pass its scale off as the button's own.
        item.App.Tweens.Complete(item.Placement);
        return item.Placement.TweenScale(0, PopSeconds).From().WithEase(Ease.InQuad)
            .OnStart(() => item.IsActive = true)
            .OnComplete(() => AnimateLikePudding(item));
    }

    private static void AnimateLikePudding(SceneObject item) =>
        item.Placement.TweenScale(WobbleScale, PopSeconds).From().WithEase(Ease.InOutBack);

    private void GetUIItem() =>
        items = [.. items.Union(Owner.Subtree(includeInactive: true).Where(item => item.Get<UIItem>() is not null))];

    private void RemoveItemsByIgnoreList() => items.RemoveAll(item => ignoreList.Exists(ignored => ignored.Name == item.Name));

    private void ArrangeItems() => items = [.. items.OrderBy(item => item.Placement.Position.Y * (IsAscending ? 1 : -1))];

    private bool IsSamePositionWithPrevItem(int index) =>
        index > 0 && items[index].Placement.Position.Y == items[index - 1].Placement.Position.Y;
}
