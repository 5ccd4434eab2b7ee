namespace Engine.Tweening;

/// <summary>Advances all tweens in the order they were made, so that of two on one value the later wins.</summary>
public sealed class TweenRunner
{
    private readonly App _app;
    private readonly List<Tween> _tweens = [];

    internal TweenRunner(App app)
    {
        _app = app;
    }

    public int PlayingCount => Matching(tween => tween.IsPlaying).Length;

    /// <summary>Whether a tween with this id or target is playing. An object also stands for its components.</summary>
    public bool IsPlaying(object idOrTarget) => Matching(tween => tween.IsPlaying && Concerns(tween, idOrTarget)).Length > 0;

    /// <summary>Kills the tweens with this id or target. An object also stands for its components.</summary>
    public void Kill(object idOrTarget) => Array.ForEach(Matching(tween => Concerns(tween, idOrTarget)), tween => tween.Kill());

    /// <summary>Completes the tweens with this id or target. An object also stands for its components.</summary>
    public void Complete(object idOrTarget, bool withCalls = true) =>
        Array.ForEach(Matching(tween => Concerns(tween, idOrTarget)), tween => tween.Complete(withCalls));

    public void KillAll() => Array.ForEach(Matching(_ => true), tween => tween.Kill());

    public void CompleteAll(bool withCalls = true) => Array.ForEach(Matching(_ => true), tween => tween.Complete(withCalls));

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Update()
    {
        // Tweens that callbacks make now take their first step in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsPlaying: true, IsNested: false } tween)
            {
                tween.Advance(tween.UsesRealTime ? _app.Clock.RealDelta : _app.Clock.Delta);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static bool Concerns(Tween tween, object key) =>
        key.Equals(tween.Id) || key == tween.Target || key == (tween.Target as Component)?.Owner;

    private Tween[] Matching(Func<Tween, bool> test) => [.. _tweens.Where(tween => tween.IsAlive && !tween.IsNested && test(tween))];
}
