namespace Desktop.Kits;

/// <summary>Runs the kits' work on the thread pool, one piece after another, and finishes it before the app ends.</summary>
internal sealed class KitThread(App app) : IKitThread, IDisposable
{
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(3);

    private readonly Lock _gate = new();
    private Task _last = Task.CompletedTask;

    public void Post(Action work)
    {
        lock (_gate)
        {
            _last = _last.ContinueWith(_ => app.Guard(work), TaskScheduler.Default);
        }
    }

    public void Dispose() => _last.Wait(ClosingPatience);
}
