namespace Engine;

/// <summary>A chain of cubic Bézier curves in its object's space, answering in world space.</summary>
public sealed class BezierSpline : Component
{
    private const int SamplesPerCurve = 32;

    /// <summary>The start, then two handles and an end point for each curve.</summary>
    public Vector3[] Points { get; set; } = [Vector3.Zero, Vector3.UnitX, 2 * Vector3.UnitX, 3 * Vector3.UnitX];

    /// <summary>The last curve ends on the first point.</summary>
    public bool IsClosed { get; set; }

    public int CurveCount => (Points.Length - 1) / 3;

    /// <summary>The point at a curve parameter from 0 to 1.</summary>
    public Vector3 PointAt(float t)
    {
        var (a, b, c, d, u) = CurveAt(t);
        var v = 1 - u;
        return Placement.ToWorld((v * v * v * a) + (3 * v * v * u * b) + (3 * v * u * u * c) + (u * u * u * d));
    }

    /// <summary>The unit direction of travel at a curve parameter; zero where the curve stands still.</summary>
    public Vector3 GetDirection(float t)
    {
        var (a, b, c, d, u) = CurveAt(t);
        var v = 1 - u;
        var velocity = Placement.ToWorld((v * v * (b - a)) + (2 * v * u * (c - b)) + (u * u * (d - c))) - Placement.Position;
        return velocity == Vector3.Zero ? velocity : Vector3.Normalize(velocity);
    }

    /// <summary>The point at a fraction of the whole length.</summary>
    public Vector3 GetPointByDistance(float fraction)
    {
        Span<Vector3> samples = stackalloc Vector3[Math.Min(CurveCount * SamplesPerCurve, 512) + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = PointAt(i / (samples.Length - 1f));
        }

        return Polyline.PointAlong(samples, Math.Clamp(fraction, 0, 1));
    }

    private (Vector3 A, Vector3 B, Vector3 C, Vector3 D, float U) CurveAt(float t)
    {
        var position = Math.Clamp(t, 0, 1) * CurveCount;
        var curve = Math.Min((int)position, CurveCount - 1);
        var i = curve * 3;
        var end = IsClosed && curve == CurveCount - 1 ? Points[0] : Points[i + 3];
        return (Points[i], Points[i + 1], Points[i + 2], end, position - curve);
    }
}
