using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tests.Harness;

/// <summary>The real program as a process, worked with a real mouse and keyboard on a virtual screen.</summary>
public sealed partial class RealGame : IDisposable
{
    private readonly VirtualScreen? _screen;
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();

    /// <param name="screen">Null for a machine without a display.</param>
    /// <param name="program">A published build to start in place of the one beside the tests.</param>
    public RealGame(
        VirtualScreen? screen,
        string dataFolder,
        string[]? options = null,
        Dictionary<string, string?>? environment = null,
        string? program = null)
    {
        (_screen, DataFolder) = (screen, dataFolder);
        string[] arguments = ["--data-dir", dataFolder, .. options ?? ["--software"]];
        var start = program is null
            ? new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "tripeaks.dll"), .. arguments])
            : new ProcessStartInfo(program, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError, start.WorkingDirectory) = (true, true, Path.GetTempPath());
        var usual = new Dictionary<string, string?>
        {
            ["DISPLAY"] = screen?.Display,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["LANG"] = "en_US.UTF-8",
            ["LANGUAGE"] = null,
            ["LC_ALL"] = null,
        };
        foreach (var (name, value) in usual.Concat(environment ?? []))
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Record;
        _process.ErrorDataReceived += Record;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string DataFolder { get; }

    public Process Process => _process;

    /// <summary>The lines printed so far; the log is among them.</summary>
    public IReadOnlyCollection<string> Output => _output;

    /// <summary>The preferences as they are on disk.</summary>
    public Dictionary<string, object> Stored => StoreIn(DataFolder).Read();

    /// <summary>The window's X id, once it is on the screen.</summary>
    public string Window
    {
        get
        {
            WaitUntil(() => (field ??= FindWindow()) is not null, "the window is open");
            return field!;
        }
    }

    public Vector2 WindowSize => Geometry().Match(Screen.Run("xdotool", "getwindowgeometry", Window)).Groups is var size
        ? new Vector2(int.Parse(size[1].Value, CultureInfo.InvariantCulture), int.Parse(size[2].Value, CultureInfo.InvariantCulture))
        : default;

    private VirtualScreen Screen => _screen ?? throw new InvalidOperationException("This game has no display.");

    /// <summary>The preference file of a data folder, to be filled before a game starts on it.</summary>
    public static FilePreferenceStore StoreIn(string dataFolder) => new(Path.Combine(dataFolder, "preferences.json"));

    public void WaitUntil(Func<bool> condition, string what) => Patience.Until(
        () => condition() || (_process.HasExited ? throw new InvalidOperationException($"The game ended before {what}:\n{this}") : false), what);

    /// <summary>Waits until the log has had that many lines with this text.</summary>
    public void WaitForLog(string text, int times = 1) =>
        WaitUntil(() => _output.Count(line => line.Contains(text, StringComparison.Ordinal)) >= times, $"the log says '{text}'");

    /// <summary>Clicks a point of the logical screen; each press is released at once.</summary>
    public void Click(Vector2 screenPoint, bool portrait, int times = 1)
    {
        var logical = portrait
            ? new Vector2(Engine.Screen.ShortSide, Engine.Screen.LongSide)
            : new Vector2(Engine.Screen.LongSide, Engine.Screen.ShortSide);
        var at = new Viewport(logical, WindowSize).ToWindow(screenPoint);
        // Chained presses and releases: "click --repeat" without a delay sends only some of them. The window is given the
        // focus first, since a busy window manager may not have given it yet, and a first click could then only focus it.
        string[] clicks = [.. Enumerable.Repeat<string[]>(["mousedown", "1", "mouseup", "1"], times).SelectMany(step => step)];
        Screen.Run("xdotool", ["windowactivate", "--sync", Window, "mousemove", "--window", Window, $"{(int)at.X}", $"{(int)at.Y}", .. clicks]);
    }

    public void Key(string key) => Screen.Run("xdotool", "windowactivate", "--sync", Window, "key", key);

    public void Resize(int width, int height) => Screen.Run("xdotool", "windowsize", "--sync", Window, $"{width}", $"{height}");

    public void Minimise() => Screen.Run("xdotool", "windowminimize", "--sync", Window);

    public void Restore() => Screen.Run("xdotool", "windowactivate", "--sync", Window);

    public SKBitmap Screenshot() => Screen.Capture(Window);

    /// <summary>Waits until the window shows a picture and not a blank.</summary>
    public void WaitForPicture() => WaitUntil(
        () =>
        {
            using var picture = Screenshot();
            return picture.Pixels.Distinct().Skip(500).Any();
        },
        "the window has drawn");

    /// <summary>Presses the window's close button.</summary>
    /// <returns>The exit code.</returns>
    public int Close()
    {
        Screen.Run("wmctrl", "-i", "-c", Window);
        return WaitForExit();
    }

    /// <returns>The exit code.</returns>
    public int Signal(string name)
    {
        Screen.Run("bash", "-c", $"kill -s {name} {_process.Id}");
        return WaitForExit();
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Patience.Until(() => _process.HasExited);
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    public override string ToString() => string.Join('\n', _output);

    [GeneratedRegex(@"Geometry: (\d+)x(\d+)")]
    private static partial Regex Geometry();

    private string? FindWindow() =>
        Screen.Run("xdotool", "search", "--all", "--onlyvisible", "--pid", $"{_process.Id}", "--name", "^TriPeaks$") is { Length: > 0 } id ? id : null;

    private void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
        {
            _output.Enqueue(line.Data);
        }
    }
}
