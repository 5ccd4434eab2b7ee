using System.Collections.Concurrent;
using Desktop.Kits;

namespace Tests.Harness;

/// <summary>Runs the kits' work on another thread, but only between frames, so that answers come in a known frame.</summary>
public sealed class SteppedKitThread(App app) : IKitThread, IDisposable
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public void Post(Action work) => _posted.Enqueue(work);

    /// <summary>Returns once everything posted so far, and whatever that posts, has run.</summary>
    public void Finish()
    {
        if (_posted.IsEmpty)
        {
            return;
        }

        var thread = new Thread(() =>
        {
            app.MakeCurrent();
            while (_posted.TryDequeue(out var work))
            {
                app.Guard(work);
            }
        });
        thread.Start();
        thread.Join();
    }

    public void Dispose() => Finish();
}
