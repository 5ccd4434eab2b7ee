using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Engine.Hosting;

/// <summary>
/// Runs an app without a window, on a manual clock. A fault that the real game would log and survive is thrown here.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<Exception> _faults = new();
    private readonly App _app;

    /// <param name="options">Their time must be a <see cref="ManualTime"/>.</param>
    public HeadlessHost(AppOptions? options = null)
    {
        options ??= DefaultOptions();
        Time = (ManualTime)options.Time;
        _app = new App(options with { LogSink = _log.Enqueue + options.LogSink });
        _app.Faulted += _faults.Enqueue;
        _app.Audio.VoiceStarted += voice => Sounds.Add(voice.Clip.Name);
    }

    /// <summary>The app, which asking for makes the current one.</summary>
    public App App
    {
        get
        {
            _app.MakeCurrent();
            return _app;
        }
    }

    public ManualTime Time { get; }

    /// <summary>At each step where a window host draws: after the update, before the frame ends.</summary>
    public event Action? Drawing;

    /// <summary>
    /// After each step, how long its update, <see cref="Drawing"/> and end of frame took. What a caller waits for and
    /// checks between steps is left out, and so is <see cref="OnFrame"/>.
    /// </summary>
    public event Action<TimeSpan>? Stepped;

    public IReadOnlyCollection<LogEntry> Log => _log;

    /// <summary>The messages of all errors, exceptions and failed assertions so far.</summary>
    public IEnumerable<string> Errors => _log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);

    /// <summary>The names of the clips played so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Noon on an ordinary Wednesday, in portrait, with empty preferences.</summary>
    public static AppOptions DefaultOptions() => new() { Time = new ManualTime(new DateTime(2026, 3, 18, 12, 0, 0)), RandomSeed = 1 };

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(App.FrameSeconds);
            var startedAt = Stopwatch.GetTimestamp();
            App.Update();
            Drawing?.Invoke();
            var drawn = Stopwatch.GetElapsedTime(startedAt);
            OnFrame();
            startedAt = Stopwatch.GetTimestamp();
            _app.EndFrame();
            Stepped?.Invoke(drawn + Stopwatch.GetElapsedTime(startedAt));
            ThrowFaults();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling((seconds / App.FrameSeconds) - 1e-6));

    /// <summary>Steps until a condition holds.</summary>
    /// <exception cref="TimeoutException">It does not within that many game seconds.</exception>
    public void RunUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / App.FrameSeconds; !condition(); frames--)
        {
            if (frames < 0)
            {
                throw new TimeoutException($"Still not so after {seconds} s: {what}. The log ends:\n{string.Join('\n', _log.TakeLast(8))}");
            }

            Step();
        }
    }

    /// <summary>Turns the device and lets a frame pass. A screen that the game has pinned stays as it is.</summary>
    public void Turn(bool portrait)
    {
        App.Screen.Device = portrait ? DeviceOrientation.Portrait : DeviceOrientation.LandscapeLeft;
        Step();
    }

    /// <summary>What a window of that size would show; by default one of the screen's size.</summary>
    public SKBitmap Screenshot(int? width = null, int? height = null)
    {
        var bitmap = new SKBitmap(width ?? App.Screen.Width, height ?? App.Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        App.Renderer.Draw(canvas, bitmap.Width, bitmap.Height, DrawQuality.Exact);
        ThrowFaults();
        return bitmap;
    }

    /// <summary>A renderer of the app's stage beside its own, which knows nothing of what the other has drawn.</summary>
    /// <param name="reusesOrder">Whether it keeps its drawing order while only the graphics' looks change.</param>
    public Renderer NewRenderer(bool reusesOrder = true) => new(App, reusesOrder);

    /// <summary>Hands over the faults not yet thrown, for a test that expects some.</summary>
    public List<Exception> TakeFaults()
    {
        var taken = _faults.ToList();
        _faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        _app.Dispose();
        ThrowFaults();
    }

    /// <summary>Where a real host would draw.</summary>
    protected virtual void OnFrame()
    {
    }

    private void ThrowFaults()
    {
        if (_faults.TryDequeue(out var fault))
        {
            _faults.Clear();
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}
