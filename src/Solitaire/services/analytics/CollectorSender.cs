using System.Net;
using System.Runtime.InteropServices;

namespace Solitaire.Services;

/// <summary>What every request to the maker's collector says of the app that sends it.</summary>
internal sealed record CollectorSender(string appID, string version, string storeType)
{
    private const string formatVersion = "2";

    private static readonly string OS = WebUtility.UrlEncode(RuntimeInformation.OSDescription);
    private static readonly string deviceModel = WebUtility.UrlEncode(RuntimeInformation.RuntimeIdentifier);

    public static string TimePart() =>
        "&ts=" + WebUtility.UrlEncode(FormattableString.Invariant($"{App.Current.Clock.UtcNow:yyyy-MM-dd HH:mm:ss} GMT"));

    /// <param name="prefix">The data set's suffix for both versions.</param>
    public string CommonPart(string prefix) =>
        $"log.xlg?a={appID}&u={Profile.UUID}&aid={Profile.ADID}&v={version}{prefix}&f={formatVersion}&s={storeType}"
        + $"&o={OS}&d={deviceModel}&it={Profile.InstallTimeStr}&iv={Profile.InstallVersion}{prefix}";
}
