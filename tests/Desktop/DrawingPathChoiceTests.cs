using Desktop.Host;

namespace Tests.DesktopTests;

/// <summary>Which way the window draws, and the one line that says why, for each thing that can decide it.</summary>
public sealed class DrawingPathChoiceTests
{
    private const string Llvmpipe = "llvmpipe (LLVM 15.0.6, 256 bits)";
    private const string Gpu = "NVIDIA GeForce RTX 3060/PCIe/SSE2";
    private const string ProbeFailed = "Warning: Drawing on the CPU: the probe that reads the OpenGL renderer";

    /// <summary>
    /// The options, what the probe says (null where it must not run, and of a type the tests cannot name), the line said
    /// (null where OpenGL is tried in the game).
    /// </summary>
    public static TheoryData<string, object?, string?> BeforeTheWindow => new()
    {
        { "--software", null, "Info: Drawing on the CPU, as --software asks." },
        { "--software forced", null, "Info: Drawing on the CPU, as --software asks." },
        { "forced", null, null },
        { "", new ProbeOutcome.Answered(Llvmpipe), $"Info: Drawing on the CPU: the OpenGL renderer \"{Llvmpipe}\" is a software rasteriser." },
        { "", new ProbeOutcome.Answered(""), "Warning: Drawing on the CPU: OpenGL is not available (no renderer can be read from it)." },
        { "", new ProbeOutcome.Answered(Gpu), null },
        { "", new ProbeOutcome.NotStarted("No such file or directory"), null },
        { "", new ProbeOutcome.Overran(GlProbe.Bound), $"{ProbeFailed} did not answer within 2 s." },
        { "", new ProbeOutcome.Overran(TimeSpan.FromSeconds(0.25)), $"{ProbeFailed} did not answer within 0.25 s." },
        { "", new ProbeOutcome.Signalled(11), $"{ProbeFailed} ended with signal 11." },
        { "", new ProbeOutcome.Exited(3), $"{ProbeFailed} exited with code 3." },
    };

    /// <summary>The renderer read in the game, whether OpenGL is forced, whether it is drawn through and the line said.</summary>
    public static TheoryData<string, bool, bool, string> InTheGame => new()
    {
        { Gpu, false, true, $"Info: Drawing through OpenGL on \"{Gpu}\"." },
        { Gpu, true, true, $"Info: Drawing through OpenGL on \"{Gpu}\"." },
        { Llvmpipe, true, true, $"Info: Drawing through OpenGL on \"{Llvmpipe}\", a software rasteriser, as TRIPEAKS_FORCE_GL asks." },
        { Llvmpipe, false, false, $"Info: Drawing on the CPU: the OpenGL renderer \"{Llvmpipe}\" is a software rasteriser." },
        { "", true, false, "Warning: Drawing on the CPU: OpenGL is not available (no renderer can be read from it)." },
    };

    [Theory]
    [MemberData(nameof(BeforeTheWindow))]
    public void BeforeAnyWindowTheOptionsAndTheProbeSayWhetherOpenGlIsTriedAndWhyNot(string options, object? probe, string? said)
    {
        var path = DrawingPath.BeforeWindow(
            options.Contains("--software", StringComparison.Ordinal),
            options.Contains("forced", StringComparison.Ordinal),
            () => (ProbeOutcome?)probe ?? throw new InvalidOperationException("The probe ran though the options had settled the way."));

        Assert.Equal(said, path is null ? null : $"{path.Level}: {path.Message}");
        Assert.False(path is { ThroughGl: true }, "Only the game itself can find OpenGL worth drawing through.");
    }

    [Theory]
    [MemberData(nameof(InTheGame))]
    public void TheRendererReadInTheGameSettlesTheWay(string renderer, bool glForced, bool throughGl, string said)
    {
        var path = DrawingPath.ForRenderer(renderer, glForced);

        Assert.Equal((throughGl, said), (path.ThroughGl, $"{path.Level}: {path.Message}"));
    }
}
