/*
 * Runs an HTTP listener on the loopback address in a background thread and ties it to the
 * component's life: enabling starts it, disabling stops it. Each update calls ProcessHeadJob, so a
 * job is worked on the component's own thread while the listener thread may be waiting for it.
 * Transition decides whether a step is due from m_state and m_stateTransition, then runs
 * StartServer or StopServer. Starting opens the listener before the thread that uses it; stopping
 * ends the thread before the listener is closed.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace TPX;

public delegate void ListenerStartedEventHandler();

public delegate void LIstenerStoppedEventHandler();

/// <summary>The HTTP server through which a test driver on this computer finds, reads and works what is on the screen.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A component is never disposed: disabling it releases everything.")]
public sealed partial class Server : Component
{
    public const string ObjectName = "AppiumServer";

    private readonly Lock _gate = new();
    private volatile EServerState m_state;
    private EServerStateTransition m_stateTransition;
    private Thread? m_listenerThread;
    private CancellationTokenSource? _stopping;

    public event ListenerStartedEventHandler? Started;

    public event LIstenerStoppedEventHandler? Stopped;

    public enum EServerState
    {
        STOPPED,
        STARTED,
    }

    public enum EServerStateTransition
    {
        NONE,
        STOPPING,
        STARTING,
    }

    public HttpListener? Listener { get; private set; }

    public string ListenerURI { get; } = FormattableString.Invariant($"http://127.0.0.1:{GameSettings.Current.TestServerPort}");

    /// <summary>
    /// True from a successful StartServer until CloseListener, so OnStarted logs the address only
    /// if the port could be opened.
    /// </summary>
    public bool AcceptConnections => Listener is not null;

    public float DeviceScreenScalar => 1;

    /// <summary>Starts or stops, unless that has happened or is happening.</summary>
    public void Transition(EServerStateTransition transition)
    {
        // Only a real change of state yields a step: STARTING while already STARTED, or NONE in
        // either state, gives null and nothing happens.
        Action? step = (transition, m_state) switch
        {
            (EServerStateTransition.STARTING, EServerState.STOPPED) => StartServer,
            (EServerStateTransition.STOPPING, EServerState.STARTED) => StopServer,
            _ => null,
        };
        // A transition asked for again while its own step is still running is dropped here.
        if (step is not null && transition != m_stateTransition)
        {
            m_stateTransition = transition;
            App.Guard(static call => call(), step);
            m_stateTransition = EServerStateTransition.NONE;
        }
    }

    /// <summary>A port that is taken is logged, and the server stays stopped.</summary>
    public void StartServer()
    {
        if (!HttpListener.IsSupported)
        {
            throw new NotSupportedException(
                "Server: The HttpListener class is unsupported!  I will not be able to provide Appium with data.");
        }

        if (OpenListener() is not { } listener)
        {
            return;
        }

        // The thread gets the token and the listener as locals, because StopServer and
        // CloseListener set the fields to null.
        var stopping = (_stopping = new CancellationTokenSource()).Token;
        (Listener, m_state) = (listener, EServerState.STARTED);
        m_listenerThread = new Thread(() => Run(listener, stopping)) { Name = ObjectName, IsBackground = true };
        m_listenerThread.Start();
        Started?.Invoke();
        Log.Info("Server: Started TPX Server");
    }

    public void StopServer()
    {
        // The listener thread may be waiting for a job that only this thread could finish.
        _stopping?.Cancel();
        FailPendingJobs();
        // Once this returns the listener thread has ended, so nothing in it can still use the
        // token source or the listener released below. Calling StopServer from the listener thread
        // would make it wait for itself.
        m_listenerThread?.Join();
        _stopping?.Dispose();
        (m_listenerThread, _stopping) = (null, null);
        CloseListener();
    }

    public void CloseServer() => Log.Info("Server: Closing TPX Server");

    protected override void OnCreated() => AddActionHandlers();

    protected override void OnEnabled() => Transition(EServerStateTransition.STARTING);

    protected override void OnStarted()
    {
        if (AcceptConnections)
        {
            Log.Info("Server started. Listening on URI: " + ListenerURI);
        }
    }

    protected override void OnUpdate() => ProcessHeadJob();

    protected override void OnDisabled() => Transition(EServerStateTransition.STOPPING);

    protected override void OnDestroyed() => CloseServer();

    private void CloseListener()
    {
        Listener?.Close();
        (Listener, m_state) = (null, EServerState.STOPPED);
        Stopped?.Invoke();
        Log.Info("Server: Stopped TPX Server");
    }
}
