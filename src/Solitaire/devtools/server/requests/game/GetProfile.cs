/*
 * Asks NativeInterface for the figure when the request is processed and answers it under "memory".
 */
using System.Text.Json.Nodes;

namespace TPX.Requests;

/// <summary>The program's memory in megabytes.</summary>
public sealed class GetProfile(JsonObject? data) : JobRequest(data)
{
    public override JobResponse Process() => Compact("memory", NativeInterface.GetUsedMemoryByMegabytes());
}
