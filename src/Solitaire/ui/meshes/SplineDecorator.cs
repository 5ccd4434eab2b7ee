namespace Solitaire.Ui;

/// <summary>Lays copies of templates along a spline, at even distances, as its own children.</summary>
public sealed class SplineDecorator : Component
{
    public required BezierSpline spline;

    /// <summary>How many times the list of items is laid out.</summary>
    public int frequency;

    /// <summary>Turns each copy's x axis along the curve.</summary>
    public bool lookForward;
    public Template[]? items;
    public Vector3 offset;

    public void Build()
    {
        if (items is null)
        {
            return;
        }

        var count = frequency * items.Length;
        var gaps = spline.IsClosed || count == 1 ? count : count - 1;
        for (var i = 0; i < count; i++)
        {
            var (copy, fraction) = (items[i % items.Length].Create(), (float)i / gaps);
            copy.Name = $"{copy.Name}_{i}";
            copy.Placement.Position = spline.GetPointByDistance(fraction) + offset;
            if (lookForward)
            {
                var direction = spline.GetDirection(fraction);
                copy.Placement.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
            }

            copy.SetParent(Owner);
        }
    }

    public void Clear() => Array.ForEach([.. Owner.Children], child => child.Destroy());
}
