/*
 * Builds a Google and an Apple link for an app's page or for a search, and passes the one that
 * fits the store type to Links.OpenStore. That method logs the link and opens the store page of
 * the settings in its place. Both public methods set the recover point before anything else.
 */
namespace Qarix.Store;

/// <summary>Sends the player to the store that the game came from.</summary>
public static class Pursewell
{
    private const string RecoverPoint = "pursewell";
    private const string AppleStoreHost = "apps.example.com";

    /// <summary>Opens the page of an app, which is this game unless another is named.</summary>
    [LeavesTheGame]
    public static void OpenStore(string? storeParam, bool reviewPage)
    {
        Platform.SetRecoverPoint(RecoverPoint);
        Debugger.Log($"Pursewell.OpenStore {storeParam} reviewPage: {reviewPage}");
        // Links.Page escapes query values but not the path, so the id is escaped here: "123" gives
        // "/app/id123". A null storeParam means this game, by storeKey for Apple and by bundle
        // identifier for Google.
        var applePath = $"/app/id{Uri.EscapeDataString(storeParam ?? Platform.Info.storeKey)}";
        Open(
            google: Links.Page("market://details", "", ("id", storeParam ?? NativeInterface.GetBundleIdentifier())),
            apple: reviewPage
                ? Links.Page($"https://{AppleStoreHost}", applePath, ("mt", "8"), ("action", "write-review"))
                : Links.Page($"itms-apps://{AppleStoreHost}", applePath, ("mt", "8")));
    }

    [LeavesTheGame]
    public static void SearchStore(string? keyword)
    {
        Platform.SetRecoverPoint(RecoverPoint);
        if (string.IsNullOrEmpty(keyword))
        {
            Debugger.Assert(false, "Pursewell.SearchStore keyword is empty");
            return;
        }

        Debugger.Log($"Pursewell.SearchStore {keyword}");
        Open(
            google: Links.Page("market://search", "", ("c", "apps"), ("q", keyword)),
            apple: Links.Page(
                $"itms-apps://{AppleStoreHost}",
                "/WebObjects/MZSearch.woa/wa/search",
                ("media", "software"),
                ("submit", "media"),
                ("term", keyword)));
    }

    [LeavesTheGame]
    private static void Open(string google, string apple)
    {
        // With any other store type, such as AmazonStore, nothing is opened.
        if (Platform.Info.storeType is PlatformContext.StoreType.GoogleStore or PlatformContext.StoreType.AppleStore)
        {
            Links.OpenStore(Platform.Info.storeType == PlatformContext.StoreType.GoogleStore ? google : apple);
        }
    }
}
