namespace Solitaire.Services;

/// <summary>The names of the in-app events for the attribution service, and of their parameters.</summary>
public static class AFInAppEvents
{
    public const string LEVEL_CLEAR = "af_level_clear";
    public const string LEVEL3_CLEAR = "af_level3_clear";
    public const string IMPRESSION = "impression";
    public const string AD_CLICKED = "af_ad_clicked";

    public const string TOTAL_CLEAR_COUNT = "af_total_clear_count";
    public const string TYPE = "ad_type";
    public const string NETWORK = "ad_network";
    public const string ZONE = "ad_zone";
    public const string STATUS = "ad_status";
    public const string DELAY = "ad_delay";
}
