using System.Text.Json.Nodes;
using Desktop.Kits;

namespace Tests.Harness;

/// <summary>An app whose platform has started, and ways to read what it has reported.</summary>
internal static class ServicesApp
{
    public static Machine WithPlaceholderAds => new() { Settings = settings => settings with { PlaceholderAds = true } };

    public static TestApp Start(Machine? machine = null)
    {
        var host = new TestApp(machine ?? new Machine());
        Qarix.Platform.Init();
        host.Step(4);
        return host;
    }

    /// <summary>The events of one service, each as its name and its values with blanks between them.</summary>
    public static List<string> Reported(this TestApp host, string source = LocalAnalytics.Source, string? name = null) =>
    [
        .. from line in host.Events
           where line.Source == source && (name is null || line.Name == name)
           let values = line.Values is JsonObject named ? string.Join(' ', named.Select(pair => pair.Value)) : $"{line.Values}"
           select $"{line.Name} {values}".TrimEnd(),
    ];

    public static Machine With(this Machine machine, Action<App> prepare) => machine with { Prepare = machine.Prepare + prepare };

    public static Machine WithText(this Machine machine, string key, string value) =>
        machine.With(app => app.Preferences.SetString(key, value));

    public static Machine WithResource(this Machine machine, string name, string? text) =>
        machine.With(app => app.Resources.Add(name, () => text));
}
