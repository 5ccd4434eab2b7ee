/*
 * Reads the ad orders from a JSON resource and answers questions about orders and zones. GetConfig
 * loads the text, LoadFromJson turns it into orders, and UpdateZoneList then supplies the zones
 * from their own sources. Order entries are first kept as raw JSON elements and converted one by
 * one in ReadOrder, so a bad entry does not cost the others. AdManager creates its formats from
 * the orders and asks GetZoneByCondition before it shows an interstitial.
 */
using System.Text.Json;
using Narwhex.Json;

namespace Qarix.Promotion;

/// <summary>Which ad formats to make, and where interstitials may appear.</summary>
public sealed partial class Configuration
{
    public const int ADMANAGER_VERSION = 3;

    private const string ResourceName = "adconfig" + ".android";

    public List<Order> order = [];

    /// <summary>Null while no usable list has been read.</summary>
    public List<InterstitialZone>? zoneList;

    public static string? ResourceJson => App.Current.Resources.LoadText(ResourceName);

    /// <returns>Null when the resource is missing.</returns>
    public static Configuration? GetConfig()
    {
        if (ResourceJson is not { } json)
        {
            Debugger.LogError("adconfig not found : " + ResourceName);
            return null;
        }

        var config = LoadFromJson(json);
        // Runs even when the orders could not be read: on a syntax error or a missing list,
        // LoadFromJson returns a configuration with no orders, not null.
        config.UpdateZoneList();
        return config;
    }

    /// <summary>Reads the orders. A faulty one is logged and left out.</summary>
    public static Configuration LoadFromJson(string json)
    {
        Debugger.Log("json: " + json);
        var config = new Configuration();
        try
        {
            if (JsonReader.Deserialize<OrderList>(json)?.order is { } entries)
            {
                // ReadOrder gives null for an entry it cannot use, and OfType drops those nulls.
                config.order.AddRange(entries.Select(ReadOrder).OfType<Order>());
            }
            else
            {
                Debugger.LogError("AdManager.LoadFromJson the configuration has no order list");
            }
        }
        catch (JsonDeserializationException error)
        {
            LogSyntaxError(error);
        }

        return config;
    }

    /// <summary>
    /// The first entry with this exact name and direction wins, so the list's order matters for
    /// duplicates. Entries marked NONE cannot match here, and an unread list gives null.
    /// </summary>
    public InterstitialZone? GetZoneByCondition(string zone, bool isEnter) =>
        zoneList?.Find(entry => entry.IsStatusMatch(zone, isEnter ? InterstitialZone.WHEN.IN : InterstitialZone.WHEN.OUT));

    public bool IsMatchCondition(string zoneName, bool isEnter) => GetZoneByCondition(zoneName, isEnter) is not null;

    /// <returns>Null when no order matches.</returns>
    public List<Order>? GetOrdersByFilter(AdManager.AdType typeFilter, string? networkFilter = null)
    {
        // A null or empty network filter accepts every network; the type must match in any case.
        var orders = order.FindAll(entry =>
            entry.adType == typeFilter && (string.IsNullOrEmpty(networkFilter) || entry.adNetwork == networkFilter));
        return orders.Count > 0 ? orders : null;
    }

    /// <returns>"success", or what is wrong.</returns>
    public string Validate() =>
        zoneList is null ? "Error: zoneList is null"
        : order is null ? "Error: order is null"
        : order.TrueForAll(entry => entry.adType == AdManager.AdType.NONE || entry.adNetwork == KitAds.OwnNetwork) ? "success"
        : $"Error: {KitAds.OwnNetwork} is not exist!";

    private static Order? ReadOrder(JsonElement entry)
    {
        // A missing property throws KeyNotFoundException, and an entry that is no object or a
        // placementID that is no array throws InvalidOperationException. Each costs only this
        // entry.
        try
        {
            // This query runs only when the list on the next line is filled, which is still inside
            // the try. ToString also accepts numbers, so an id of 12 becomes "12".
            var placements = entry.GetProperty("placementID").EnumerateArray().Select(id => id.ToString());
            return new Order(Text("adNetwork"), Text("adType"), [.. placements], Text("primaryKey"));
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            Debugger.LogError($"AdManager.LoadFromJson left out the order {entry.GetRawText()} : {error.Message}");
            return null;
        }

        // Accepts values that are not strings, but the key itself must be present.
        string Text(string key) => entry.GetProperty(key).ToString();
    }

    /// <summary>
    /// Also used for syntax errors in the zone resource, so the logged position may belong to
    /// either text.
    /// </summary>
    private static void LogSyntaxError(JsonDeserializationException error) => Debugger.LogError(
        $"AdManager.LoadFromJson JsonDeserializationException : {error.Message} on Line:{error.Line}  Col:{error.Column}");

    private sealed record OrderList(JsonElement[]? order);
}
