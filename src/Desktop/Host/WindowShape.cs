namespace Desktop.Host;

/// <summary>
/// The window's size as the stand-in for how a device is held: a tall window is upright, a wide one lies on its side.
/// </summary>
internal sealed class WindowShape
{
    private const string WidthKey = "Window.width";
    private const string HeightKey = "Window.height";
    private const string PinKey = "Window.pinned";
    private const double SettleSeconds = 0.25;
    private const float ShareOfDisplay = 0.9f;

    private readonly App _app;
    private readonly Vector2 _display;
    private double? _resizedAt;
    private bool _isPinned;

    public WindowShape(App app, Vector2 display)
    {
        (_app, _display) = (app, display);
        var stored = new Vector2(app.Preferences.GetInt(WidthKey), app.Preferences.GetInt(HeightKey));
        Size = stored is { X: >= GameWindow.LeastSide, Y: >= GameWindow.LeastSide }
            ? Vector2.Min(stored, display)
            : Fitted(new Vector2(Screen.ShortSide, Screen.LongSide));
        Announce();
    }

    public Vector2 Size { get; private set; }

    /// <summary>The window's edge is still being dragged.</summary>
    public bool IsChanging => _resizedAt is not null;

    public void OnResized(Vector2 size)
    {
        if (size != Size)
        {
            (Size, _resizedAt) = (size, _app.Clock.RealTime);
        }
    }

    /// <summary>
    /// The size that suits a screen just pinned, or null when the window may stay as it is. The game pins again at every
    /// start; only a new choice reshapes, so that a size the player has dragged to since then is kept.
    /// </summary>
    public Vector2? OnPinned(bool portrait)
    {
        var pin = portrait ? "portrait" : "landscape";
        var isNew = _app.Preferences.GetString(PinKey) != pin;
        _app.Preferences.SetString(PinKey, pin);
        _isPinned = true;
        return isNew && portrait != (Size.X < Size.Y) ? Fitted(_app.Screen.Size * Math.Max(Size.X, Size.Y) / Screen.LongSide) : null;
    }

    public void Update(bool fillsDisplay)
    {
        if (_isPinned && _app.Screen.Mode == ScreenOrientation.AutoRotation)
        {
            _isPinned = false;
            _app.Preferences.Remove(PinKey);
        }

        if (_app.Clock.RealTime - _resizedAt >= SettleSeconds)
        {
            _resizedAt = null;
            Announce();
            if (!fillsDisplay)
            {
                _app.Preferences.SetInt(WidthKey, (int)Size.X);
                _app.Preferences.SetInt(HeightKey, (int)Size.Y);
            }
        }
    }

    private void Announce()
    {
        _app.Screen.Device = Size.X < Size.Y ? DeviceOrientation.Portrait : DeviceOrientation.LandscapeLeft;
        _app.Stage.Invalidate();
    }

    private Vector2 Fitted(Vector2 size)
    {
        var room = _display * ShareOfDisplay / size;
        return Vector2.Round(size * Math.Min(Math.Min(room.X, room.Y), 1));
    }
}
