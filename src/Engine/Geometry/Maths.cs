namespace Engine;

/// <summary>The small calculations that motion code keeps needing.</summary>
public static class Maths
{
    /// <summary>The anchor as fractions of a width and a height.</summary>
    public static Vector2 ToFraction(this Anchor anchor) => new((int)anchor % 3 * 0.5f, (int)anchor / 3 * 0.5f);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    /// <summary>Equal but for rounding.</summary>
    public static bool IsNear(float a, float b) => MathF.Abs(a - b) <= 1e-5f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + ((to - from) * (maxStep / distance));
    }

    /// <summary>One step of a critically damped spring that reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float seconds)
    {
        var omega = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-omega * seconds);
        var offset = value - target;
        var drift = (velocity + (omega * offset)) * seconds;
        velocity = (velocity - (omega * drift)) * decay;
        return target + ((offset + drift) * decay);
    }

    /// <summary>A uniform draw from min up to max.</summary>
    public static float Between(this Random random, float min, float max) => min + (random.NextSingle() * (max - min));
}
