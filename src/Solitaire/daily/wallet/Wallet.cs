/*
 * Forwards static calls to the current WalletInstance, which calls back into the Fire methods to
 * announce its changes. The wallet and the handlers sit together in one State object obtained from
 * App.Current, so subscriptions outlast a change of wallet. Calls that go through current log an
 * error when there is no wallet, then return null, zero or false, or do nothing.
 */
namespace Qarix;

/// <summary>The player's items, through whichever wallet is current. With none, it holds nothing and does nothing.</summary>
public static class Wallet
{
    /// <summary>An item and the signed change asked of it; raised for every gain, use, refund and loaded item.</summary>
    public static event Action<InventoryItem, int>? itemChangedCallback
    {
        add => Live.ItemChanged += value;
        remove => Live.ItemChanged -= value;
    }

    public static event Action? loadingDoneCallback
    {
        add => Live.LoadingDone += value;
        remove => Live.LoadingDone -= value;
    }

    /// <summary>A loaded wallet is saved before another takes its place.</summary>
    public static WalletInstance? current
    {
        get
        {
            if (Live.Current is null)
            {
                Debugger.LogError("Wallet.current is null");
            }

            return Live.Current;
        }

        set
        {
            // The new wallet is loaded from the same preferences after this, so it picks up the
            // latest counts of the old one.
            SaveIfValid();
            Live.Current = value;
        }
    }

    /// <summary>
    /// Reads the state directly, since going through current would log an error when no wallet is
    /// set, as at the first assignment.
    /// </summary>
    public static bool IsValid => Live.Current is { loaded: true };

    public static List<InventoryItem>? inventory => current?.inventory;

    private static State Live => App.Current.State<State>();

    public static InventoryItem? Get(string id) => current?.Get(id);

    /// <summary>
    /// An infinite item gives its raw count, which is negative or int.MaxValue and no real
    /// quantity.
    /// </summary>
    public static int GetItemCount(string id) => current?.GetItemCount(id) ?? 0;

    public static void Gain(string id, int count, string? where, float unitPrice) => current?.Gain(id, count, where, unitPrice);

    public static void Gain(ShopItem shopItem, string? where, float unitPrice) => current?.Gain(shopItem, where, unitPrice);

    public static bool Use(string id, int count, string? where, float unitPrice) =>
        current?.Use(id, count, where, unitPrice) ?? false;

    public static void Refund(ShopItem shopItem) => current?.Refund(shopItem);

    public static bool Save() => current?.Save() ?? false;

    public static void MigrationFromBalanceToInventory(string id) => current?.MigrationFromBalanceToInventory(id);

    public static void FireItemChangedEvent(InventoryItem item, int count)
    {
        if (current is not null)
        {
            Live.ItemChanged?.Invoke(item, count);
        }
    }

    public static void FireLoadingDoneEvent()
    {
        if (current is not null)
        {
            Live.LoadingDone?.Invoke();
        }
    }

    internal static void SaveIfValid()
    {
        if (IsValid)
        {
            Save();
        }
    }

    private sealed class State
    {
        public WalletInstance? Current { get; set; }

        public Action<InventoryItem, int>? ItemChanged { get; set; }

        public Action? LoadingDone { get; set; }
    }
}
