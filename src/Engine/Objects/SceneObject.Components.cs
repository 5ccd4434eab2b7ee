namespace Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The components as they stand, for the walks over the whole tree that are made every frame.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_components);

    /// <summary>The object's canvas rectangle, added on first use.</summary>
    public RectLayout Rect => RectOrNull ?? Add(new RectLayout());

    public RectLayout? RectOrNull { get; internal set; }

    /// <summary>The camera that shows this object's subtree, on the objects where a camera's reach begins.</summary>
    internal Camera? Viewer { get; set; }

    /// <summary>Attaches a component. On an active object it is created and enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a type or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    /// <summary>The first component of a type or interface, which must be there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first match on this object or below it, in tree order.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> AllBelow<T>(bool includeInactive = false)
        where T : class => Subtree(includeInactive).SelectMany(item => item._components).OfType<T>();

    /// <summary>This object and its descendants in tree order; branches that are switched off only on request.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var item))
        {
            yield return item;
            for (var i = item._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || item._children[i].IsActive)
                {
                    pending.Push(item._children[i]);
                }
            }
        }
    }

    /// <summary>This object, its parent, and so on up to the root.</summary>
    public IEnumerable<SceneObject> Ancestors()
    {
        for (var item = this; item is not null; item = item.Parent)
        {
            yield return item;
        }
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? Child(string name) => _children.Find(child => child.Name == name);

    /// <summary>
    /// Calls the method of that name on every component that has one, public or not, with the argument when it takes one.
    /// Without any receiver a <paramref name="required"/> message is logged as an error.
    /// </summary>
    public bool Send(string message, object? argument = null, bool required = true)
    {
        var received = false;
        foreach (var component in _components.ToArray())
        {
            received |= !component.IsDestroyed && Messages.TryCall(component, message, argument, out _);
        }

        if (required && !received)
        {
            Log.Error($"The message {message} has no receiver on {Path}.");
        }

        return received;
    }

    internal void Detach(Component component) => _components.Remove(component);

    private void SyncComponents()
    {
        foreach (var component in _components.ToArray())
        {
            component.Sync();
        }
    }
}
