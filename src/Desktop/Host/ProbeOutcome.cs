namespace Desktop.Host;

/// <summary>How a run of the renderer probe ended: the renderer it read, or why it read none.</summary>
internal abstract record ProbeOutcome
{
    private ProbeOutcome()
    {
    }

    /// <param name="Renderer">Empty when OpenGL gives no renderer, as when no context can be made.</param>
    public sealed record Answered(string Renderer) : ProbeOutcome;

    /// <summary>The program cannot be run again as a probe, so the renderer is read in the game's own process.</summary>
    public sealed record NotStarted(string Why) : ProbeOutcome;

    /// <summary>The probe was still running when its time was up, and was ended.</summary>
    public sealed record Overran(TimeSpan Bound) : ProbeOutcome;

    public sealed record Signalled(int Signal) : ProbeOutcome;

    public sealed record Exited(int Code) : ProbeOutcome;
}
