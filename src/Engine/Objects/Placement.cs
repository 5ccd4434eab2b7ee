namespace Engine;

/// <summary>Where an object is: y points up, a smaller z is nearer, and angles are degrees counter-clockwise.</summary>
public sealed class Placement : Component
{
    private Matrix3x2 _world;
    private bool _isStale = true;

    internal Placement()
    {
    }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (SetVisible(ref field, value))
            {
                MarkMoved();
                Owner.RectOrNull?.FollowPlacement();
            }
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (SetVisible(ref field, value))
            {
                MarkMoved();
            }
        }
    } = Vector3.One;

    /// <summary>The turn about z. It is not wrapped, so it can count whole turns.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            if (SetVisible(ref field, value))
            {
                MarkMoved();
            }
        }
    }

    /// <summary>Turns about x and y, which a flat view shows as foreshortening.</summary>
    public Vector2 LocalTilt
    {
        get;
        set
        {
            if (SetVisible(ref field, value))
            {
                MarkMoved();
            }
        }
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of all scales from the root down. An axis that an ancestor has collapsed cannot be set.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var outer = Parent?.WorldScale ?? Vector3.One;
            LocalScale = new Vector3(
                Divide(value.X, outer.X, LocalScale.X), Divide(value.Y, outer.Y, LocalScale.Y), Divide(value.Z, outer.Z, LocalScale.Z));
        }
    }

    /// <summary>From this object's plane to the world's.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_isStale)
            {
                _world = LocalMatrix * (Parent?.WorldMatrix ?? Matrix3x2.Identity);
                _isStale = false;
            }

            return _world;
        }
    }

    /// <summary>From this object's plane to its parent's.</summary>
    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = LocalScale.XY();
            if (LocalTilt != Vector2.Zero)
            {
                scale *= Vector2.Cos(Vector2.DegreesToRadians(new Vector2(LocalTilt.Y, LocalTilt.X)));
            }

            var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            local.Translation = LocalPosition.XY();
            return local;
        }
    }

    internal float WorldZ => Parent is { } parent ? parent.WorldZ + (LocalPosition.Z * parent.WorldScale.Z) : LocalPosition.Z;

    private Placement? Parent => Owner.Parent?.Placement;

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), WorldZ + (local.Z * WorldScale.Z));

    /// <summary>The inverse of <see cref="ToWorld"/>; the origin for an object that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        new(TryToLocal(world.XY(), out var local) ? local : default, Divide(world.Z - WorldZ, WorldScale.Z, 0));

    internal bool TryToLocal(Vector2 world, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(WorldMatrix, out var inverse);
        local = Vector2.Transform(world, inverse);
        return invertible;
    }

    internal void MarkMoved()
    {
        // Whatever lies below a stale placement is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Placement.MarkMoved();
        }
    }

    private static float Divide(float value, float by, float fallback) => by == 0 ? fallback : value / by;
}
