namespace Qarix.Promotion;

/// <summary>One entry of the ad configuration: a format and the ad unit that serves it.</summary>
public sealed class Order
{
    public string adNetwork;
    public AdManager.AdType adType;
    public string primaryKey;
    public string[] placementID;
    public string? label;

    /// <param name="type">The name or the number of an <see cref="AdManager.AdType"/>.</param>
    /// <exception cref="ArgumentException">It is neither.</exception>
    public Order(string network, string type, string[] pids, string key)
    {
        if (!Enum.TryParse(type, out adType) || !Enum.IsDefined(adType))
        {
            throw new ArgumentException($"'{type}' is no ad type.", nameof(type));
        }

        (adNetwork, placementID, primaryKey) = (network, pids, key);
    }

    /// <summary>An order without a key is not used.</summary>
    public bool HasKey() => primaryKey.Length > 0 && !primaryKey.Equals("none", StringComparison.OrdinalIgnoreCase);
}
