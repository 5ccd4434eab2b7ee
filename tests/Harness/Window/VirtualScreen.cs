using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Tests.Harness;

/// <summary>An X server of its own, with a window manager unless told otherwise, for the real program to open its window on.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;
    private readonly Process? _windowManager;
    private readonly (int Width, int Height) _size;

    /// <param name="managed">Whether a window manager frames, places and stacks the windows; without one, each lies where it asks to.</param>
    public VirtualScreen(int width = 1600, int height = 1000, bool managed = true)
    {
        _size = (width, height);
        _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset");
        Display = ":" + _server.StandardOutput.ReadLine();
        if (managed)
        {
            _windowManager = Start("openbox");
            Patience.Until(() => Run("wmctrl", "-m").Contains("Openbox", StringComparison.Ordinal));
        }
    }

    public string Display { get; } = "";

    /// <summary>Runs an X tool to its end and returns what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var tool = Start(program, arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Puts another window over the whole screen until it is seen there, and takes it away again.</summary>
    public void CoverAll()
    {
        using var cover = Start("xlogo", "-geometry", $"{_size.Width}x{_size.Height}+0+0");
        Patience.Until(() => Run("xdotool", "search", "--onlyvisible", "--class", "xlogo").Length > 0, "the cover is on the screen");
        cover.Kill();
        cover.WaitForExit();
    }

    public SKBitmap Capture(string window) => Dump("-id", window);

    /// <summary>The whole screen, with the window manager's frames.</summary>
    public SKBitmap CaptureAll() => Dump("-root");

    private SKBitmap Dump(params string[] which)
    {
        using var tool = Start("xwd", ["-silent", "-nobdrs", .. which]);
        using var dump = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(dump);
        return ReadDump(dump.ToArray());
    }

    public void Dispose()
    {
        foreach (var process in new[] { _windowManager, _server }.OfType<Process>())
        {
            Run("bash", "-c", $"kill {process.Id}");
            process.WaitForExit();
            process.Dispose();
        }
    }

    // An X window dump: a header of big-endian words, a colour table, then rows of blue, green and red.
    private static SKBitmap ReadDump(byte[] dump)
    {
        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var (width, height, pixelBytes, rowBytes, start) = (Word(4), Word(5), Word(11) / 8, Word(12), Word(0) + (12 * Word(19)));
        var pixels = Enumerable.Range(0, width * height)
            .Select(i => start + (i / width * rowBytes) + (i % width * pixelBytes))
            .Select(at => new SKColor(dump[at + 2], dump[at + 1], dump[at]));
        return new SKBitmap(width, height) { Pixels = [.. pixels] };
    }

    private Process Start(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        process.BeginErrorReadLine();
        return process;
    }
}
