/*
 * Fits numbers, vectors and colors into the one Vector4 form that ValueTween animates, padding
 * missing components with zeros and unpacking each step before it is written. Building the tween
 * also adds it to the current app's runner, so it needs no start call.
 */
namespace Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>Tweens any number, read and written through the two functions.</summary>
    public static ValueTween To(Func<float> read, Action<float> write, float end, float duration) =>
        new(() => new Vector4(read(), 0, 0, 0), value => write(value.X), new Vector4(end, 0, 0, 0), duration);

    /// <summary>
    /// The start value is not read here: read runs when the tween begins, after any delay, or
    /// earlier in From.
    /// </summary>
    public static ValueTween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        new(() => new Vector4(read(), 0, 0), value => write(value.AsVector2()), new Vector4(end, 0, 0), duration);

    public static ValueTween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new(() => new Vector4(read(), 0), value => write(value.AsVector3()), new Vector4(end, 0), duration);

    public static ValueTween To(Func<Color> read, Action<Color> write, Color end, float duration) =>
        new(() => read().ToVector(), value => write(Color.FromVector(value)), end.ToVector(), duration);

    /// <summary>Hands the eased progress, from 0 to 1, to <paramref name="show"/>.</summary>
    public static ValueTween Progress(Action<float> show, float duration) => To(() => 0, show, 1, duration);
}
