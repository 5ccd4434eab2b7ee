/*
 * Reads the network, the key and the ad type from the request and creates the matching ad through
 * its Create method. The two ShowWhenLoaded overloads start loading and leave the showing to a
 * callback, which runs it only if the load succeeded. The response is the same for every ad type,
 * even an unknown one, so a driver has to look in the log for the outcome.
 */
using System.Text.Json.Nodes;
using Qarix.Promotion;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Makes an ad outside the ad manager's slots and shows it once it has loaded. It answers first.</summary>
public sealed class AdShow(JsonObject? data) : JobRequest(data)
{
    private const string Zone = "appium";
    private const string NoPlacement = "none";

    public override JobResponse Process()
    {
        // A missing network or key is passed on as empty text, not as null.
        var (network, key) = (Text("network") ?? "", Text("key1") ?? "");
        switch (Text("adtype"))
        {
            case "banner":
                ShowWhenLoaded(Banner.Create(network, key, bannerOnBottom: true));
                break;
            case "interstitial":
                ShowWhenLoaded(Interstitial.Create(network, key, [NoPlacement]), network);
                break;
            case "video":
                Video.Create(network, key, [NoPlacement]);
                break;
            case var other:
                Log.Error("Unknown adType: " + other);
                break;
        }

        return new StringResponse();
    }

    private static void ShowWhenLoaded(Banner banner)
    {
        banner.Initialize();
        banner.Load(isLoaded =>
        {
            Log.Info($"banner load : {isLoaded}");
            if (isLoaded)
            {
                banner.Show();
            }
        });
    }

    private static void ShowWhenLoaded(Interstitial ad, string network) => ad.Load(isLoaded =>
    {
        Log.Info($"interstitial load : {network} res:{isLoaded}");
        if (isLoaded)
        {
            ad.Show(Zone, null, wasClicked => Log.Info($"interstitial show : {network} click:{wasClicked}"));
        }
    });
}
