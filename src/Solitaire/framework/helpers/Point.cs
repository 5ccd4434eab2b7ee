/*
 * Holds a grid cell as two integers, with arithmetic, distance and compass direction between
 * cells. The struct is mutable: the Set methods replace the whole value in place, so they must be
 * called on the variable itself, as a call on a copy leaves the source unchanged.
 */
namespace Solitaire.Framework;

/// <summary>A point of an integer grid.</summary>
public record struct Point(int X, int Y)
{
    public Point(int X, int Y, int Min, int Max)
        : this(X.Clamp(Min, Max), Y.Clamp(Min, Max))
    {
    }

    public Point(Point P2)
        : this(P2.X, P2.Y)
    {
    }

    /// <summary>The compass, with y growing southwards.</summary>
    public enum CardinalDirection
    {
        /// <summary>
        /// With None at -1, N is 0 and the values run clockwise in steps of 45 degrees, so E is 2
        /// and NW is 7.
        /// </summary>
        None = -1,
        N,
        NE,
        E,
        SE,
        S,
        SW,
        W,
        NW,
    }

    public static Point Empty => default;

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public void Set(Point P2) => this = P2;

    public void Set(int X, int Y) => this = new Point(X, Y);

    public void SetFromOffset(Point P1, Point P2) => this = P1 - P2;

    /// <summary>
    /// Each coordinate is clamped by itself, which can turn the offset: (5,2) minus (1,1) is (4,1),
    /// and the limits -1 and 1 make it (1,1).
    /// </summary>
    public void SetFromOffset(Point P1, Point P2, int Min, int Max) => this = new Point(P1.X - P2.X, P1.Y - P2.Y, Min, Max);

    /// <summary>
    /// Straight-line distance, so a diagonal neighbour is about 1.41 away and fails the test for 1
    /// in Adjacent.
    /// </summary>
    public readonly float DistanceTo(Point P2) => new Vector2(X - P2.X, Y - P2.Y).Length();

    /// <summary>Whether the two share a side; diagonal neighbours do not.</summary>
    public readonly bool Adjacent(Point P2) => DistanceTo(P2) == 1;

    /// <summary>The direction in which this point lies as seen from the other.</summary>
    public readonly CardinalDirection DirectionTo(Point P2) => (Math.Sign(X - P2.X), Math.Sign(Y - P2.Y)) switch
    {
        (0, -1) => CardinalDirection.N,
        (1, -1) => CardinalDirection.NE,
        (1, 0) => CardinalDirection.E,
        (1, 1) => CardinalDirection.SE,
        (0, 1) => CardinalDirection.S,
        (-1, 1) => CardinalDirection.SW,
        (-1, 0) => CardinalDirection.W,
        (-1, -1) => CardinalDirection.NW,
        _ => CardinalDirection.None,
    };

    /// <summary>
    /// Mirrored points collide, as (1,2) and (2,1) both give 3; equality still compares both
    /// coordinates.
    /// </summary>
    public override readonly int GetHashCode() => X ^ Y;

    public override readonly string ToString() => FormattableString.Invariant($"[{X},{Y}]");
}
