using System.Text.Json.Nodes;

namespace TPX.Requests;

/// <summary>Has the ad manager show an ad. That reports nothing back, so the result is always False.</summary>
public sealed class CallAdManagerMethod(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        var zone = Text("p2") ?? "";
        switch (Text("mname"), Text("p1"))
        {
            case ("show_ad", "interstitial"):
                Context.AdManager?.ShowInterstitial(zone, isEnter: true, null);
                break;
            case ("show_ad", "video"):
                Context.AdManager?.ShowVideo(zone, null);
                break;
            case (not "show_ad" and var name, _):
                Log.Error("Unknown method name in AdManagerV4 : " + name);
                break;
        }

        return Compact("result", bool.FalseString);
    }
}
