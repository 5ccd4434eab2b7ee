/*
 * Checks when TaskManager and IntervalTrigger run the actions given to them: after frames, after
 * game seconds, from another thread or at intervals. Tests pass in actions made by Note, which
 * append their label to _done, so that list shows both what ran and in which order. The host's
 * Step and Run move the clock, and nothing that is deferred runs between them.
 */
namespace Tests.FrameworkTests;

public sealed class TaskTests
{
    private readonly List<string> _done = [];

    [Fact]
    public void DeferredActionsRunAfterTheirFramesOrGameSeconds()
    {
        using var host = new TestApp();
        TaskManager.DoNextFrame(Note("now"), 0);
        TaskManager.DoNextFrame(Note("second frame"), 2);
        // Zero frames run the action inside the call, while zero seconds still wait for the next
        // frame.
        TaskManager.DoSecondsAfter(Note("no seconds"), 0);
        TaskManager.DoSecondsAfter(Note("a second"), 1);
        Assert.Equal(["now"], _done);

        host.Step();
        Assert.Equal(["now", "no seconds"], _done);

        host.App.Clock.Scale = 0.5f;
        // At half speed 1.9 seconds are 0.95 game seconds, just short of the one asked for; the
        // next 0.1 completes it.
        host.Run(1.9);
        Assert.Equal("second frame", _done[^1]);
        host.Run(0.1);
        Assert.Equal("a second", _done[^1]);
    }

    [Fact]
    public void ADisabledRunnerStartsNothingAndAnInactiveOneWakes()
    {
        using var host = new TestApp();
        TaskManager.DoNextFrame(null);
        var runner = host.Find("TaskRunner");

        runner.IsActive = false;
        TaskManager.DoNextFrame(Note("woken"), 0);
        // An inactive runner object is woken by a request, but a disabled component is respected
        // and the action is lost.
        runner.Require<TaskRunnerHost>().IsEnabled = false;
        TaskManager.DoNextFrame(Note("dropped"), 0);

        Assert.Equal(["woken"], _done);
    }

    [Fact]
    public void TheQueueRunsOtherThreadsWorkInOrderAndOutlastsBadActions()
    {
        using var host = new TestApp();
        // The runner is asked for here on the main thread, so the worker is not the first to need
        // it.
        _ = TaskRunner.Instance;
        var worker = new Thread(() =>
        {
            // The inner action is queued only when the outer one runs, so it lands behind the
            // rest, yet still runs in the same step.
            TaskManager.ExecuteOnMainThread(() => TaskManager.ExecuteOnMainThread(Note("queued by the first")));
            TaskManager.ExecuteOnMainThread(null);
            TaskManager.ExecuteOnMainThread(Note("behind the empty one"));
        });
        worker.Start();
        worker.Join();
        Assert.Empty(_done);

        host.Step();
        Assert.Equal(["behind the empty one", "queued by the first"], _done);
        Assert.Single(host.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("queue"));

        TaskManager.ExecuteOnMainThread(() => throw new InvalidDataException());
        TaskManager.ExecuteOnMainThread(Note("behind the failure"));
        // The exception leaves Step, but the failed action must already be out of the queue, or
        // the next step would throw again and never reach the one behind it.
        Assert.Throws<InvalidDataException>(() => host.Step());
        host.Step();
        Assert.Equal("behind the failure", _done[^1]);
    }

    [Fact]
    public void ATriggerRunsItsActionsAnIntervalApartUntilItIsGivenOthers()
    {
        using var host = new TestApp();
        var trigger = new SceneObject("Trigger").Add<IntervalTrigger>();

        // The actions fall due at 0, 1.5 and 3 seconds. At 1.6 the new list replaces the old one,
        // so c never runs.
        trigger.Go([Note("a"), Note("b"), Note("c")], 1.5f);
        host.Run(1.4);
        Assert.Equal(["a"], _done);
        host.Run(0.2);
        trigger.Go([Note("x")], 1);
        host.Run(5);

        Assert.Equal(["a", "b", "x"], _done);
    }

    private Action Note(string what) => () => _done.Add(what);
}
