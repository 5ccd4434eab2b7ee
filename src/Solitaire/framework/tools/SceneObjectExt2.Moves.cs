/*
 * Slides and bounces an object by tweening its placement, and sets it at a height above the view's
 * lower edge. The tweens first pass through Settled, which completes running placement tweens, so
 * a relative move counts from where the last one was to end and not from half way.
 */
namespace QXCommon;

public static partial class SceneObjectExt2
{
    private const float SlideSeconds = 0.3f;
    /// <summary>
    /// Matters only to eases with an overshoot or amplitude; the default OutQuad has neither.
    /// </summary>
    private const float Overshoot = 1.7f;

    /// <param name="easeParam">The ease's overshoot or amplitude.</param>
    public static Tween SlideLocal(this SceneObject go, Vector3 offset, float dur, Ease ease, float easeParam) =>
        Settled(go).TweenLocalPosition(offset, dur).Relative().WithEase(ease, easeParam);

    /// <param name="offset">Where the slide ends, in the parent's space.</param>
    public static Tween SlideLocalAbs(this SceneObject go, Vector3 offset, float dur, Ease ease, float easeParam) =>
        Settled(go).TweenLocalPosition(offset, dur).WithEase(ease, easeParam);

    /// <summary>
    /// The move is relative, so a z of 0 keeps the object's depth.
    /// </summary>
    public static Tween SlideLocal2(
        this SceneObject go, Vector2 offset, float dur = SlideSeconds, Ease ease = Ease.OutQuad, float easeParam = Overshoot) =>
        go.SlideLocal(offset.WithZ(0), dur, ease, easeParam);

    /// <param name="offset">In the world's space.</param>
    public static Tween Slide(this SceneObject go, Vector3 offset, float dur, Ease ease, float easeParam) =>
        Settled(go).TweenPosition(offset, dur).Relative().WithEase(ease, easeParam);

    public static Tween Slide2(
        this SceneObject go, Vector2 offset, float dur = SlideSeconds, Ease ease = Ease.OutQuad, float easeParam = Overshoot) =>
        go.Slide(offset.WithZ(0), dur, ease, easeParam);

    /// <summary>
    /// Here pos is a distance: from a local x of 2, a pos of 3 ends at 5.
    /// </summary>
    public static Tween SlideX(this SceneObject go, float pos, float dur, Ease ease, float easeParam) =>
        Settled(go).TweenLocalX(pos, dur).Relative().WithEase(ease, easeParam);

    public static Tween SlideY(this SceneObject go, float pos, float dur, Ease ease, float easeParam) =>
        Settled(go).TweenLocalY(pos, dur).Relative().WithEase(ease, easeParam);

    /// <summary>
    /// Here pos is the destination: from a local x of 2, a pos of 3 ends at 3.
    /// </summary>
    public static Tween SlideXAbs(this SceneObject go, float pos, float dur, Ease ease, float easeParam) =>
        Settled(go).TweenLocalX(pos, dur).WithEase(ease, easeParam);

    public static Tween SlideYAbs(this SceneObject go, float pos, float dur, Ease ease, float easeParam) =>
        Settled(go).TweenLocalY(pos, dur).WithEase(ease, easeParam);

    public static Tween SlideXYElastic(this SceneObject go, float x, float y, float dur, float amplitude, float period) =>
        Settled(go).TweenLocalPosition(new Vector3(x, y, 0), dur).Relative().WithEase(Ease.OutElastic, amplitude, period);

    /// <summary>Hops up and down <paramref name="count"/> times, each hop taking <paramref name="period"/> seconds.</summary>
    public static Tween Bounce(this SceneObject go, float offsetY, int count, float period, string tweenId) =>
        Settled(go).TweenLocalY(offsetY, period / 2).Relative().WithLoops(2 * count, LoopKind.Yoyo).WithId(tweenId);

    /// <summary>Puts the object's lower edge that many screen pixels above the bottom of the main camera's view.</summary>
    public static void PositionFromBottom(this SceneObject go, float pixelOffset)
    {
        var camera = go.App.Stage.MainCamera;
        // Half the graphic's height is added because the placement marks its middle; without a
        // graphic the origin itself is placed.
        var lift = QXTool.ConvertPixelToWorldLength(camera, pixelOffset) + ((go.Get<Graphic>()?.Bounds.Height ?? 0) / 2);
        // Without a camera, lift is built on the -1 that stands for no length and must not be
        // used.
        if (camera is not null)
        {
            // Local y counts from the middle of the view, so the parent's origin has to lie there.
            // With a view 20 high and a lift of 2, y becomes -8.
            go.Placement.SetLocalPositionY(lift - (camera.Extents.Height / 2));
        }
    }
}
