namespace Solitaire.Ui;

// The input lock and the back key.
public static partial class Scene
{
    /// <summary>The least seconds between two back keys that count.</summary>
    public const float ESCAPE_TIME_INTERVAL = 1;

    /// <summary>The lock does not nest: the first <see cref="Unlock"/> ends it.</summary>
    public static bool IsLocked => Live.isLocked;

    public static bool EnableAndroidEscapeEvent
    {
        get => Live.enableAndroidEscapeEvent;
        set
        {
            App.Current.Input.Updated -= OnAndroidEscape;
            if (value)
            {
                App.Current.Input.Updated += OnAndroidEscape;
            }

            Live.enableAndroidEscapeEvent = value;
        }
    }

    public static void Lock() => Lock(false, "");

    public static void Lock(bool enableCurtain) => Lock(enableCurtain, "Loading...");

    public static void Lock(string message) => Lock(true, message);

    /// <param name="enableCurtain">Also show the busy indicator with the message.</param>
    public static void Lock(bool enableCurtain, string message)
    {
        Log.Info("Scene.Lock");
        SetLayerCurtains(currentPopup, true);
        if (enableCurtain)
        {
            IndicatorWithMessage.Show(message);
        }

        Live.isLocked = true;
    }

    public static void Unlock()
    {
        Log.Info("Scene.UnLock");

        // A popup on its way out keeps what lies below it shut until its answer has been followed.
        if (!IsPopupClosing)
        {
            SetLayerCurtains(currentPopup, false);
        }

        IndicatorWithMessage.Hide();
        Live.isLocked = false;
    }

    public static void OnAndroidEscape()
    {
        var (app, live) = (App.Current, Live);
        live.passTime += app.Clock.Delta;
        if (!live.isLocked && app.Input.WasEscapeReleased && live.passTime >= ESCAPE_TIME_INTERVAL)
        {
            live.passTime = 0;
            Escape();
        }
    }

    /// <summary>Tells the top popup, or else the scene, that the back key was pressed.</summary>
    public static void Escape()
    {
        if ((currentPopup ?? currentScene) is { } target)
        {
            target.Send("OnEscape", required: false);
        }
        else
        {
            Log.Warning("Escape : Does not response any scene or popup.");
        }
    }
}
