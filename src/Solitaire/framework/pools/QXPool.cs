namespace Solitaire.Framework;

/// <summary>Reusable scene objects, pooled by template name without regard to case.</summary>
public sealed partial class QXPool
{
    public const string poolSettingsAssetName = "QXPoolSetting";
    public const string poolSettingsPath = SettingsAsset.Folder;
    public const string poolSettingsAssetExtension = SettingsAsset.Extension;

    public static QXPool Instance
    {
        get
        {
            var pool = SettingsAsset.Get<QXPool>(poolSettingsAssetName);
            pool.Initialize();
            return pool;
        }
    }

    /// <summary>Templates known from the start. Each must carry a <see cref="QXRecycler"/>.</summary>
    public Template?[] templates { get; init; } = [];

    /// <summary>The resource folder from which other templates are loaded by name.</summary>
    public string templatePath { get; init; } = "";

    public static bool Contains(string itemName) => Instance._Contains(itemName);

    /// <summary>Makes inactive objects until the pool holds <paramref name="count"/>.</summary>
    public static void WarmUpItem(string itemName, int count) => Instance._WarmUpItem(itemName, count);

    /// <summary>A free or new object, active and keeping its world pose; null when there is no such template.</summary>
    public static SceneObject? GetItem(string itemName, SceneObject? parent = null) => Instance._GetItem(itemName, parent);

    public static T? GetItem<T>(string itemName, SceneObject? parent = null)
        where T : class => GetItem(itemName, parent)?.Get<T>();

    /// <summary>The objects that are not free, of one pool or of all.</summary>
    public static List<SceneObject> GetUsingItems(string? itemName = null) => Instance._GetUsingItems(itemName);

    public static List<SceneObject> GetUsingItems<T>(string? itemName = null)
        where T : class => GetUsingItems(itemName).FindAll(item => item.Get<T>() is not null);

    public static bool IsOccupied(SceneObject item) => Instance._IsOccupied(item);

    /// <summary>Deactivates the object where it is. It is free again within a frame.</summary>
    public static void Abandon(SceneObject item) => Instance._Abandon(item);

    /// <summary>Destroys all objects and forgets all templates.</summary>
    public static void Clear() => Instance._Clear();

    /// <summary>Destroys all objects and keeps the templates.</summary>
    public static void ClearPool() => Instance._ClearPool();

    public static void ClearSpecificObj(string key) => Instance._ClearSpecificObj(key);
}
