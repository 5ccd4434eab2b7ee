namespace Qarix;

/// <summary>An entry of the shop catalogue: packages of items, and their price.</summary>
public sealed class ShopItem
{
    public string id = "";
    public ItemType type;
    public Sprite? icon;

    /// <summary>0 for an entry that can be had again, 1 for one that cannot.</summary>
    public int productType;

    public string name = "";
    public string description = "";
    public bool enabled = true;
    public Package[] rewards = [];
    public string price = "";
    public string serverPrice = "";

    /// <summary>The price id; for an action it has the form button@object.message.</summary>
    public string productId = "";

    public enum Category
    {
        Item,
        Reward,
    }

    public bool consumable => productType == 0;

    public bool IsCashPrice => type == ItemType.Cash2Item;

    public bool IsActionPrice => type == ItemType.Action2Item;

    public bool IsTangibleItem => IsCashPrice;

    public bool IsInfinite
    {
        get
        {
            if (rewards.Length == 0)
            {
                Debugger.LogError($"ShopItem \"{id}\" rewards is not set");
            }

            return rewards is [{ IsInfinite: true }, ..];
        }
    }

    /// <summary>Whether the player has any use for the entry's first package.</summary>
    public bool IsSellable => enabled
        && rewards is [var first, ..]
        && (first.GetItem() is not { } held || (!held.IsInfinite && (held.consumable || held.count <= 0)));

    public PriceType GetPriceType() => IsCashPrice ? PriceType.Cash : PriceType.Action;

    public string GetPrice() => price;

    public string GetServerPrice() => string.IsNullOrEmpty(serverPrice) ? price : serverPrice;

    public void SetServerPrice(string text) => serverPrice = text;

    public string GetPriceID() => productId;

    public string GetBuyButtonName() => ActionPart(productId.Split('@') is [var button, _] ? button : null);

    public string GetActionTarget() =>
        ActionPart(productId.Split('@') is [_, var call] && call.Split('.') is [var target, _] ? target : null);

    public string GetActionMethod() => ActionPart(productId.Split('.') is [_, var message] ? message : null);

    private string ActionPart(string? part)
    {
        if (IsActionPrice && part is null)
        {
            Debugger.LogError(
                $"Action ShopItem \"{id}\" PriceID is mal formrmed \nThe valid form is ButtonName@ObjectName.MessageName");
        }

        return IsActionPrice ? part ?? "" : "buy";
    }

    /// <summary>A number of one item.</summary>
    public sealed class Package
    {
        public string itemId = "";
        public int count;

        public bool IsInfinite => InventoryItem.MeansInfinite(count);

        public InventoryItem? GetItem() => Wallet.Get(itemId);
    }
}
