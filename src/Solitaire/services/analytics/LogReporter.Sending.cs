/*
 * Sends play events to the custom event service and to VORTAHelper. Report puts the level's three
 * fields ahead of an event's own, and ReportLog sends that dictionary by name, given consent, then
 * packs it for VORTAHelper according to the event name. SendLeaveLog skips this path and gives
 * VORTAHelper one joined string.
 */
using Data;

namespace Solitaire.Services;

// Each event goes out twice: with named values, and with the same values packed into a short list.
public sealed partial class LogReporter
{
    public static void SendLeaveLog(Level? level)
    {
        if (level is not null)
        {
            VORTAHelper.logEvent("Leave", $"{level.identifier}_{level.GetPack()?.name}_{level.GetIndex()}");
        }
    }

    /// <summary>
    /// ReportLog has no case for "Config", so its packed list is these values in the order written
    /// here; reordering them changes what each position means.
    /// </summary>
    public static void SendConfigLog() => ReportLog("Config", new OrderedDictionary<string, object?>
    {
        ["enableNoti"] = PlayerRecord.Current.enableNoti,
        ["enableCardAnimation"] = PlayerRecord.Current.enableCardAnimation,
        ["enableAutoHint"] = PlayerRecord.Current.enableAutoHint,
        ["enableSound"] = QXSoundHelper.EnableSFX,
        ["Rotation"] = PlayerRecord.Current.orientationType,
    });

    public static void ReportLog(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        if (Qarix.Platform.HasConsent)
        {
            App.Current.Kit<ICustomEvents>().Send(eventName, parameters);
        }

        // A named case looks its keys up by indexer, so an absent one throws. For index 7 of a
        // pack "Sea", "Fail" packs the identifier, then "Sea_7", then play time and cards left
        // joined by "/".
        VORTAHelper.logEvent(eventName, eventName switch
        {
            "Clear" => OfLevel("retryCount", "playtime", "hintCount", "undoCount", "handCardLeftCount"),
            "Fail" or "Replay" => OfLevel("playtime", "tableCardLeftCount"),
            "Start" => OfLevel("gamePlayCount", "playType"),
            "Load" => OfLevel("userClearRate", "gamePlayCount"),
            "LevelQuality" =>
            [
                parameters["identifier"], parameters["isClear"], parameters["qualityScore"],
                Join('/', "arrangement", "tableCardCountMax", "handCardCountMax", "tableCardLeft", "handCardLeft", "score"),
            ],
            _ => [.. parameters.Values],
        });

        object?[] OfLevel(params string[] names) =>
            [parameters["identifier"], Join('_', "packname", "levelnum"), Join('/', names)];

        string Join(char separator, params string[] names) =>
            string.Join(separator, names.Select(name => EventText.Of(parameters[name])));
    }

    private static void Report(string eventName, Level level, params (string Name, object Value)[] more)
    {
        var parameters = new OrderedDictionary<string, object?>
        {
            ["packname"] = level.GetPack()?.name,
            ["levelnum"] = level.GetIndex(),
            ["identifier"] = level.identifier,
        };
        foreach (var (name, value) in more)
        {
            // The indexer overwrites, so an extra named like a level field replaces that field
            // instead of failing.
            parameters[name] = value;
        }

        ReportLog(eventName, parameters);
    }
}
