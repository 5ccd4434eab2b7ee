using System.Diagnostics;
using Desktop.Host;

namespace Tests.DesktopTests;

/// <summary>The renderer probe run as stand-in programs that answer, crash, fail or hang.</summary>
public sealed class GlProbeTests : IDisposable
{
    // Far longer than the bound, which is the real one: its 2 s leave even a loaded machine the time to start the
    // stand-in's child, where a child forked just as the probe's tree is ended could escape it.
    private const int StandInSleepSeconds = 37;

    private readonly TempFolder _folder = new();

    /// <summary>A stand-in's script, and how the probe is told to have ended.</summary>
    public static TheoryData<string, string> Endings => new()
    {
        { "echo 'Mesa: reading' >&2; printf ' llvmpipe (LLVM 15.0.6, 256 bits)\\n'", "Answered { Renderer = llvmpipe (LLVM 15.0.6, 256 bits) }" },
        { "exit 0", "Answered { Renderer =  }" },
        { "printf 'half a name'; kill -SEGV $$", "Signalled { Signal = 11 }" },
        { "kill -KILL $$", "Signalled { Signal = 9 }" },
        { "exit 3", "Exited { Code = 3 }" },
    };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Endings))]
    public void HowTheProbeEndedIsTold(string script, string outcome) =>
        Assert.Equal(outcome, GlProbe.Read(new ProcessStartInfo("sh", ["-c", script]), GlProbe.Bound).ToString());

    [Fact]
    public void AProgramThatCannotBeStartedLeavesTheRendererToTheGame() =>
        Assert.IsType<ProbeOutcome.NotStarted>(GlProbe.Read(new ProcessStartInfo(_folder["missing"]), GlProbe.Bound));

    [Fact]
    public void AProbeThatHangsIsEndedAtItsBoundWithWhatItStartedAndLeavesNoProcessBehind()
    {
        var pids = _folder["pids"];
        var script = $"sleep {StandInSleepSeconds} & echo $$ $! > \"$0\"; wait";
        var waited = Stopwatch.StartNew();

        var outcome = GlProbe.Read(new ProcessStartInfo("sh", ["-c", script, pids]), GlProbe.Bound);

        Assert.Equal(new ProbeOutcome.Overran(GlProbe.Bound), outcome);
        Assert.InRange(waited.Elapsed.TotalSeconds, GlProbe.Bound.TotalSeconds, StandInSleepSeconds / 2);
        var started = File.ReadAllText(pids).Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(2, started.Length);
        foreach (var pid in started)
        {
            // A zombie here would be the game's to reap; one whose parent has gone is the system's.
            var stat = $"/proc/{pid}/stat";
            var fields = File.Exists(stat) ? File.ReadAllText(stat)[(File.ReadAllText(stat).LastIndexOf(')') + 2)..].Split(' ') : null;
            Assert.True(fields is null || (fields[0] == "Z" && fields[1] != $"{Environment.ProcessId}"), $"Process {pid} is left: {string.Join(' ', fields ?? [])}");
        }
    }
}
