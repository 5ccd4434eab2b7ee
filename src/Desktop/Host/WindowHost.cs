/*
 * Drives the desktop game loop: Run pumps events, runs the updates that have fallen due, brings
 * window and audio into line with the game's state, then sleeps until the next update. While the
 * app is paused it only waits for events, with the audio asleep. The schedule, _nextUpdateAt, is
 * kept in seconds of _watch, and RunDueFrames moves it on by one frame length per update.
 */
using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Host;

/// <summary>Runs an app in a window: updates at a fixed rate, and a picture only when something has changed.</summary>
internal sealed unsafe partial class WindowHost : IDisposable
{
    // After a longer stall the game loses the time instead of racing to catch up.
    private const int MostUpdatesPerPicture = 6;
    private const int MinimisedPollMilliseconds = 250;
    private const int IconSide = 128;

    private readonly App _app;
    private readonly WindowShape _shape;
    private readonly GameWindow _window;
    private readonly AudioOutput _audio;
    private readonly DrawWindow _draw;
    private readonly LoadingLeftovers _leftovers;
    private readonly Stopwatch _watch = new();
    private Task<SKBitmap>? _icon;
    private double _nextUpdateAt;
    private long _drawnFrame;

    public WindowHost(App app, bool software)
    {
        _app = app;
        _icon = Task.Run(RenderIcon);
        _shape = new WindowShape(app, GameWindow.DisplaySize);
        _window = new GameWindow(_shape.Size, software);
        _audio = new AudioOutput(app.Audio);
        _leftovers = new LoadingLeftovers(app.Scenes);
        _draw = (canvas, width, height, holdsLastPicture) =>
            app.Renderer.Draw(canvas, width, height, _shape.IsChanging ? DrawQuality.Draft : DrawQuality.Live, holdsLastPicture);
        app.Screen.Pinned += Reshape;
        if (_window.DeviceName is { } device)
        {
            app.Provide(new GraphicsDevice(device));
        }
    }

    /// <summary>Returns once the game has quit.</summary>
    public void Run()
    {
        _watch.Start();
        while (!_app.IsQuitRequested)
        {
            PumpEvents();
            if (_app.IsPaused)
            {
                _audio.Sleep();
                // Given null, SDL leaves the event in its queue, so this only wakes the loop and
                // the next PumpEvents handles the event.
                SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
                // Drops the paused time from the schedule; otherwise resuming would start with a
                // burst of catch-up updates.
                _nextUpdateAt = _watch.Elapsed.TotalSeconds;
            }
            else
            {
                RunDueFrames();
                FollowTheGame();
                // Math.Max keeps an overdue update from turning into a negative number, which the
                // unsigned cast could not hold.
                SDL_DelayNS((ulong)(Math.Max(_nextUpdateAt - _watch.Elapsed.TotalSeconds, 0) * 1e9));
            }
        }

        _app.Quit();
    }

    public void Dispose()
    {
        _audio.Dispose();
        _window.Dispose();
    }

    private static SKBitmap RenderIcon()
    {
        using var icon = new SKBitmap(IconSide, IconSide);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        Art.Get("brand/icon").Paint(canvas, SKRect.Create(IconSide, IconSide));
        return new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul) { Pixels = icon.Pixels };
    }

    private void RunDueFrames()
    {
        var now = _watch.Elapsed.TotalSeconds;
        _nextUpdateAt = Math.Max(_nextUpdateAt, now - (MostUpdatesPerPicture * App.FrameSeconds));
        while (_nextUpdateAt <= now)
        {
            _nextUpdateAt += App.FrameSeconds;
            _app.Update();
            // The half frame absorbs rounding. With frames of 1/60 s and a target of 30, one frame
            // after the last picture gives 1.5 / 60 * 30 = 0.75, not yet due, and two give 1.25,
            // so every second frame is drawn.
            var isPictureDue = (_app.Clock.Frame - _drawnFrame + 0.5) * App.FrameSeconds * _app.Screen.TargetFrameRate >= 1;
            var isStill = !_app.Stage.NeedsRedraw;
            // While catching up, only the last update of the batch may draw, since the earlier
            // ones leave _nextUpdateAt at or before now.
            if (_nextUpdateAt > now && !isStill && isPictureDue)
            {
                _drawnFrame = _app.Clock.Frame;
                _window.Presenter.Present(_draw);
            }

            _app.EndFrame();
            _leftovers.AfterFrame(isStill);
        }
    }

    private void FollowTheGame()
    {
        _shape.Update(_window.FillsDisplay);
        _audio.Update(_app.Clock.RealTime, _app.Input.Position);
        _window.IsFullScreen = _app.Screen.IsFullScreen;
        _window.ShowsBusyCursor = _app.Screen.IsBusy;
        _window.TakesText = _app.Input.Canvas.Selected?.Get<InputField>() is { IsLive: true };
        // The icon is painted on the thread pool, so it is polled here without blocking; clearing
        // the field makes this happen once.
        if (_icon is { IsCompletedSuccessfully: true })
        {
            using var icon = _icon.Result;
            _window.SetIcon(icon);
            _icon = null;
        }
    }

    private void Reshape(bool portrait)
    {
        // OnPinned comes first because it also stores the new pin, which must happen even when the
        // window fills the display and keeps its size.
        if (_shape.OnPinned(portrait) is { } size && !_window.FillsDisplay)
        {
            _window.Size = size;
        }
    }
}
