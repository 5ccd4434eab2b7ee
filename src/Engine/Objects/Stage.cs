namespace Engine;

/// <summary>Every scene object of the app, and the per-frame callbacks of their components.</summary>
public sealed class Stage
{
    private readonly Queue<Component> _starting = new();
    private readonly FrameList _updating = new(FramePhases.Update, static component => component.NotifyUpdate());
    private readonly FrameList _layingOut = new(FramePhases.Layout, static component => component.NotifyLayout());
    private int _lastId;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The camera marked as the main one, a live one first. It also shows objects that belong to no screen.</summary>
    public Camera? MainCamera
    {
        get
        {
            Cameras.RemoveAll(static camera => camera.IsDestroyed);
            return Cameras.Find(static camera => camera.IsMain && camera.IsLive) ?? Cameras.Find(static camera => camera.IsMain);
        }
    }

    /// <summary>Something visible has changed since the last picture.</summary>
    public bool NeedsRedraw { get; internal set; } = true;

    internal List<SceneObject> RootList { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    /// <summary>
    /// Counts the changes that may have changed what is drawn in what order: all but those to a graphic's colour that
    /// neither show nor hide it.
    /// </summary>
    internal int Shape { get; private set; }

    public void Invalidate()
    {
        NeedsRedraw = true;
        Shape++;
    }

    /// <summary>Asks for a redraw of the same graphics in the same order, only looking otherwise.</summary>
    internal void InvalidateLook() => NeedsRedraw = true;

    /// <summary>All objects in tree order.</summary>
    public IEnumerable<SceneObject> Objects(bool includeInactive = false) => RootList.ToArray()
        .Where(root => includeInactive || root.IsActiveInHierarchy)
        .SelectMany(root => root.Subtree(includeInactive));

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => Objects().FirstOrDefault(item => item.Name == name);

    public T? Find<T>(bool includeInactive = false)
        where T : class => All<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> All<T>(bool includeInactive = false)
        where T : class => Objects(includeInactive).SelectMany(item => item.Components).OfType<T>();

    /// <summary>Brings canvases and grids up to date now, for code that must measure before the frame ends.</summary>
    public void Layout() => _layingOut.Run();

    internal int NextId() => ++_lastId;

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            _starting.Enqueue(component);
        }

        _updating.Offer(component);
        _layingOut.Offer(component);
    }

    internal void Start()
    {
        while (_starting.TryDequeue(out var component))
        {
            component.App.Guard(static starting => starting.NotifyStart(), component);
        }
    }

    internal void Update() => _updating.Run();

    internal void Broadcast(Action<Component> notice)
    {
        foreach (var component in All<Component>().ToArray().Where(component => component.IsLive))
        {
            component.App.Guard(notice, component);
        }
    }

    internal void DestroyAll()
    {
        foreach (var root in RootList.ToArray())
        {
            root.Destroy();
        }
    }
}
