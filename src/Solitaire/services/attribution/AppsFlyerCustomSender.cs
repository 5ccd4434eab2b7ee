/*
 * Builds a tracking request for an ad of another app and starts it as a routine. Both public event
 * methods go through Send, which adds the fixed fields, checks the parameters and forms the path
 * and query. SendEventLog then makes the request if there is a network and consent; otherwise the
 * event is dropped, not queued.
 */
using System.Collections;
using System.Net;

namespace Solitaire.Services;

/// <summary>Reports cross-promotion impressions and clicks straight to the attribution service. Nothing calls it.</summary>
public static class AppsFlyerCustomSender
{
    private const string pubid = "qarix";
    private const string cost_model = "CPI";
    private const string cost_currency = "USD";
    private const string AppIdKey = "appid";

    /// <summary>
    /// The least a request must carry; other parameters are sent along too. The order decides which
    /// missing key is logged first.
    /// </summary>
    private static readonly string[] keys =
        [AppIdKey, "af_siteid", "af_ad", "pid", "af_cost_model", "af_cost_currency", "af_cost_value", "c"];

    private static string clickURL => GameSettings.Current.CrossPromotionClickAddress;

    private static string impressionURL => GameSettings.Current.CrossPromotionImpressionAddress;

    /// <param name="parameters">Must hold "appid", "af_siteid", "af_ad", "af_cost_value" and "c".</param>
    public static void SendCPImpressionEvent(IDictionary<string, string> parameters) =>
        Send(impressionURL, parameters, withDeviceId: true);

    /// <inheritdoc cref="SendCPImpressionEvent"/>
    public static void SendCPClickEvent(IDictionary<string, string> parameters) =>
        Send(clickURL, parameters, withDeviceId: false);

    /// <summary>
    /// As an iterator it runs nothing until a routine drives it, so network and consent are judged
    /// then, not when the caller builds the query.
    /// </summary>
    public static IEnumerator SendEventLog(string url, string query)
    {
        if (!Network.IsReachable)
        {
            yield break;
        }

        if (Qarix.Platform.HasConsent)
        {
            yield return Beacon.Send(url, query, error => Log.Info("AppsFlyerCustomSender.SendEventLog result : " + error));
        }
        else
        {
            Log.Info("VORTALight.SendLog GDPR not agreed");
        }
    }

    // The app id is a piece of the path, where no escape keeps dots alone from meaning another folder.
    private static bool IsUsable(string key, IDictionary<string, string> parameters) =>
        parameters.TryGetValue(key, out var value) && !(key == AppIdKey && value is "." or "..");

    /// <summary>
    /// Writes the three fixed fields into the caller's own dictionary, replacing values already
    /// there, so the dictionary must be writable.
    /// </summary>
    private static void Send(string url, IDictionary<string, string> parameters, bool withDeviceId)
    {
        (parameters["pid"], parameters["af_cost_model"], parameters["af_cost_currency"]) = (pubid, cost_model, cost_currency);
        // This has to follow the assignment above, since the three fixed fields are among the
        // required keys.
        if (Array.Find(keys, key => !IsUsable(key, parameters)) is { } missing)
        {
            Log.Info("AppsFlyerCustomSender lacks a usable parameter " + missing);
            Log.Info("AppsFlyerCustomSender parameters are invalid");
            return;
        }

        var appId = parameters[AppIdKey];
        var hasDigit = appId.Any(char.IsAsciiDigit);
        var pairs = parameters.Where(pair => pair.Key != AppIdKey);
        if (withDeviceId)
        {
            pairs = pairs.Prepend(new(hasDigit ? "advertising_id" : "idfa", NativeInterface.StaticAdvertiserIdentifier()));
        }

        // The app id ends the path, so the address must stop just before it. The two encoders
        // differ on purpose: a space becomes "%20" in the path, where "+" would be a literal plus,
        // but "+" in the query. Each pair brings its own "&", so the query starts with "?&".
        var query = (hasDigit ? "id" : "") + Uri.EscapeDataString(appId) + "?"
            + string.Concat(pairs.Select(pair => $"&{WebUtility.UrlEncode(pair.Key)}={WebUtility.UrlEncode(pair.Value)}"));
        Log.Info("AppsFlyerCustomSender " + url + WebUtility.UrlDecode(query));
        TaskManager.StartRoutine(SendEventLog(url, query));
    }
}
