using System.Globalization;
using System.Text.Json.Nodes;

namespace TPX.Requests;

/// <summary>The seconds from the start of the program to the first scene.</summary>
public sealed class GetPlatformPerformance(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() =>
        Compact("boottime", App.Current.Preferences.GetFloat("boottime").ToString("N2", CultureInfo.InvariantCulture));
}
