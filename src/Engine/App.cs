using System.Collections.Concurrent;

namespace Engine;

/// <summary>One running game: the engine's services, the host's kits and the state behind every static facade.</summary>
public sealed partial class App : IDisposable
{
    private static readonly AsyncLocal<App?> Ambient = new();

    private readonly ConcurrentDictionary<Type, object> _states = new();
    private readonly ConcurrentDictionary<Type, object> _kits = new();
    private readonly Lock _stateCreation = new();
    private bool _isDisposed;

    /// <summary>Makes the app and makes it the current one.</summary>
    public App(AppOptions options)
    {
        MakeCurrent();
        Logged = options.LogSink;
        Locale = options.Locale;
        Clock = new Clock(options.Time);
        Random = new Random(options.RandomSeed);
        Preferences = new Preferences(options.PreferenceStore, options.Time);
        Resources = new Resources(options.ResourceFolder);
        Art = new ArtLibrary(Path.Combine(options.ResourceFolder, "art"));
        Screen = new Screen(options.StartsInPortrait);
        Stage = new Stage();
        Scenes = new SceneLoader(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Input = new InputSystem(this);
        Audio = new Mixer();
        Renderer = new Renderer(this);
        Screen.Resized += Stage.Layout;
        Screen.Resized += Stage.Invalidate;
    }

    /// <summary>Raised for every log entry, on the thread that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised for a failure that the frame survived. The headless host fails the test on it.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The app of this execution context; threads and tasks started from the game inherit it.</summary>
    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No App is running here.");

    internal static App? CurrentOrNull => Ambient.Value;

    /// <summary>The user's locale, such as "en_US"; empty when there is none.</summary>
    public string Locale { get; }

    public Clock Clock { get; }

    /// <summary>The game's only source of chance. Main thread only.</summary>
    public Random Random { get; }

    public Preferences Preferences { get; }

    public Resources Resources { get; }

    public ArtLibrary Art { get; }

    public Screen Screen { get; }

    public Stage Stage { get; }

    public SceneLoader Scenes { get; }

    public TweenRunner Tweens { get; }

    public InputSystem Input { get; }

    public Mixer Audio { get; }

    public Renderer Renderer { get; }

    internal RoutineRunner Routines { get; }

    public void MakeCurrent()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
        }
    }

    /// <summary>This app's one <typeparamref name="T"/>, made on first use and disposed with the app. Any thread.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (_states.TryGetValue(typeof(T), out var state))
        {
            return (T)state;
        }

        lock (_stateCreation)
        {
            return (T)_states.GetOrAdd(typeof(T), static _ => new T());
        }
    }

    /// <summary>Hands the game a kit or a setting of the host, replacing an earlier one of the same type.</summary>
    public void Provide<T>(T kit)
        where T : class => _kits[typeof(T)] = kit;

    public T Kit<T>()
        where T : class => FindKit<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public T? FindKit<T>()
        where T : class => _kits.TryGetValue(typeof(T), out var kit) ? (T)kit : null;

    /// <summary>Logs a failure that the game can go on after.</summary>
    public void Fault(Exception exception)
    {
        Write(new LogEntry(LogLevel.Exception, exception.ToString()));
        Faulted?.Invoke(exception);
    }

    /// <summary>Calls game code; a failure in it is reported and goes no further.</summary>
    public void Guard(Action? action) => Guard(static call => call?.Invoke(), action);

    /// <summary>Destroys the scene, disposes states and kits and writes the preferences.</summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        var outer = Ambient.Value;
        MakeCurrent();
        Stage.DestroyAll();
        foreach (var owned in _states.Values.Concat(_kits.Values).OfType<IDisposable>().Distinct())
        {
            owned.Dispose();
        }

        Preferences.Flush();
        Renderer.Dispose();
        Ambient.Value = outer == this ? null : outer;
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    public void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}
