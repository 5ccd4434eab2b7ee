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

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <returns>The renderer's name; empty when there is no OpenGL that works; null when no probe can be started.</returns>
    public static string? ReadRenderer()
    {
        if (Environment.ProcessPath is not { } program)
        {
            return null;
        }

        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
        {
            start.ArgumentList.Add(typeof(GlProbe).Assembly.Location);
        }

        start.ArgumentList.Add(Argument);
        try
        {
            using var probe = Process.Start(start)!;
            probe.ErrorDataReceived += (_, _) => { };
            probe.BeginErrorReadLine();
            var answer = probe.StandardOutput.ReadToEndAsync();
            if (!probe.WaitForExit(Patience))
            {
                probe.Kill();
                return "";
            }

            // A driver that hangs or crashes on making a context would do the same in the game.
            return probe.ExitCode == 0 ? answer.Result.Trim() : "";
        }
        catch (Win32Exception)
        {
            return null;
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
