namespace Engine;

/// <summary>The logical screen that the game lays itself out on. Its pixels count from the bottom left.</summary>
public sealed class Screen
{
    public const int ShortSide = 720;
    public const int LongSide = 1280;

    /// <summary>The density that lengths are measured at where the device reports none.</summary>
    public const float FallbackDpi = 160;

    private const float MillimetresPerInch = 25.4f;

    internal Screen(bool portrait)
    {
        Device = portrait ? DeviceOrientation.Portrait : DeviceOrientation.LandscapeLeft;
    }

    /// <summary>The logical size has changed.</summary>
    public event Action? Resized;

    /// <summary>The game has pinned the screen to portrait (true) or landscape; the host may reshape its window.</summary>
    public event Action<bool>? Pinned;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector2 Size => new(Width, Height);

    public bool IsPortrait => Width < Height;

    /// <summary>The density of the logical screen, in dots an inch; 0 stands for a device that reports none.</summary>
    public float Dpi { get; set; } = 290;

    /// <summary>The density that lengths are measured at: <see cref="Dpi"/>, or <see cref="FallbackDpi"/>.</summary>
    public float MeasuringDpi => Dpi != 0 ? Dpi : FallbackDpi;

    /// <summary>The one conversion of physical lengths into the screen's pixels.</summary>
    public float PixelsPerMillimetre => MeasuringDpi / MillimetresPerInch;

    public Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>What the game asked for: a fixed orientation or <see cref="ScreenOrientation.AutoRotation"/>.</summary>
    public ScreenOrientation Mode
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            Turn();
            if (changed && IsPinned)
            {
                Pinned?.Invoke(IsPortrait);
            }
        }
    } = ScreenOrientation.AutoRotation;

    /// <summary>How the screen is turned now; never automatic or undetermined.</summary>
    public ScreenOrientation Orientation { get; private set; }

    /// <summary>Set by the host once the window has settled in a new shape.</summary>
    public DeviceOrientation Device
    {
        get;
        set
        {
            field = value;
            Turn();
        }
    }

    public Rotations AllowedRotations
    {
        get;
        set
        {
            field = value;
            Turn();
        }
    } = Rotations.All;

    public bool IsFullScreen { get; set; }

    /// <summary>The most pictures a second that the host should draw.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The host shows its own sign of work, such as the waiting cursor.</summary>
    public bool IsBusy { get; set; }

    private bool IsPinned => Mode is not (ScreenOrientation.AutoRotation or ScreenOrientation.Undetermined);

    /// <summary>Gives the screen any size, until it next turns.</summary>
    public void Resize(int width, int height)
    {
        if (width != Width || height != Height)
        {
            (Width, Height) = (width, height);
            Resized?.Invoke();
        }
    }

    private void Turn()
    {
        var (held, rotation) = Device switch
        {
            DeviceOrientation.Portrait => (ScreenOrientation.Portrait, Rotations.Portrait),
            DeviceOrientation.PortraitUpsideDown => (ScreenOrientation.PortraitUpsideDown, Rotations.PortraitUpsideDown),
            DeviceOrientation.LandscapeLeft => (ScreenOrientation.LandscapeLeft, Rotations.LandscapeLeft),
            DeviceOrientation.LandscapeRight => (ScreenOrientation.LandscapeRight, Rotations.LandscapeRight),
            _ => (Orientation, Rotations.None),
        };
        var next = IsPinned ? Mode : (AllowedRotations & rotation) != 0 ? held : Orientation;
        if (next == Orientation)
        {
            return;
        }

        Orientation = next;
        var portrait = next is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;
        Resize(portrait ? ShortSide : LongSide, portrait ? LongSide : ShortSide);
    }
}
