using System.Collections;
using System.Net;

namespace Solitaire.Services;

// The client of the maker's own collector, with a stored queue for times without a network. The game does not start it.
public sealed partial class VORTAHelper
{
    private const string QueueKey = "VORTALogQueue";
    private const char Separator = '|';
    private const int MostQueued = 99;
    private const float QueueSeconds = 1.5f;

    public static string analyticsLogURL => GameSettings.Current.CollectorAddress;

    public static string analytics2LogURL => GameSettings.Current.SecondaryCollectorAddress;

    private static string Queue
    {
        get => App.Current.Preferences.GetString(QueueKey).TrimStart(Separator);
        set
        {
            App.Current.Preferences.SetString(QueueKey, value);
            App.Current.Preferences.Save();
        }
    }

    /// <summary>An event in the form that <see cref="SendLog"/> takes.</summary>
    public static string EventPart(string eventName, params object?[] values) => "&e=" + WebUtility.UrlEncode(eventName)
        + string.Concat(EventText.Numbered(values).Select(value => $"&{value.Key}={WebUtility.UrlEncode(value.Value)}"));

    /// <param name="writeQueue">Without a network, keep the event for later.</param>
    public static IEnumerator SendLog(string url, string param, bool writeQueue)
    {
        if (!Qarix.Platform.HasConsent)
        {
            yield break;
        }

        if (!Network.IsReachable)
        {
            Debugger.Log("VORTAHelper.SendLog NetworkReachability.NotReachable");
            if (writeQueue && Queue.Count(Separator) < MostQueued)
            {
                Queue += param + Separator;
            }

            yield break;
        }

        var common = Live.Sender.CommonPart(Live.prefix)
            + $"&ar={Live.adRevision}&afid={AppsFlyer.Kit.UserId}&c={WebUtility.UrlEncode(AppsFlyerManager.CampaignName)}";
        Debugger.Log($"VORTAHelper.SendLog logParam : {common} Param : {param}");
        var query = common + param + CollectorSender.TimePart();
        yield return Beacon.Send(url, query, error => Debugger.Log("VORTAHelper.SendLog result : " + error));
    }

    /// <summary>Works the queue off, one entry at a time, without end.</summary>
    public static IEnumerator SendLogQueue()
    {
        var pause = Wait.Seconds(QueueSeconds);
        while (true)
        {
            yield return pause;
            if (Network.IsReachable && PopLogQueue() is { } entry)
            {
                DeleteLogQueue(entry);
                TaskManager.StartRoutine(SendLog(analyticsLogURL, entry, writeQueue: true));
            }
        }
    }

    /// <summary>The first entry, which stays in the queue; null when there is none.</summary>
    public static string? PopLogQueue()
    {
        if (Queue is not { Length: > 0 } queue)
        {
            return null;
        }

        Debugger.Log("VORTALogQueue:" + queue);
        return queue.Split(Separator, 2)[0];
    }

    public static void DeleteLogQueue(string log) => Queue = string.Concat(
        from entry in Queue.Split(Separator, StringSplitOptions.RemoveEmptyEntries) where entry != log select entry + Separator);

    public static string EncodeWithKey(string text, string key) => Encryptor.EncodeWithKey(text, key);
}
