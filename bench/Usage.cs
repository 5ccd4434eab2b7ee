using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>What the real program takes from the machine, read from the kernel's view of its process.</summary>
internal static class Usage
{
    /// <summary>The processor time that the game takes over some seconds of waiting, in percent of one core.</summary>
    public static double ShareOfACore(RealGame game, double seconds) => SharesOfACore([game.Process], seconds)[0];

    /// <summary>What each of some processes takes over the same seconds of waiting, in percent of one core.</summary>
    public static double[] SharesOfACore(IReadOnlyList<Process> processes, double seconds)
    {
        var (before, startedAt) = (processes.Select(CpuSeconds).ToArray(), TimeProvider.System.GetTimestamp());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        var (after, elapsed) = (processes.Select(CpuSeconds).ToArray(), TimeProvider.System.GetElapsedTime(startedAt));
        return [.. after.Zip(before, (end, start) => 100 * (end - start) / elapsed.TotalSeconds)];
    }

    /// <summary>The resident memory, in megabytes.</summary>
    public static double Resident(RealGame game)
    {
        var line = File.ReadLines($"/proc/{game.Process.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
    }

    // User and system time, the 14th and 15th fields of the process's stat line, in ticks of a hundredth of a second.
    private static double CpuSeconds(Process process)
    {
        var fields = File.ReadAllText($"/proc/{process.Id}/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
    }
}
