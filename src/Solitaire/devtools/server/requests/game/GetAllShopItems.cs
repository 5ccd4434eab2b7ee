using System.Text.Json.Nodes;

namespace TPX.Requests;

/// <summary>The names in the shop catalogue, each followed by a comma.</summary>
public sealed class GetAllShopItems(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() =>
        Compact("items", string.Concat((Context.Pursewell?.shopItems ?? []).Select(item => item.name + ",")));
}
