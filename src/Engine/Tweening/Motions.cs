/*
 * Builds tweens that move, scale, turn, resize, colour and fade things. As a rule they hand
 * Tween.To a getter, a setter, an end value and a length in seconds, so the start is a function to
 * call and not a number read here. The punches pass such a tween through Punch, which swaps in a
 * curve that swings and returns to its start.
 */
namespace Engine.Tweening;

/// <summary>The everyday tweens of placements, rectangles and graphics. Each has what it changes as its target.</summary>
public static class Motions
{
    extension(Placement p)
    {
        public ValueTween TweenPosition(Vector3 end, float seconds) =>
            Tween.To(() => p.Position, value => p.Position = value, end, seconds).WithTarget(p);

        public ValueTween TweenLocalPosition(Vector3 end, float seconds) =>
            Tween.To(() => p.LocalPosition, value => p.LocalPosition = value, end, seconds).WithTarget(p);

        // The setter takes Y and Z from the position as it is at that moment, so tweens of the
        // other axes can run alongside.
        public ValueTween TweenLocalX(float end, float seconds) =>
            Tween.To(() => p.LocalPosition.X, x => p.LocalPosition = p.LocalPosition with { X = x }, end, seconds).WithTarget(p);

        public ValueTween TweenLocalY(float end, float seconds) =>
            Tween.To(() => p.LocalPosition.Y, y => p.LocalPosition = p.LocalPosition with { Y = y }, end, seconds).WithTarget(p);

        public ValueTween TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => p.LocalScale, value => p.LocalScale = value, end, seconds).WithTarget(p);

        public ValueTween TweenScale(float end, float seconds) => p.TweenScale(new Vector3(end), seconds);

        public ValueTween TweenScaleX(float end, float seconds) =>
            Tween.To(() => p.LocalScale.X, x => p.LocalScale = p.LocalScale with { X = x }, end, seconds).WithTarget(p);

        public ValueTween TweenScaleY(float end, float seconds) =>
            Tween.To(() => p.LocalScale.Y, y => p.LocalScale = p.LocalScale with { Y = y }, end, seconds).WithTarget(p);

        /// <summary>Turns to an angle as it is written, whole turns included.</summary>
        public ValueTween TweenRotation(float degrees, float seconds) =>
            Tween.To(() => p.LocalRotation, value => p.LocalRotation = value, degrees, seconds).WithTarget(p);

        /// <summary>Turns to an angle the short way round.</summary>
        public ValueTween TweenShortestRotation(float degrees, float seconds) => Tween.To(
            () => degrees + MathF.IEEERemainder(p.LocalRotation - degrees, 360), value => p.LocalRotation = value, degrees, seconds)
            .WithTarget(p);

        public ValueTween TweenTilt(Vector2 degrees, float seconds) =>
            Tween.To(() => p.LocalTilt, value => p.LocalTilt = value, degrees, seconds).WithTarget(p);

        /// <summary>Follows straight segments through local points, at a speed that only the ease varies.</summary>
        public ValueTween TweenLocalPath(Vector3[] points, float seconds) =>
            Tween.Progress(t => p.LocalPosition = Polyline.PointAlong(points, t), seconds).WithTarget(p);

        // The offset goes in as the end of an ordinary tween; Punch then makes it relative, so it
        // is a reach and not a scale to arrive at.
        public ValueTween PunchScale(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(p.TweenScale(by, seconds), vibrato, elasticity);

        public ValueTween PunchPosition(Vector3 by, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(p.TweenLocalPosition(by, seconds), vibrato, elasticity);

        public ValueTween PunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(p.TweenRotation(degrees, seconds), vibrato, elasticity);
    }

    public static ValueTween TweenAnchoredPosition(this RectLayout rect, Vector2 end, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds).WithTarget(rect);

    public static ValueTween TweenSize(this RectLayout rect, Vector2 end, float seconds) =>
        Tween.To(() => rect.Size, value => rect.Size = value, end, seconds).WithTarget(rect);

    public static ValueTween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, seconds).WithTarget(graphic);

    public static ValueTween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds).WithTarget(graphic);

    public static ValueTween TweenAlpha(this OpacityGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, seconds).WithTarget(group);

    // Swings out and back, vibrato times a second and ever less; elasticity is how far it swings to the other side.
    private static ValueTween Punch(ValueTween tween, int vibrato, float elasticity)
    {
        // Cut to a whole number, so that the curve ends on a zero of the sine: 10 a second for 0.5
        // seconds gives 5 swings. A very short punch still gets one.
        var swings = Math.Max((int)(vibrato * tween.Duration), 1);
        // Gives the share of the full offset: with 5 swings and elasticity 1, t = 0.1 gives 1, the
        // first peak, and t = 0.3 gives -0.8, the second, on the other side.
        tween.Curve = t =>
        {
            // The swing that t falls in, counted from 0 and capped so that t = 1 does not start
            // one more.
            var swing = Math.Min((int)(t * swings), swings - 1);
            // The reach shrinks in even steps, for 5 swings 1, 0.8, 0.6 and so on. The sine is
            // negative in odd swings, so elasticity scales only the other side, and 0 leaves that
            // side out.
            var reach = (1 - ((float)swing / swings)) * (swing % 2 == 0 ? 1 : Math.Clamp(elasticity, 0, 1));
            // The end is exactly 0, since the sine of a rounded multiple of pi is not quite 0 and
            // would leave the target slightly off its start.
            return t >= 1 ? 0 : MathF.Sin(t * swings * MathF.PI) * reach;
        };
        return tween.Relative();
    }
}
