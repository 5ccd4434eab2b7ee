namespace Engine.Input;

/// <summary>A box in its object's space that presses land on. Disabling it lets them through.</summary>
public sealed class HitBox : Component, IHitTarget
{
    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 Center { get; set; }

    /// <summary>Ranks the box as <see cref="Graphic.SortingOrder"/> ranks a graphic.</summary>
    public int SortingOrder { get; set; }

    public Rect Bounds => Area.Transform(Placement.WorldMatrix);

    bool IHitTarget.TakesInput => true;

    private Rect Area => Rect.Around(Center.XY(), Size.XY());

    /// <summary>This box's own test, whatever lies in front of it.</summary>
    public bool Covers(Vector2 world) => IsLive && Placement.TryToLocal(world, out var local) && Area.Contains(local);
}
