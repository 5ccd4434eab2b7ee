namespace Engine;

public sealed partial class App
{
    /// <summary>The length of one update. Some effects count frames, so every host steps at this rate.</summary>
    public const double FrameSeconds = 1.0 / 60;

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked to end; the host answers with <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Runs a frame up to the point where it can be drawn.</summary>
    public void Update(double seconds = FrameSeconds)
    {
        Clock.Advance(seconds);
        Scenes.Update();
        Input.Update();
        Stage.Start();
        Stage.Update();
        Routines.Update();
        Tweens.Update();
        Stage.Start();
        Stage.Layout();
        Audio.Update(Clock.RealDelta);
    }

    /// <summary>Ends the frame, whether or not it was drawn.</summary>
    public void EndFrame()
    {
        Routines.EndFrame();
        Preferences.SaveIfDue();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Input.CancelPress();
        Stage.Broadcast(component => component.NotifyPause(paused));
        Preferences.Save();
        Stage.Invalidate();
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus != focused)
        {
            HasFocus = focused;
            Stage.Broadcast(component => component.NotifyFocus(focused));
        }
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the game in order: pause, then quit, then the preferences go to disk.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        HasQuit = true;
        SetPaused(true);
        Stage.Broadcast(component => component.NotifyQuit());
        Preferences.Flush();
    }
}
