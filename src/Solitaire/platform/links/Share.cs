/*
 * Builds links to the support site of the settings and opens them through Links, after setting a
 * recover point for each page.
 */
using Platform = Qarix.Platform;

namespace QXCommon;

/// <summary>Opens the pages of the support site.</summary>
public static class Share
{
    [LeavesTheGame]
    public static void SendFeedback()
    {
        var pubid = GetPubId();
        Log.Info($"pubid : {pubid}");
        Platform.SetRecoverPoint("support");
        // With no support site set, Page returns an empty string, and Links.Open returns false for
        // it without a warning.
        Links.Open(Links.Page(
            GameSettings.Current.SupportSite,
            "/faq/",
            ("adid", Profile.ADID),
            ("appid", Platform.Info.appID.Replace(" ", "", StringComparison.Ordinal)),
            ("app_version", NativeInterface.GetBundleVersion()),
            ("os", NativeInterface.PlatformName),
            ("pubid", pubid)));
    }

    /// <summary>The publisher's part of the bundle identifier.</summary>
    public static string GetPubId()
    {
        Log.Info("bundleId");
        // "com.studio.game" and "kr.co.studio.game" both give "studio". Any other beginning, or
        // too few parts as in "kr.co", gives an empty string.
        return NativeInterface.GetBundleIdentifier().Split('.') switch
        {
            ["kr", _, var publisher, ..] => publisher,
            ["com", var publisher, ..] => publisher,
            _ => "",
        };
    }

    [LeavesTheGame]
    public static void ShowPrivacyPolicyNotice()
    {
        Platform.SetRecoverPoint("privacypolicynotice");
        Links.Open(Links.Page(GameSettings.Current.SupportSite, "/faq/terms_private", ("os", NativeInterface.PlatformName)));
    }
}
