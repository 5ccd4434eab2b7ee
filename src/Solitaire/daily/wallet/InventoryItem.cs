namespace Qarix;

/// <summary>Something the player holds a number of, or the catalogue's template for it.</summary>
public sealed class InventoryItem
{
    public const int Infinite = int.MaxValue;

    public string id = "";
    public string name = "";
    public int count;
    public bool consumable;
    public bool hidden;

    /// <summary>Makes a template for the catalogue.</summary>
    public InventoryItem()
    {
        hidden = true;
    }

    /// <summary>Copies the catalogue's template of that id.</summary>
    public InventoryItem(string id)
    {
        this.id = id;
        var template = Context.Pursewell?.GetInventoryItemByID(id);
        Debugger.Assert(template is not null, $"Inventory Item Not Found : {id}");
        if (template is not null)
        {
            (name, consumable, hidden) = (template.name, template.consumable, template.hidden);
            count = template.IsInfinite ? Infinite : template.count;
        }
    }

    public bool IsInfinite => MeansInfinite(count);

    internal static bool MeansInfinite(int count) => count is < 0 or Infinite;

    /// <summary>The nearest count that does not mean infinite.</summary>
    internal static int Finite(long count) => (int)Math.Clamp(count, 0, Infinite - 1);

    /// <summary>Changes the count of a finite item, which stays finite.</summary>
    internal void Add(long change) => count = IsInfinite ? count : Finite(count + change);
}
