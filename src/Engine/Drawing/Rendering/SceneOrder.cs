using System.Runtime.InteropServices;

namespace Engine.Drawing;

/// <summary>A graphic or a hit box with its place in the picture.</summary>
/// <param name="Clip">The part of the world to which it is confined, if any.</param>
/// <param name="Group">The cached group that it is drawn in, if any.</param>
/// <param name="Inner">Within a cached group, which shares one place in the picture, its place in the group.</param>
internal readonly record struct Placed(
    Component Item, Camera Camera, int Order, float Z, int Index, float Opacity, Rect? Clip,
    CachedGroup? Group = null, (int Order, float Z, int Index) Inner = default)
    : IComparable<Placed>
{
    public int CompareTo(Placed other)
    {
        if (Camera != other.Camera)
        {
            return (Camera.Depth, Camera.Id).CompareTo((other.Camera.Depth, other.Camera.Id));
        }

        var outer = (Order, other.Z, Index).CompareTo((other.Order, Z, other.Index));
        return outer != 0 ? outer : (Inner.Order, other.Inner.Z, Inner.Index).CompareTo((other.Inner.Order, Inner.Z, other.Inner.Index));
    }
}

/// <summary>
/// Lists what is on stage from back to front, for drawing and for hitting alike: by camera depth, sorting order, z and
/// tree order. A canvas sorts as one unit, and what is in it by tree order alone. A cached group sorts as one unit
/// too, and what is in it as it would elsewhere; a cached group within another is a part of the outer one.
/// </summary>
/// <param name="reuses">
/// A list of all cameras is kept until something changes other than a graphic's look, for drawing, which lists them
/// every frame. The walk over the whole tree is then saved while, say, a colour pulses.
/// </param>
internal sealed class SceneOrder(Stage stage, bool forInput, bool reuses = false)
{
    private readonly List<Placed> _placed = [];
    private readonly List<Camera> _curtained = [];
    private Camera? _only;
    private (int Shape, Camera? Main)? _listed;

    /// <summary>Whether the last list was the one before it, kept since nothing but looks had changed.</summary>
    public bool IsReused { get; private set; }

    /// <param name="only">One camera to list, enabled or not, in place of all enabled ones.</param>
    public ReadOnlySpan<Placed> Collect(Camera? only = null)
    {
        var listed = (stage.Shape, stage.MainCamera);
        IsReused = reuses && only is null && _listed == listed;
        if (IsReused)
        {
            return CollectionsMarshal.AsSpan(_placed);
        }

        _listed = only is null ? listed : null;
        _placed.Clear();
        _curtained.Clear();
        _only = only;
        var top = new Scope(listed.MainCamera, null, 1, null, 0, 1, null, null);
        foreach (var root in stage.RootList)
        {
            Visit(root, top);
        }

        var placed = CollectionsMarshal.AsSpan(_placed);
        placed.Sort();
        return placed;
    }

    /// <summary>Whether the last collection met a raised curtain on this camera's screen.</summary>
    public bool IsCurtained(Camera camera) => _curtained.Contains(camera);

    private void Visit(SceneObject item, Scope scope)
    {
        if (!item.IsActiveInHierarchy)
        {
            return;
        }

        var placement = item.Placement;
        scope.Z += placement.LocalPosition.Z * scope.ScaleZ;
        scope.ScaleZ *= placement.LocalScale.Z;
        if (item.Viewer.Exists())
        {
            (scope.Camera, scope.Canvas, scope.Clip, scope.Group, scope.Unit) = (item.Viewer, null, null, null, null);
        }

        var components = item.ComponentSpan;
        foreach (var component in components)
        {
            Narrow(ref scope, component);
        }

        if (scope.Opacity <= 0)
        {
            return;
        }

        foreach (var component in components)
        {
            Place(component, scope);
        }

        foreach (var child in item.ChildSpan)
        {
            Visit(child, scope);
        }
    }

    private void Narrow(ref Scope scope, Component component)
    {
        if (!component.IsLive)
        {
            return;
        }

        switch (component)
        {
            case Canvas canvas:
                scope.Canvas = (canvas.SortingOrder, scope.Z);
                break;
            case OpacityGroup group:
                scope.Opacity *= !forInput ? group.Alpha : group.TakesInput ? 1 : 0;
                break;
            case Clip clip:
                scope.Clip = scope.Clip?.Intersect(clip.WorldArea) ?? clip.WorldArea;
                break;
            case CachedGroup group when scope.Group is null:
                scope.Group = group;
                scope.Unit = (scope.Canvas ?? (group.SortingOrder, scope.Z), _placed.Count);
                break;
        }

        // A curtain's class is open to others, which makes it the dearest to look for; it only counts for input.
        if (forInput && scope.Camera is not null && component is Curtain { IsShut: true })
        {
            _curtained.Add(scope.Camera);
        }
    }

    private void Place(Component component, in Scope scope)
    {
        var wanted = forInput ? component is IHitTarget { TakesInput: true } : component is Graphic { Alpha: > 0 };
        if (!wanted || !component.IsLive || scope.Camera is not { } camera || !Shows(camera, component.Owner))
        {
            return;
        }

        var (order, z) = scope.Canvas ?? component switch
        {
            HitBox box => (box.SortingOrder, scope.Z + (box.Center.Z * scope.ScaleZ)),
            _ => (((Graphic)component).SortingOrder, scope.Z),
        };
        _placed.Add(scope.Unit is ((var unitOrder, var unitZ), var unitIndex)
            ? new Placed(component, camera, unitOrder, unitZ, unitIndex, scope.Opacity, scope.Clip, scope.Group, (order, z, _placed.Count))
            : new Placed(component, camera, order, z, _placed.Count, scope.Opacity, scope.Clip));
    }

    private bool Shows(Camera camera, SceneObject item) =>
        (_only is null ? camera.IsLive : camera == _only) && (camera.HiddenLayers.Count == 0 || !camera.HiddenLayers.Contains(item.Layer));

    /// <summary>What an object inherits from those above it.</summary>
    /// <param name="Unit">The place in the picture that a cached group's graphics share.</param>
    private record struct Scope(
        Camera? Camera, (int Order, float Z)? Canvas, float Opacity, Rect? Clip, float Z, float ScaleZ, CachedGroup? Group,
        ((int Order, float Z) Place, int Index)? Unit);
}
