using System.Collections;

namespace Solitaire.Framework;

public sealed partial class QXPool
{
    private readonly OrderedDictionary<string, List<QXRecycler>> pools = new(StringComparer.OrdinalIgnoreCase);
    private readonly Queue<QXRecycler> prepareQueue = new();

    private static void DestroyAll(List<QXRecycler> pool)
    {
        foreach (var recycler in pool.ToArray())
        {
            recycler.Owner.Destroy();
        }

        pool.Clear();
    }

    private void _WarmUpItem(string itemName, int count)
    {
        if (FindPool(itemName) is not { } pool)
        {
            return;
        }

        for (int i = 0, missing = count - pool.Count; i < missing; i++)
        {
            CreateItem(itemName, $"{itemName}_{i}")?.Release();
        }
    }

    private SceneObject? _GetItem(string itemName, SceneObject? parent)
    {
        if (FindPool(itemName) is not { } pool
            || (pool.Find(static item => item.IsPrepared) ?? CreateItem(itemName, itemName)) is not { } recycler)
        {
            return null;
        }

        if (parent is not null)
        {
            recycler.Owner.SetParent(parent);
        }

        recycler.Reset();
        recycler.State = RECYCLE_STATE.OCCUPIED;
        return recycler.Owner;
    }

    private List<SceneObject> _GetUsingItems(string? itemName) =>
    [
        .. (itemName is null ? pools.Values.SelectMany(pool => pool) : pools.GetValueOrDefault(itemName) ?? [])
            .Where(recycler => recycler.Exists() && !recycler.IsPrepared)
            .Select(recycler => recycler.Owner),
    ];

    private bool _IsOccupied(SceneObject item)
    {
        var recycler = item.Get<QXRecycler>();
        if (recycler is null)
        {
            Log.Error($"Can't manage {item.Name}");
        }

        return recycler?.State == RECYCLE_STATE.OCCUPIED;
    }

    private void _Abandon(SceneObject item)
    {
        if (item.Get<QXRecycler>() is not { } recycler)
        {
            Debugger.Assert(false, $"{item.Name} is not 'QXRecycler' item");
            return;
        }

        recycler.State = RECYCLE_STATE.ABANDONED;
        prepareQueue.Enqueue(recycler);
        recycler.Release();
    }

    private void _Clear()
    {
        _ClearPool();
        pools.Clear();
        molds.Clear();
        prepareQueue.Clear();
    }

    private void _ClearPool() => Array.ForEach([.. pools.Values], DestroyAll);

    private void _ClearSpecificObj(string key) => DestroyAll(pools.GetValueOrDefault(key) ?? []);

    private List<QXRecycler>? FindPool(string itemName)
    {
        CheckMold(itemName);
        var pool = pools.GetValueOrDefault(itemName);
        Debugger.Assert(pool is not null, $"Can't find item - {itemName}");

        // Some may have been destroyed with the screen that they were placed on.
        pool?.RemoveAll(static recycler => recycler.IsDestroyed);
        return pool;
    }

    private IEnumerator CoRecycle()
    {
        while (true)
        {
            yield return null;
            while (prepareQueue.TryDequeue(out var recycler))
            {
                recycler.State = RECYCLE_STATE.PREPARED;
            }
        }
    }
}
