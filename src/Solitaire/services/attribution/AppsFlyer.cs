using Narwhex.Json;

namespace Solitaire.Services;

/// <summary>The game's calls on the attribution kit.</summary>
public static class AppsFlyer
{
    internal static IAttributionKit Kit => App.Current.Kit<IAttributionKit>();

    /// <summary>Starts the kit, with the invite links of the resource "invite" when there is one.</summary>
    /// <param name="callbackObject">The name of the object that gets the kit's answers.</param>
    public static void init(string devKey, string? callbackObject)
    {
        if (ReadInvite() is { } invite)
        {
            Kit.SetInviteTemplate(invite.key);
        }

        Kit.Start(devKey);
        if (!string.IsNullOrEmpty(callbackObject))
        {
            Kit.LoadConversionData(callbackObject);
            Kit.GenerateInviteLink(
                new Dictionary<string, string> { ["channel"] = "Visit" },
                callbackObject,
                nameof(AttributionCallbacks.onInviteLinkGenerated),
                nameof(AttributionCallbacks.onInviteLinkGeneratedFail));
        }
    }

    public static void updateServerUninstallToken(string token) => Kit.SetUninstallToken(token);

    internal static void TrackEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (Qarix.Platform.HasConsent)
        {
            Kit.TrackEvent(name, values);
        }
    }

    private static AppsFlyerInviteInfo? ReadInvite()
    {
        try
        {
            return App.Current.Resources.LoadText("invite") is { Length: > 0 } text
                ? JsonReader.Deserialize<AppsFlyerInviteInfo>(text)
                : null;
        }
        catch (JsonDeserializationException error)
        {
            Debugger.LogError("The resource 'invite' cannot be read: " + error.Message);
            return null;
        }
    }
}
