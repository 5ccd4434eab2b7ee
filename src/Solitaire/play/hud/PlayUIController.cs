namespace Solitaire.Play;

/// <summary>Shows the in-play display that fits the screen, and hands the timer over when the screen flips.</summary>
public sealed class PlayUIController : Component
{
    public required PlaySubUIController portrait;
    public required PlaySubUIController landscape;

    private PlaySubUIController? _shown;

    public PlaySubUIController UI => App.Screen.IsPortrait ? portrait : landscape;

    public PlaySubUIController anotherUI => App.Screen.IsPortrait ? landscape : portrait;

    /// <summary>Does nothing unless the orientation has changed: the hidden display's timer is out of date.</summary>
    public void OnChangeResolution(Vector2 resolution)
    {
        var (next, previous) = (resolution.X < resolution.Y ? portrait : landscape, _shown);
        if (next == previous)
        {
            return;
        }

        _shown = next;
        next.Owner.IsActive = true;
        next.Enable(true);
        if (previous is not null)
        {
            previous.timer.HandOver(next.timer);
            previous.Enable(false);
            previous.Owner.IsActive = false;
            next.Refresh();
        }
    }

    // The screen's own event, not the sensor's later one: in between, UI would name a display that knows nothing of the game.
    protected override void OnEnabled()
    {
        App.Screen.Resized += FollowScreen;
        FollowScreen();
    }

    protected override void OnDisabled() => App.Screen.Resized -= FollowScreen;

    private void FollowScreen() => OnChangeResolution(App.Screen.Size);
}
