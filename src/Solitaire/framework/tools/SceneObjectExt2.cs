namespace QXCommon;

/// <summary>Ready-made tweens that turn, scale, move and fade one object.</summary>
public static partial class SceneObjectExt2
{
    private const float FullTurn = 360;
    private const float PopScale = 1.3f;
    private const float PopSeconds = 0.5f;
    private const float PopupFadeScale = 2;

    /// <summary>Spins by whole turns at a steady speed. With a negative duration the spin repeats without end.</summary>
    public static Tween Round(this SceneObject go, int count, float dur, bool clockwise)
    {
        // The turns of an earlier spin must not count towards this one.
        Settled(go).LocalRotation %= FullTurn;
        return Steady(go.Placement.TweenRotation(count * Signed(FullTurn, clockwise), Math.Abs(dur)), dur);
    }

    public static Tween RoundX(this SceneObject go, float angle, float dur, bool clockwise) =>
        Steady(Settled(go).TweenTilt(new Vector2(Signed(angle, clockwise), 0), Math.Abs(dur)).Relative(), dur);

    public static Tween RoundY(this SceneObject go, float angle, float dur, bool clockwise) =>
        Steady(Settled(go).TweenTilt(new Vector2(0, Signed(angle, clockwise)), Math.Abs(dur)).Relative(), dur);

    public static Tween Rotate(this SceneObject go, float eulerZ, float dur) => Settled(go).TweenRotation(eulerZ, dur).Relative();

    public static Tween RotateY(this SceneObject go, float eulerY, float dur) =>
        Settled(go).TweenTilt(new Vector2(0, eulerY), dur).Relative();

    /// <summary>Springs back to rest from a displaced angle.</summary>
    public static Tween ShakeRot(this SceneObject go, float dur, float angle) =>
        Settled(go).TweenRotation(angle, dur).Relative().From().WithEase(Ease.OutElastic);

    public static Tween Shake(this SceneObject go, float dur, float offset) => go.ShakeRot(dur, offset);

    /// <summary>Swells and shrinks back while spinning once.</summary>
    public static Tween PopRotate(this SceneObject go)
    {
        var placement = Settled(go);
        return new Sequence().WithId(go.Name).WithTarget(placement)
            .Append(placement.TweenScale(placement.LocalScale * PopScale, PopSeconds / 2).WithLoops(2, LoopKind.Yoyo))
            .Join(placement.TweenRotation(FullTurn, PopSeconds).Relative());
    }

    public static Tween Popup(this SceneObject go, float dur) =>
        Settled(go).TweenScale(1, dur).WithEase(Ease.OutBack).OnStart(go.Activate);

    public static Tween Popout(this SceneObject go, float dur, bool autoDestruct) =>
        Settled(go).TweenScale(0, dur).WithEase(Ease.InQuad).OnComplete(() => go.Deactivate(autoDestruct));

    public static Tween PopupFadeIn(this SceneObject go, float dur) =>
        new Sequence().Join(Settled(go).TweenScale(PopupFadeScale, dur).From()).Join(go.FadeIn(dur)).WithTarget(go);

    public static Tween PopupFadeOut(this SceneObject go, float dur, bool autoDestruct) =>
        new Sequence().Join(go.FadeOut(dur, autoDestruct)).Join(go.Placement.TweenScale(PopupFadeScale, dur)).WithTarget(go);

    public static T? GetPropValue<T>(object target, string name) => ObjectExt.GetPropValue<T>(target, name);

    public static void SetPropValue<T>(object target, string name, T value) => ObjectExt.SetPropValue(target, name, value);

    /// <summary>The object's placement, once every tween that was turning, moving or scaling it is complete.</summary>
    private static Placement Settled(SceneObject go)
    {
        go.App.Tweens.Complete(go.Placement);
        return go.Placement;
    }

    private static float Signed(float angle, bool clockwise) => clockwise ? -angle : angle;

    private static ValueTween Steady(ValueTween turn, float dur) =>
        turn.WithEase(Ease.Linear).WithLoops(dur < 0 ? Tween.Endless : 1);
}
