/*
 * Measures the whole path, then walks its segments until the wanted distance falls inside one; at
 * least one point is needed.
 */
namespace Engine;

/// <summary>Travel at constant speed along straight segments.</summary>
public static class Polyline
{
    public static Vector3 PointAlong(ReadOnlySpan<Vector3> points, float fraction)
    {
        var total = 0f;
        for (var i = 1; i < points.Length; i++)
        {
            total += Vector3.Distance(points[i - 1], points[i]);
        }

        var remaining = Math.Max(fraction, 0) * total;
        for (var i = 1; i < points.Length && fraction < 1; i++)
        {
            var length = Vector3.Distance(points[i - 1], points[i]);
            // Strictly less, so a segment of no length is passed over and never divides by zero.
            if (remaining < length)
            {
                return Vector3.Lerp(points[i - 1], points[i], remaining / length);
            }

            remaining -= length;
        }

        return points[^1];
    }
}
