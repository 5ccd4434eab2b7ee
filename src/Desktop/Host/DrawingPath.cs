using System.Globalization;

namespace Desktop.Host;

/// <summary>Which way the window's pictures are drawn, and why: chosen here alone, and said once in the log.</summary>
internal sealed record DrawingPath(bool ThroughGl, LogLevel Level, string Message)
{
    /// <summary>The option that keeps the pictures on the CPU.</summary>
    public const string SoftwareOption = "--software";

    private const string OnTheCpu = "Drawing on the CPU";

    /// <summary>Chooses before any window is opened.</summary>
    /// <param name="glForced">Whether a software rasteriser is drawn through all the same, which leaves nothing to probe.</param>
    /// <param name="probe">Reads the renderer without loading its driver into the game.</param>
    /// <returns>Null when OpenGL is to be tried in the game, where <see cref="ForRenderer"/> or <see cref="WithoutGl"/> settles it.</returns>
    public static DrawingPath? BeforeWindow(bool softwareAsked, bool glForced, Func<ProbeOutcome> probe) =>
        softwareAsked ? new(false, LogLevel.Info, $"{OnTheCpu}, as {SoftwareOption} asks.")
        : glForced ? null
        : probe() switch
        {
            ProbeOutcome.Answered { Renderer: var renderer } when renderer is "" || SoftwareRasterisers.Includes(renderer) =>
                ForRenderer(renderer, glForced),
            ProbeOutcome.Answered or ProbeOutcome.NotStarted => null,
            ProbeOutcome.Overran { Bound: var bound } => ProbeFailed($"did not answer within {bound.TotalSeconds.ToString("0.##", CultureInfo.InvariantCulture)} s"),
            ProbeOutcome.Signalled { Signal: var signal } => ProbeFailed($"ended with signal {signal}"),
            ProbeOutcome.Exited { Code: var code } => ProbeFailed($"exited with code {code}"),
            var other => throw new ArgumentOutOfRangeException(nameof(probe), other, "The probe ended in a way that has no path."),
        };

    /// <summary>Chooses once a context is made and its renderer read.</summary>
    /// <param name="renderer">Empty when it cannot be read.</param>
    public static DrawingPath ForRenderer(string renderer, bool glForced) =>
        renderer is "" ? WithoutGl("no renderer can be read from it")
        : !SoftwareRasterisers.Includes(renderer) ? new(true, LogLevel.Info, $"Drawing through OpenGL on \"{renderer}\".")
        : glForced ? new(true, LogLevel.Info, $"Drawing through OpenGL on \"{renderer}\", a software rasteriser, as {SoftwareRasterisers.ForceGlVariable} asks.")
        : new(false, LogLevel.Info, $"{OnTheCpu}: the OpenGL renderer \"{renderer}\" is a software rasteriser.");

    /// <param name="why">What failed on the way to drawing through OpenGL.</param>
    public static DrawingPath WithoutGl(string why) => new(false, LogLevel.Warning, $"{OnTheCpu}: OpenGL is not available ({why}).");

    public void Say() => Log.Write(Level, Message);

    // A driver that hangs or crashes on making a context would do the same in the game.
    private static DrawingPath ProbeFailed(string what) =>
        new(false, LogLevel.Warning, $"{OnTheCpu}: the probe that reads the OpenGL renderer {what}.");
}
