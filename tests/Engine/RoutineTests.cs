/*
 * Checks when engine routines resume, stop and clean up. Each test starts an iterator on a scene
 * object, drives a headless host by frames or seconds, then compares the log in _steps. CoWait
 * writes the frame number at its start and after each wait, and "finally" when it ends or is
 * stopped.
 */
using System.Collections;
using Engine.Hosting;

namespace Tests.EngineTests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Component _owner = new SceneObject("Owner").Placement;
    private readonly List<string> _steps = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachWaitEndsInItsFrame()
    {
        // At 60 frames a second, 0.5 seconds adds 30 frames to frame 2. The first end-of-frame
        // wait ends within frame 32, the second needs frame 33. The nested routine starts in the
        // frame that yields it, and its end resumes the outer one in that same frame, 35.
        _owner.StartRoutine(CoWait(null, Wait.Seconds(0), Wait.Seconds(0.5f), Wait.EndOfFrame, Wait.EndOfFrame, CoWait(null, null)));

        _host.Step(40);

        Assert.Equal(["0", "1", "2", "32", "32", "33", "33", "34", "35", "finally", "35", "finally"], _steps);
    }

    [Fact]
    public void GameSecondsFollowTheTimeScaleAndRealSecondsDoNot()
    {
        // At half scale one game second takes 120 frames; the real second then adds 60, which
        // gives 180.
        _host.App.Clock.Scale = 0.5f;
        _owner.StartRoutine(CoWait(Wait.Seconds(1), Wait.RealSeconds(1)));

        _host.Run(4);

        Assert.Equal(["0", "120", "180", "finally"], _steps);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("name")]
    [InlineData("all")]
    [InlineData("deactivate")]
    public void StoppingRunsFinallyBlocksAndReleasesWaiters(string how)
    {
        var routine = _owner.StartRoutine(CoWait(Wait.Seconds(100)))!;
        // The waiter lives on another object, so only the end of the routine it awaits can release
        // it.
        var waiter = new SceneObject("Other").Placement.StartRoutine(CoWait(routine))!;

        (how switch
        {
            "handle" => routine.Stop,
            "name" => () => _owner.StopRoutine(nameof(CoWait)),
            "all" => _owner.StopAllRoutines,
            _ => (Action)(() => _owner.Owner.IsActive = false),
        })();

        Assert.Equal("finally", _steps[^1]);
        _host.Step();
        Assert.False(waiter.IsRunning);
    }

    [Fact]
    public void ARoutineMayStopItselfAndNoneStartsOnAnInactiveObject()
    {
        _owner.StartRoutine(CoHide());
        _host.Step(3);
        Assert.Equal(["hidden"], _steps);

        Assert.Null(_owner.StartRoutine(CoWait()));
        Assert.Single(_host.Errors);

        IEnumerator CoHide()
        {
            yield return null;
            // Deactivation does not cut the running step short: "hidden" is still logged, but the
            // routine never resumes after its next yield.
            _owner.Owner.IsActive = false;
            _steps.Add("hidden");
            yield return null;
            _steps.Add("too far");
        }
    }

    private IEnumerator CoWait(params object?[] waits)
    {
        try
        {
            _steps.Add($"{_host.App.Clock.Frame}");
            foreach (var wait in waits)
            {
                yield return wait;
                _steps.Add($"{_host.App.Clock.Frame}");
            }
        }
        finally
        {
            _steps.Add("finally");
        }
    }
}
