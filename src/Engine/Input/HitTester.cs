namespace Engine.Input;

/// <summary>Finds what lies under a screen point: hit boxes and canvas graphics alike, in the order they are drawn.</summary>
public sealed class HitTester(Stage stage)
{
    private readonly SceneOrder _order = new(stage, forInput: true);

    /// <summary>The frontmost target under the point.</summary>
    public Component? First(Vector2 screenPoint, Camera? only = null) => Find(screenPoint, only, null);

    /// <summary>All targets under the point, front first.</summary>
    public List<Component> All(Vector2 screenPoint, Camera? only = null)
    {
        var hits = new List<Component>();
        Find(screenPoint, only, hits);
        return hits;
    }

    private Component? Find(Vector2 screenPoint, Camera? only, List<Component>? all)
    {
        var items = _order.Collect(only);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var item = items[i];
            var world = item.Camera.ScreenToWorld(screenPoint);
            if (_order.IsCurtained(item.Camera) || item.Clip?.Contains(world) == false || !((IHitTarget)item.Item).Covers(world))
            {
                continue;
            }

            if (all is null)
            {
                return item.Item;
            }

            all.Add(item.Item);
        }

        return null;
    }
}
