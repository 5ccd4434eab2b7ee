namespace Solitaire.Platform;

/// <summary>The one way out of the game: absolute http, https and mailto links, their values percent-encoded.</summary>
public static class Links
{
    public static bool CanOpen(string? link) => Parse(link) is not null;

    /// <summary>Opens a link. An empty one leads nowhere; any other that is not allowed or not taken is reported.</summary>
    [LeavesTheGame]
    public static bool Open(string? link)
    {
        if (string.IsNullOrEmpty(link))
        {
            return false;
        }

        if (Parse(link) is not { } address)
        {
            Log.Warning($"Only web and mail links are opened, not '{link}'.");
            return false;
        }

        var isTaken = App.Current.Kit<ILinkOpener>().Open(address);
        if (!isTaken)
        {
            Log.Warning($"No program took the link {address.GetLeftPart(UriPartial.Path)}.");
        }

        return isTaken;
    }

    /// <summary>No desktop can open a link into a phone's store: each leads to the store page of the settings.</summary>
    [LeavesTheGame]
    public static bool OpenStore(string storeLink)
    {
        Log.Info($"Store link: {storeLink}");
        return Open(GameSettings.Current.StorePage);
    }

    /// <summary>The address of a page of a site; empty when the site is.</summary>
    public static string Page(string site, string path, params (string Key, string Value)[] query) =>
        site.Length == 0 ? "" : site.TrimEnd('/') + path + Query(query);

    /// <summary>The link that starts a mail; empty when the recipient is.</summary>
    public static string Mail(string recipient, string subject) => recipient.Length == 0
        ? ""
        : $"mailto:{string.Join('@', recipient.Split('@', 2).Select(Uri.EscapeDataString))}{Query([("subject", subject)])}";

    private static string Query((string Key, string Value)[] query) =>
        query.Length == 0 ? "" : "?" + string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));

    private static Uri? Parse(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto"
            ? address
            : null;
}
