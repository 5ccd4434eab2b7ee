/*
 * Exercises the wallet from stored text to saved text, and the shop items that fill it. Each test
 * starts a host, works through the static Wallet, and then reads counts, change events or the
 * stored JSON, a flat list of alternating ids and counts. An item whose count equals int.MaxValue
 * is infinite, and several expectations turn on that border. The last test needs no wallet and
 * only splits a shop item's product id.
 */
namespace Tests.DailyTests;

public sealed class WalletTests
{
    /// <summary>
    /// Unreadable entries fall back one by one: "4" is taken as a number, the unknown "gone" is
    /// dropped, and a gamemoney without a usable count gets its default of 10.
    /// </summary>
    [Theory]
    [InlineData("", """["gamemoney",10,"endless",2147483647]""", "Error loading wallet_inventory")]
    [InlineData("{}", """["gamemoney",10,"endless",2147483647]""", "Error loading wallet_inventory")]
    [InlineData("""["hint","4","gone",1,7,7,"gamemoney"]""",
        """["gamemoney",10,"endless",2147483647,"hint",4]""", "ItemID Not Found : gone")]
    [InlineData("""["gamemoney",null,"hint",[],"endless",3]""", """["gamemoney",10,"endless",3]""", "gamemoney is no number")]
    public void WhatCanBeReadOfAStoredWalletIsKeptAndSavedAtThePause(string stored, string saved, string warning)
    {
        using var host = new PlatformApp(new Machine().WithText("wallet_inventory", stored));

        // Pausing is what triggers the save; nothing else in this test asks for one.
        host.App.SetPaused(true);

        Assert.Equal(saved, host.StoredWallet);
        Assert.True(host.HasLogged(warning));
    }

    [Fact]
    public void GainsAndUsesAreAnnouncedAndNeverMakeAnItemInfinite()
    {
        using var host = new PlatformApp();
        var changes = new List<string>();
        Wallet.itemChangedCallback += (item, change) => changes.Add($"{item.id} {change} {item.count}");

        Wallet.Gain("hint", 3, "shop", 0.125f);
        // Using 5 of 3 hints succeeds and stops at 0, so the second try fails. The endless item is
        // used without a change event, and an unknown id returns false.
        var used = Array.ConvertAll(["hint", "hint", "endless", "none"], id => Wallet.Use(id, 5, "play", 0));
        Wallet.Gain("endless", 2, null, 0);
        Wallet.Gain("gamemoney", -20, null, 0);
        // From 0 the gain ends at 2147483646, one below the value that would make the item
        // infinite.
        Wallet.Gain("gamemoney", int.MaxValue, null, 0);

        Assert.Equal([true, false, true, false], used);
        Assert.Equal(
            ["hint 3 3", "hint -5 0", "endless 2 2147483647", "gamemoney -20 0", "gamemoney 2147483647 2147483646"], changes);
        Assert.Contains(host.Reported(), line => line.Contains("hint") && line.Contains("shop") && line.Contains("0.12"));
    }

    [Fact]
    public void AShopItemCanBeGainedAndRefundedAndIsSellableWhileOfUse()
    {
        using var host = new PlatformApp();
        var (starter, single) = (Context.Pursewell!.GetShopItemByID("starter")!, PlatformApp.Bundle("single", ("hint", 1)));
        Assert.True(single.IsSellable);

        Wallet.Gain(starter, null, 0);
        Assert.Equal((110, true), (Wallet.GetItemCount("gamemoney"), Wallet.Get("hint")!.IsInfinite));
        Assert.Equal((true, false), (starter.IsSellable, single.IsSellable));
        Wallet.Refund(starter);
        // The second refund takes more than is left: 110 falls to 10 and then to 0, not below.
        Wallet.Refund(starter);
        Assert.Equal((0, 0, true), (Wallet.GetItemCount("gamemoney"), Wallet.GetItemCount("hint"), single.IsSellable));

        Wallet.Gain(single, null, 0);
        Assert.False(single.IsSellable);
    }

    [Fact]
    public void AWalletIsSavedBeforeItIsReplacedAndAnUnloadedOneNever()
    {
        using var host = new PlatformApp();
        host.App.Preferences.SetInt("wallet_balance", 70);
        Wallet.MigrationFromBalanceToInventory("gamemoney");
        Wallet.Use("gamemoney", 10, null, 0);
        // Repeating the migration must not add the balance again: 10 + 70 - 10 + 70 would be 140,
        // not the 70 expected in the store.
        Wallet.MigrationFromBalanceToInventory("gamemoney");

        Wallet.current = new WalletInstance(Context.Pursewell!);

        // The new instance has loaded nothing, so its save is refused and the text of the replaced
        // wallet stays in the store.
        Assert.False(Wallet.Save());
        Assert.StartsWith("""["gamemoney",70,""", host.StoredWallet);
    }

    [Theory]
    [InlineData(ItemType.Action2Item, "Watch@Ads.Show", "Watch|Ads|Show", 0)]
    [InlineData(ItemType.Action2Item, "Watch@Ads.Show.Now", "Watch||", 2)]
    [InlineData(ItemType.Action2Item, "Watch", "||", 3)]
    [InlineData(ItemType.Cash2Item, "", "buy|buy|buy", 0)]
    public void AnActionIdIsTakenApart(ItemType type, string productId, string parts, int errors)
    {
        using var host = new TestApp();
        var item = new ShopItem { type = type, productId = productId };

        Assert.Equal(parts, $"{item.GetBuyButtonName()}|{item.GetActionTarget()}|{item.GetActionMethod()}");
        Assert.Equal(errors, host.Errors.Count());
    }
}
