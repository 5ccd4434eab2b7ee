using System.ComponentModel;
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>
/// Reads the OpenGL renderer's name in a process of its own. A driver once loaded stays in the process for good, and
/// Mesa's software rasteriser brings some fifty megabytes of compiler with it that the CPU path has no use for.
/// </summary>
internal static unsafe class GlProbe
{
    /// <summary>The one argument that makes the program a probe and not a game.</summary>
    public const string Argument = "--read-opengl-renderer";

    // Unix reports a process that a signal ended with this added to the signal's number.
    private const int SignalledExitCodes = 128;
    private const int LastSignal = 64;

    /// <summary>A probe answers within a fifth of a second when its driver works; one that hangs would hang the game.</summary>
    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(2);

    /// <summary>Runs this program as a probe, within <see cref="Bound"/>.</summary>
    public static ProbeOutcome Read()
    {
        if (Environment.ProcessPath is not { } program)
        {
            return new ProbeOutcome.NotStarted("the program's path is not known");
        }

        var start = new ProcessStartInfo(program);
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            start.ArgumentList.Add(typeof(GlProbe).Assembly.Location);
        }

        start.ArgumentList.Add(Argument);
        return Read(start, Bound);
    }

    /// <summary>Runs <paramref name="start"/> as a probe, and ends it with all it started once <paramref name="bound"/> is past.</summary>
    public static ProbeOutcome Read(ProcessStartInfo start, TimeSpan bound)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError, start.UseShellExecute) = (true, true, false);
        Process probe;
        try
        {
            probe = Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            return new ProbeOutcome.NotStarted(error.Message);
        }

        using (probe)
        {
            probe.ErrorDataReceived += (_, _) => { };
            probe.BeginErrorReadLine();
            var answer = probe.StandardOutput.ReadToEndAsync();

            // What the probe started may still hold its output open after it has gone.
            if (!Task.WhenAll(answer, probe.WaitForExitAsync()).Wait(bound))
            {
                probe.Kill(entireProcessTree: true);
                probe.WaitForExit(bound);
                return new ProbeOutcome.Overran(bound);
            }

            return probe.ExitCode switch
            {
                0 => new ProbeOutcome.Answered(answer.Result.Trim()),
                > SignalledExitCodes and <= SignalledExitCodes + LastSignal => new ProbeOutcome.Signalled(probe.ExitCode - SignalledExitCodes),
                var code => new ProbeOutcome.Exited(code),
            };
        }
    }

    /// <summary>In the probe's process: prints the renderer's name, or nothing when there is no OpenGL.</summary>
    /// <returns>The exit code: not 0 when there is no display to ask.</returns>
    public static int Run()
    {
        try
        {
            using var sdl = new SdlSession();
            var window = SDL_CreateWindow(GameWindow.Title, 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            var context = window is null ? null : SDL_GL_CreateContext(window);
            Console.Out.Write(context is null ? "" : GlPresenter.ReadRenderer());
            return 0;
        }
        catch (CannotRunException)
        {
            return 1;
        }
    }
}
