namespace Engine;

/// <summary>A named node of the scene tree. What it does and shows is up to its components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private bool _isActive = true;
    private bool _isHeld;
    private bool _isDying;

    /// <summary>Makes an active, empty object at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, held: false)
    {
    }

    /// <summary>A held object stays asleep, whatever its own switch says, until its builder is done.</summary>
    internal SceneObject(string name, SceneObject? parent, bool held)
    {
        App = parent?.App ?? App.Current;
        Id = App.Stage.NextId();
        Name = name;
        Parent = parent;
        SceneName = App.Scenes.ActiveScene;
        _isHeld = held;
        IsActiveInHierarchy = ShouldBeActive;
        Siblings.Add(this);
        Placement = Add(new Placement());
    }

    public App App { get; }

    public int Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The name of the drawing layer; cameras leave out the layers that they hide.</summary>
    public string Layer
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = "";

    public Placement Placement { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The children as they stand, for the walks over the whole tree that are made every frame.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_children);

    /// <summary>On a root object: it stays when its engine scene is unloaded.</summary>
    public bool SurvivesLoad { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The template that built this object, if one did.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive != value)
            {
                _isActive = value;
                RefreshActivity([this]);
            }
        }
    }

    /// <summary>The object and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Invalidate();
            }
        }
    }

    /// <summary>The names from the root down, each after a slash.</summary>
    public string Path => $"{Parent?.Path}/{Name}";

    internal string SceneName { get; set; }

    private List<SceneObject> Siblings => Parent?._children ?? App.Stage.RootList;

    private bool ShouldBeActive => _isActive && !_isHeld && !_isDying && (Parent?.IsActiveInHierarchy ?? true);

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping either its world pose or its local one.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{Path} cannot be placed under {parent.Path}.");
        }

        var pose = (Placement.Position, Placement.Rotation, Placement.WorldScale);
        SceneName = Ancestors().Last().SceneName;
        Invalidate();
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Placement.MarkMoved();
        RectOrNull?.Refresh();
        if (keepWorldPose)
        {
            (Placement.Position, Placement.Rotation, Placement.WorldScale) = pose;
        }

        RefreshActivity([this]);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Removes the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        RefreshActivity([this]);
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }

        foreach (var component in _components.ToArray())
        {
            component.Retire();
        }

        IsDestroyed = true;
        Siblings.Remove(this);
    }

    public override string ToString() => Name;

    /// <summary>Wakes held objects together, so that each finds the others active when it is created.</summary>
    internal static void Release(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root._isHeld = false;
        }

        RefreshActivity(roots);
    }

    /// <summary>Turns the children of this held object into held roots.</summary>
    internal SceneObject[] Disband()
    {
        var roots = _children.ToArray();
        foreach (var root in roots)
        {
            root._isHeld = true;
            root.SetParent(null, keepWorldPose: false);
        }

        Destroy();
        return roots;
    }

    internal void Invalidate()
    {
        if (IsActiveInHierarchy)
        {
            App.Stage.Invalidate();
        }
    }

    internal void InvalidateLook()
    {
        if (IsActiveInHierarchy)
        {
            App.Stage.InvalidateLook();
        }
    }

    // Every flag is settled before any callback runs; callbacks may then switch objects again.
    private static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        List<SceneObject>? changed = null;
        foreach (var root in roots)
        {
            root.SettleActivity(ref changed);
        }

        if (changed is null)
        {
            return;
        }

        foreach (var item in changed)
        {
            item.SyncComponents();
        }
    }

    private void SettleActivity(ref List<SceneObject>? changed)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        IsActiveInHierarchy = !IsActiveInHierarchy;
        App.Stage.Invalidate();
        (changed ??= []).Add(this);
        foreach (var child in _children)
        {
            child.SettleActivity(ref changed);
        }
    }
}
