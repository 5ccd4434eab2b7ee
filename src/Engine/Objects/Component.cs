using System.Collections;

namespace Engine;

/// <summary>A piece of behaviour or appearance on a <see cref="SceneObject"/>, driven by the callbacks below.</summary>
public abstract partial class Component
{
    public SceneObject Owner { get; private set; } = null!;

    public App App => Owner.App;

    public Placement Placement => Owner.Placement;

    public int Id { get; private set; }

    public bool IsEnabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Sync();
            }
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Runs the first step of a routine now and the rest frame by frame, until it ends or the object is deactivated.
    /// It may yield null (a frame), a <see cref="Wait"/>, a <see cref="Routine"/> or a nested enumerator.
    /// </summary>
    /// <returns>Null when the object is inactive, in which case nothing starts.</returns>
    public Routine? StartRoutine(IEnumerator steps) => App.Routines.Start(this, steps);

    /// <summary>Starts the iterator method of that name, with the argument when it takes one.</summary>
    public Routine? StartRoutine(string methodName, object? argument = null)
    {
        if (Messages.TryCall(this, methodName, argument, out var result) && result is IEnumerator steps)
        {
            return StartRoutine(steps);
        }

        Log.Error($"{GetType().Name} has no routine {methodName}.");
        return null;
    }

    /// <summary>Stops this component's routines that run the iterator method of that name.</summary>
    public void StopRoutine(string methodName) => App.Routines.Stop(this, methodName);

    public void StopAllRoutines() => App.Routines.Stop(this, null);

    /// <summary>Removes this component from its object, at once.</summary>
    public void Destroy()
    {
        Retire();
        Owner.Detach(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, inside the object's first activation, after its template has set the fields.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame after routines and tweens, and at once when the screen changes its size.</summary>
    protected virtual void OnLayout()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>Stores a value that affects the picture and asks for a redraw when it differs.</summary>
    protected bool SetVisible<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        Invalidate();
        return true;
    }

    /// <summary>Stores a value that changes only how the component looks, not whether or where it is drawn.</summary>
    private protected bool SetLook<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        Version++;
        Owner?.InvalidateLook();
        return true;
    }

    /// <summary>Counts the changes to what the component shows.</summary>
    internal int Version { get; private set; }

    /// <summary>Asks for a redraw. Harmless before the component is attached.</summary>
    protected void Invalidate()
    {
        Version++;
        Owner?.Invalidate();
    }
}
