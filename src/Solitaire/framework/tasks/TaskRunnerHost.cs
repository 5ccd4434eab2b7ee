/*
 * Takes actions from any thread into a locked queue and runs them in order during OnUpdate.
 * TryTake holds the lock only while it dequeues, so other threads can add actions while one is
 * running.
 */
namespace Solitaire.Framework;

/// <summary>Owns the shared routines and drains the main-thread queue every frame.</summary>
public sealed class TaskRunnerHost : Component
{
    private readonly Queue<Action?> executeOnMainThreadQueue = new();
    private readonly Lock _gate = new();

    /// <summary>Any thread.</summary>
    public void ExecuteOnMainThread(Action? act)
    {
        lock (_gate)
        {
            executeOnMainThreadQueue.Enqueue(act);
        }
    }

    protected override void OnUpdate()
    {
        // Runs until the queue is empty, so an action queued by another action here still runs in
        // this update.
        while (TryTake(out var act))
        {
            if (act is null)
            {
                Debugger.LogWarning("An action of the main-thread queue was null.");
            }
            else
            {
                act();
            }
        }
    }

    private bool TryTake(out Action? act)
    {
        lock (_gate)
        {
            return executeOnMainThreadQueue.TryDequeue(out act);
        }
    }
}
