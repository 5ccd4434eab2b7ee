/*
 * Shows a message to the player and grants the gift it carries. ShowAlert puts text and gift into
 * an alert, and its confirmation leads to UseMessage, where Grant books the gift in the Wallet,
 * either as the item itself or as the rewards of a package. A message that is done with leaves a
 * preference under its idx, which ValidateMessage looks for when a later reply comes in.
 */
using System.Globalization;
using System.Net;

namespace Qarix;

// Offering a message to the player, and granting what it carries.
public static partial class ControlCenter
{
    public const string MoneyItem = "gamemoney";

    /// <summary>
    /// An item id with this ending names a shop item: "abc_pkg" is looked up in the shop as "abc".
    /// </summary>
    private const string PackageSuffix = "_pkg";

    public static void ShowAlert(Msg msg)
    {
        if (!Debugger.Holds(!msg.IsEmpty, "ControlCenter.ShowMessage item and desc is null"))
        {
            return;
        }

        Debugger.Log($"ControlCenter.ShowMessage - {msg.idx}");
        // An empty string means there is no gift, and the alert goes on. Null means the gift could
        // not be described, so no alert appears and nothing is offered.
        if ((msg.item.Length == 0 ? "" : DescribeGift(msg)) is not { } gift)
        {
            return;
        }

        var text = string.Join('\n', new[] { WebUtility.UrlDecode(msg.desc), gift }.Where(line => line.Length > 0));
        NativeInterface.ShowAlert(WebUtility.UrlDecode(msg.title), text, "OK", isConfirmed =>
        {
            if (isConfirmed)
            {
                UseMessage(msg);
            }
        });
    }

    public static void UseMessage(Msg? msg)
    {
        if (msg is null)
        {
            Debugger.Assert(false, "ControlCenter.UseMessage msg is null");
            return;
        }

        Debugger.Log($"ControlCenter.UseMessage - {msg.idx}");
        // The order matters: Grant comes last, so a message that could not be marked grants
        // nothing.
        var isUsed = Debugger.Holds(!msg.IsEmpty, "ControlCenter.UseMessage item or desc is null")
            && CanBeMarked(msg, "ControlCenter.UseMessage")
            && (msg.item.Length == 0 || Grant(msg));

        // The sender chooses the key, so the mark must never replace anything that is stored.
        var stored = App.Current.Preferences;
        if (isUsed && !stored.Has(msg.idx))
        {
            stored.SetInt(msg.idx, 1);
            stored.Save();
        }
    }

    /// <summary>Without an idx there is no mark, and a gift would come again with every reply.</summary>
    private static bool CanBeMarked(Msg msg, string where)
    {
        if (msg.idx.Length == 0)
        {
            Debugger.LogError($"{where} message without idx, not taken - {msg.title}");
            return false;
        }

        return true;
    }

    /// <summary>
    /// A listener replaces the alert, so it must call UseMessage itself if the gift is to be
    /// granted.
    /// </summary>
    private static void InvokeMessageCallback(Msg msg) => (Live.OnMessageArrived ?? ShowAlert)(msg);

    private static string? DescribeGift(Msg msg)
    {
        try
        {
            // A missing amount converts to 0, "12" to 12, while "1.5" and "3000000000" throw and
            // end in null.
            var amount = Convert.ToInt32(msg.amount, CultureInfo.InvariantCulture);
            Debugger.Assert(amount > 0, "ControlCenter.ShowMessage amount is Zero");
            var label = msg.item == MoneyItem ? "coin" : LabelOf(FindItem(msg.item));
            return label is null ? null : FormattableString.Invariant($"{label} x {amount}");
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Debugger.LogError($"ControlCenter.ShowMessage {error.Message}");
            return null;
        }
    }

    private static string? LabelOf(InventoryItem? item) => item is { name.Length: > 0 } ? item.name : item?.id;

    /// <returns>Whether the message is done with.</returns>
    private static bool Grant(Msg msg)
    {
        try
        {
            var amount = Convert.ToInt32(msg.amount, CultureInfo.InvariantCulture);
            // Here money too must be found in the inventory, unlike in DescribeGift. False leaves
            // the message unmarked, so a later reply can offer it again.
            if (!Debugger.Holds(amount > 0, "ControlCenter.UseMessage amount is Zero") || FindItem(msg.item) is not { } item)
            {
                return false;
            }

            var where = $"ControlCenter_{msg.idx}";
            if (!HandlePackageItem(item, amount, where))
            {
                Wallet.Gain(msg.item, amount, where, 0);
            }

            Wallet.Save();
        }
        catch (Exception error)
        {
            // An exception still ends in true, so the message gets its mark even if only some of
            // its rewards were booked.
            Debugger.LogError($"ControlCenter.UseMessage {error.Message}");
        }

        return true;
    }

    private static bool HandlePackageItem(InventoryItem item, int amount, string where)
    {
        if (!item.id.EndsWith(PackageSuffix, StringComparison.Ordinal))
        {
            return false;
        }

        var id = item.id[..^PackageSuffix.Length];
        Debugger.Log($"shopItem: {id}");
        var shopItem = Context.Pursewell?.GetShopItemByID(id);
        foreach (var package in shopItem?.rewards ?? [])
        {
            // An infinite reward is booked once, whatever the amount.
            if (package.IsInfinite)
            {
                Wallet.Gain(new ShopItem { id = id, rewards = [package] }, where, 0);
            }
            else
            {
                // The product is taken as a long: 100000 times 50000 is 5000000000, more than an
                // int holds.
                Wallet.Gain(package.itemId, InventoryItem.Finite((long)amount * package.count), where, 0);
            }
        }

        // With no such shop item the answer is false, and Grant books the item under its full id.
        return shopItem is not null;
    }

    private static InventoryItem? FindItem(string id)
    {
        var item = Context.Pursewell?.GetInventoryItemByID(id);
        Debugger.Assert(item is not null, $"ControlCenter.Showmessage inventory item not found {id}");
        return item;
    }
}
