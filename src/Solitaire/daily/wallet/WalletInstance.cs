/*
 * Gains, uses and refunds look an item up by id, change its count and announce the change through
 * Wallet; gains and uses are logged for analytics as well. InventoryItem.Add keeps a finite count
 * between 0 and int.MaxValue - 1 and leaves an infinite one alone, so making a held item infinite,
 * or finite again, takes a direct assignment. Changes stay in memory until Save runs.
 */
namespace Qarix;

/// <summary>One wallet: the items in the order in which they came, starting with the catalogue's consumables.</summary>
public sealed partial class WalletInstance(PursewellContext context)
{
    private readonly PursewellContext _cntx = context;
    private readonly List<InventoryItem> _items =
        [.. context.inventoryItems.Where(template => template.consumable).Select(template => new InventoryItem(template.id))];

    public bool loaded { get; private set; }

    public List<InventoryItem> inventory
    {
        get
        {
            if (!loaded)
            {
                Debugger.LogError("Accessing Unloaded Wallet");
            }

            return _items;
        }
    }

    public InventoryItem? Get(string id) => inventory.Find(item => item.id == id);

    public int GetItemCount(string id) => Get(id)?.count ?? 0;

    public void Gain(string id, int count, string? where, float unitPrice)
    {
        Debugger.Log($"wallet.Gain : {id}  count:{count}");
        var item = Get(id) ?? Append(id);
        item.Add(count);
        ReportGain(item, count, where, unitPrice);
    }

    public void Gain(ShopItem shopItem, string? where, float unitPrice)
    {
        Debugger.Log($"wallet.Gain : {shopItem.id}");
        foreach (var package in shopItem.rewards)
        {
            var item = package.GetItem() ?? Append(package.itemId);
            if (package.IsInfinite)
            {
                item.count = package.count;
            }
            else
            {
                item.Add(package.count);
            }

            ReportGain(item, package.count, where, unitPrice);
        }
    }

    /// <returns>Whether there was any to use; asking for more than is held takes the rest.</returns>
    public bool Use(string id, int count, string? where, float unitPrice)
    {
        if (Get(id) is not { } item)
        {
            Debugger.LogError($"Wallet Error : Use of non-existing item [{id}]");
            return false;
        }

        // An empty item gives false and an infinite one true; neither is changed, announced or
        // logged.
        if (item.count == 0 || item.IsInfinite)
        {
            return item.IsInfinite;
        }

        // Holding 3 and using 5 leaves 0 and returns true, while the event and the log carry the 5
        // asked for. Widening to long keeps the negation from overflowing.
        item.Add(-(long)count);
        Wallet.FireItemChangedEvent(item, -count);
        VORTAHelper.logItemUse(id, count, item.count, where, ToCents(unitPrice));
        return true;
    }

    public void Refund(ShopItem shopItem)
    {
        Debugger.Log($"wallet.Refund : {shopItem.id}");
        foreach (var package in shopItem.rewards)
        {
            if (package.GetItem() is not { } item)
            {
                continue;
            }

            if (package.IsInfinite)
            {
                // The count held before the infinite grant is not remembered, so the catalogue's
                // count is put back; without a template the count stays.
                item.count = _cntx.GetInventoryItemByID(item.id)?.count ?? item.count;
            }
            else
            {
                item.Add(-package.count);
            }

            Wallet.FireItemChangedEvent(item, -package.count);
        }
    }

    /// <summary>
    /// Rounds to two decimals in the same unit, ties to even: 1.239 becomes 123.9, then 124, then
    /// 1.24.
    /// </summary>
    private static float ToCents(float price) => MathF.Round(price * 100, MidpointRounding.ToEven) / 100;

    private static void ReportGain(InventoryItem item, int count, string? where, float unitPrice)
    {
        Wallet.FireItemChangedEvent(item, count);
        VORTAHelper.logItemEarn(item.id, count, item.count, where, ToCents(unitPrice));
    }

    private InventoryItem Append(string id)
    {
        // A new item starts at its template's count, so a gain of 3 on a template of 2 ends at 5.
        _items.Add(new InventoryItem(id));
        return _items[^1];
    }
}
