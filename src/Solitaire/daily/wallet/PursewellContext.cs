/*
 * Ties the wallet to this component's life: creation builds and loads it, and pausing or quitting
 * writes it to the preferences, provided it was loaded.
 */
namespace Solitaire.Daily;

/// <summary>Holds the item and shop catalogues, opens the wallet over them, and saves it at pause and quit.</summary>
public sealed class PursewellContext : Component
{
    public InventoryItem[] inventoryItems = [];
    public ShopItem[] shopItems = [];

    public PlatformContext.StoreType storeType => Qarix.Platform.Info.storeType;

    public InventoryItem? GetInventoryItemByID(string id) => Array.Find(inventoryItems, item => item.id == id);

    public ShopItem? GetShopItemByID(string id) => Array.Find(shopItems, item => item.id == id);

    public ShopItem? GetShopItemByPriceID(string id) => Array.Find(shopItems, item => item.GetPriceID() == id);

    protected override void OnCreated()
    {
        // Must come first, because the wallet's constructor builds items that look up their
        // templates through Context.Pursewell. The wallet is then made current before Load, or the
        // events of loading would not be raised.
        Context.Pursewell = this;
        (Wallet.current = new WalletInstance(this)).Load();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Wallet.SaveIfValid();
        }
    }

    protected override void OnQuit() => Wallet.SaveIfValid();
}
