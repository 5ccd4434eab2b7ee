/*
 * Keeps the wallet in the app's preferences as JSON text. Load lays the stored counts over the
 * items that the constructor took from the catalogue and announces each one, and Save writes the
 * whole list back in its order. The migration carries over an older single balance; it changes
 * only the item in memory, so a later Save has to store it.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qarix;

// The stored wallet is one flat JSON array: an id, its count, the next id, and so on.
public sealed partial class WalletInstance
{
    private const string InventoryKey = "wallet_inventory";
    private const string LegacyBalanceKey = "wallet_balance";

    private static Preferences Stored => App.Current.Preferences;

    public bool Load()
    {
        // Set before restoring, because Restore reaches the items through inventory, which logs an
        // error while the wallet is not loaded.
        loaded = true;
        if (ReadStored() is { } values)
        {
            // A last id without a count is ignored: five values give two pairs.
            for (var i = 0; i + 1 < values.Length; i += 2)
            {
                Restore(values[i].ValueKind == JsonValueKind.String ? values[i].ToString() : "", values[i + 1].ToString());
            }
        }
        else
        {
            Debugger.LogWarning("Error loading wallet_inventory");
        }

        Wallet.FireLoadingDoneEvent();
        return true;
    }

    public bool Save()
    {
        if (!loaded)
        {
            Debugger.LogError("Can't Save non initialized Wallet");
            return false;
        }

        Stored.SetString(
            InventoryKey, new JsonArray([.. _items.SelectMany(item => new JsonNode[] { item.id, item.count })]).ToJsonString());
        Stored.Save();
        return true;
    }

    /// <summary>Moves the single balance of the earlier wallet format into an item that is still empty.</summary>
    public void MigrationFromBalanceToInventory(string id)
    {
        if (Get(id) is not { } item)
        {
            Debugger.Assert(false, $"MigrationFromBalanceToInventory : you must prepare Inventory Item at Context _ Id : {id}");
        }
        else if (item.count != 0)
        {
            Debugger.Log($"MigrationFromBalanceToInventory : inventoryItemId Already exist _ now count is : {item.count}");
        }
        else
        {
            Debugger.Assert(item.consumable, "MigrationFromBalaceToInventory : plz set GameMoney's consumable to true ");
            item.Add(Stored.GetInt(LegacyBalanceKey));
        }
    }

    private static JsonElement[]? ReadStored()
    {
        try
        {
            return JsonDocument.Parse(Stored.GetString(InventoryKey)).RootElement is { ValueKind: JsonValueKind.Array } array
                ? [.. array.EnumerateArray()]
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Restore(string id, string countText)
    {
        // Takes whole numbers in decimal or exponent form too: 5.0 and 1e3 pass as 5 and 1000,
        // while 1.5 or a value beyond int is refused and changes nothing.
        if (!int.TryParse(countText, NumberStyles.Float, CultureInfo.InvariantCulture, out var count))
        {
            Debugger.LogWarning($"Wallet.Load the count of {id} is no number : {countText}");
        }
        else if ((Get(id) ?? (_cntx.GetInventoryItemByID(id) is null ? null : Append(id))) is { } item)
        {
            // Assigned rather than added, so a stored infinite count stays infinite and the last
            // of duplicate ids wins.
            item.count = count;
            Wallet.FireItemChangedEvent(item, count);
        }
        else
        {
            Debugger.LogWarning($"Wallet.Load ItemID Not Found : {id}");
        }
    }
}
