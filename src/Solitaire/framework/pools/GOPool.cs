using System.Collections;

namespace Alpha;

/// <summary>Reusable scene objects, pooled by exact template name. They need no recycler and survive scene loads.</summary>
public sealed class GOPool
{
    public const string poolSettingsAssetName = "GOPoolSetting";
    public const string poolSettingsPath = SettingsAsset.Folder;
    public const string poolSettingsAssetExtension = SettingsAsset.Extension;

    private readonly Dictionary<string, Template> molds = [];
    private readonly OrderedDictionary<string, List<SceneObject>> pools = [];
    private readonly Dictionary<string, Queue<SceneObject>> trash = [];
    private SceneObject? root;

    public static GOPool Instance => SettingsAsset.Get<GOPool>(poolSettingsAssetName);

    /// <summary>The resource folder of the templates.</summary>
    public string templatePath { get; init; } = "";

    /// <summary>Makes inactive objects until the pool holds <paramref name="count"/>.</summary>
    public static void WarmUp(string itemName, int count)
    {
        for (var steps = CoWarmUp(itemName, count); steps.MoveNext();)
        {
        }
    }

    /// <summary>The same as a routine, one object a frame.</summary>
    public static IEnumerator CoWarmUp(string itemName, int count) => Instance._CoWarmUp(itemName, count);

    /// <summary>A given-back or new object, active and keeping its world pose; null when there is no such template.</summary>
    public static SceneObject? GetItem(string itemName, SceneObject? parent = null) => Instance._GetItem(itemName, parent);

    public static T? GetItem<T>(string itemName, SceneObject? parent = null)
        where T : class
    {
        var go = GetItem(itemName, parent);
        Debugger.Assert(go is not null, "GOPool._GetItem<T>: go is null.");
        var item = go?.Get<T>();
        Debugger.Assert(item is not null, "GOPool._GetItem<T>: item is null.");
        return item;
    }

    /// <summary>Gives an object back. It stays where and as it is until it is handed out again.</summary>
    public static void Abandon(SceneObject? item) => Instance._Abandon(item);

    public int GetCountToMake(string itemName, int count) => count - (pools.GetValueOrDefault(itemName)?.Count ?? 0);

    public SceneObject? CreateItem(string itemName)
    {
        CreateMold(itemName);
        if (molds.GetValueOrDefault(itemName)?.Create() is not { } item)
        {
            return null;
        }

        item.SurvivesLoad = true;
        pools[itemName].Add(item);
        return item;
    }

    public void CreateMold(string itemName)
    {
        var mold = TemplateFolder.Load(templatePath, itemName);
        Debugger.Assert(mold is not null, "GOPool.CreateMold: mold is null.");
        if (mold is not null && molds.TryAdd(itemName, mold))
        {
            (pools[itemName], trash[itemName]) = ([], []);
        }
    }

    private IEnumerator _CoWarmUp(string itemName, int count)
    {
        for (var missing = GetCountToMake(itemName, count); missing > 0 && CreateItem(itemName) is { } item; missing--)
        {
            item.IsActive = false;
            yield return null;
        }
    }

    private SceneObject? _GetItem(string itemName, SceneObject? parent)
    {
        var item = TakeGivenBack(itemName) ?? CreateItem(itemName);
        item?.SetParent(parent ?? (root ??= new SceneObject("_GOPoolRoot") { SurvivesLoad = true }));
        item?.IsActive = true;
        return item;
    }

    private SceneObject? TakeGivenBack(string itemName)
    {
        while (trash.TryGetValue(itemName, out var queue) && queue.TryDequeue(out var item))
        {
            // It may have been destroyed with the screen that it was left on.
            if (item.Exists())
            {
                return item;
            }
        }

        return null;
    }

    private void _Abandon(SceneObject? item)
    {
        if (item is not null && pools.FirstOrDefault(pool => pool.Value.Contains(item)).Key is { } itemName)
        {
            trash[itemName].Enqueue(item);
        }
        else
        {
            var problem = item is null ? "the object is missing" : $"{item} was not made by this pool";
            Debugger.Assert(false, $"GOPool._Abandon: {problem}.");
        }
    }
}
