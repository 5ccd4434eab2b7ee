/*
 * Checks the tween engine by its effects on one scene object and by the order of its callbacks.
 * Each test builds tweens or sequences, advances a headless host, and compares position, scale or
 * the names that Note has logged in _calls. Exact comparisons are kept for end values, while most
 * values in mid-flight get a tolerance.
 */
using Engine.Hosting;

namespace Tests.EngineTests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Placement _item = new SceneObject("Item").Placement;
    private readonly List<string> _calls = [];

    private float X => _item.LocalPosition.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // The 2001 samples lie 1/2000 apart, so a difference of 0.04 between neighbours allows a
        // slope of up to 80: steep eases pass, a break in the curve does not.
        var curve = Enumerable.Range(0, 2001).Select(i => Easing.Evaluate(ease, i / 2000f, amplitude: 0.8f)).ToArray();
        Assert.Equal((0, 1), (curve[0], curve[^1]));
        Assert.All(curve.Zip(curve.Skip(1)), step => Assert.Equal(step.First, step.Second, 0.04));
    });

    [Fact]
    public void TheStartIsReadAfterTheDelayAndAFromTweenJumpsAtOnce()
    {
        // The move to x = 10 comes after the tween is made but within its delay, so it becomes the
        // start. After 1.5 seconds the tween is halfway in time, where the default ease has
        // covered three quarters: 10 + 0.75 * 4 = 13.
        _item.TweenLocalX(4, 1).Relative().WithDelay(1);
        _item.TweenScale(3, 1).From();
        Assert.Equal(3, _item.LocalScale.X);

        _item.LocalPosition = new Vector3(10, 0, 0);
        _host.Run(1.5);

        Assert.Equal(13, X, 1e-3);
        Assert.Equal(1, _item.LocalScale.X);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 2, 1.25, 2.5, 10)]
    [InlineData(LoopKind.Yoyo, 2, 1.25, 7.5, 0)]
    [InlineData(LoopKind.Yoyo, Tween.Endless, 4.5, 5, 5)]
    public void LoopsRepeatAndOnlyFiniteOnesComplete(LoopKind kind, int loops, double seconds, float midway, float completed)
    {
        // One loop runs from 0 to 10 in a second. At 1.25 seconds a restarted loop is at 2.5 and a
        // returning one at 7.5; two yoyo loops finish back at 0. An endless sequence ignores
        // Complete, so it stays at 5 and keeps playing.
        var tween = new Sequence()
            .Append(_item.TweenLocalX(5, 0.5f).WithEase(Ease.Linear))
            .Append(_item.TweenLocalX(10, 0.5f).WithEase(Ease.Linear))
            .WithLoops(loops, kind);

        _host.Run(seconds);
        Assert.Equal(midway, X, 1e-2);

        tween.Complete();
        Assert.Equal(completed, X, 1e-2);
        Assert.Equal(loops < 0, tween.IsPlaying);
    }

    [Theory]
    [InlineData(true, "start,half,short,long,done")]
    [InlineData(false, "start,short,long,done")]
    public void CompletingASequenceRunsItsCallbacksOnceInTheOrderOfTheirTimes(bool withCalls, string expected)
    {
        // The tween inserted at 1 ends at 1.5, before the one that ends at 2, hence "short" before
        // "long". Without calls only the inserted "half" is left out; the tweens' own callbacks
        // still run.
        var sequence = new Sequence()
            .Insert(0, _item.TweenLocalX(1, 2).OnStart(Note("start")).OnComplete(Note("long")))
            .Insert(1, _item.TweenScale(2, 0.5f).OnComplete(Note("short")))
            .InsertCall(0.5f, Note("half"))
            .OnComplete(Note("done"))
            .OnKill(Note("killed"))
            .WithId("deal");

        _host.App.Tweens.Complete("deal", withCalls);
        // Completing again, killing and running on must add nothing: "done" appears once and
        // "killed" not at all.
        sequence.Complete();
        sequence.Kill();
        _host.Run(3);

        Assert.Equal(expected, string.Join(',', _calls));
        Assert.Equal((1, 2), (X, _item.LocalScale.X));
    }

    [Fact]
    public void KillingInsideACallbackOrDestroyingTheTargetStopsATweenAndTellsItsOwner()
    {
        // Both calls are due at 0.1 seconds, so the kill in the first must also hold back the
        // second within the same update.
        new Sequence().InsertCall(0.1f, () => _host.App.Tweens.Kill(7)).InsertCall(0.1f, Note("late")).WithId(7).OnKill(Note("killed"));
        var move = _item.TweenLocalX(1, 1).OnComplete(Note("done")).OnKill(Note("orphaned"));

        _host.Run(0.5);
        _item.Owner.Destroy();
        _host.Run(1);

        Assert.Equal(["killed", "orphaned"], _calls);
        Assert.False(move.IsPlaying);
    }

    [Fact]
    public void OfTwoOnOneValueTheLaterWinsAndAnEmptySequenceEndsAtOnce()
    {
        // Both tweens write the same value over the same time; the one made last decides the
        // result.
        _item.TweenLocalX(1, 0.5f);
        _item.TweenLocalX(-1, 0.5f);
        var empty = new Sequence();

        _host.Step();
        Assert.False(empty.IsPlaying);
        _host.Run(0.5);
        Assert.Equal(-1, X);
    }

    [Fact]
    public void APathIsTravelledAtConstantSpeedAndAPunchReturns()
    {
        // The path is 1 + 3 = 4 long. Half the time covers 2: the whole first leg and 1 of the
        // second, so y is 1.
        _item.TweenLocalPath([Vector3.Zero, Vector3.UnitX, new(1, 3, 0)], 1).WithEase(Ease.Linear);
        _item.PunchScale(new Vector3(0.2f), 1, vibrato: 1);

        _host.Run(0.5);
        Assert.Equal(1, _item.LocalPosition.Y, 1e-3);
        Assert.Equal(1.2, _item.LocalScale.X, 1e-3);
        _host.Run(0.5);
        Assert.Equal(Vector3.One, _item.LocalScale);
    }

    private Action Note(string what) => () => _calls.Add(what);
}
