/*
 * Drives a component from attachment to destruction by comparing its switches with what has
 * already been run. Attach ties it to its owner once, and Sync then runs the created, enabled and
 * disabled callbacks as they fall due. Retire marks it as dying and uses the same Sync to switch
 * it off before the final callback. The Notify methods pass on the start, per-frame and
 * application callbacks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

public abstract partial class Component
{
    /// <summary>
    /// Keyed by type and callback name, so the reflection lookup is not repeated for each new
    /// instance.
    /// </summary>
    [Memo]
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private bool _isCreated;
    private bool _isDying;

    internal bool HasStarted { get; private set; }

    /// <summary>The per-frame lists that hold this component now.</summary>
    internal FramePhases Listed { get; set; }

    /// <summary>The per-frame callbacks that this type overrides; the others cost nothing.</summary>
    internal FramePhases Phases { get; private set; }

    internal int RoutineCount { get; set; }

    private protected bool IsAttached => Owner is not null;

    internal void Attach(SceneObject owner)
    {
        if (IsAttached)
        {
            throw new InvalidOperationException($"{this} is already attached.");
        }

        Owner = owner;
        Id = App.Stage.NextId();
        // Set before Sync, which may enlist the component at once.
        Phases = (IsOverridden(nameof(OnUpdate)) ? FramePhases.Update : 0) | (IsOverridden(nameof(OnLayout)) ? FramePhases.Layout : 0);
        OnAttached();
        Sync();
    }

    /// <summary>Runs whichever callbacks bring the component in line with its switches. Safe to re-enter.</summary>
    internal void Sync()
    {
        if (!IsAttached)
        {
            return;
        }

        // Creation waits for the owner to be active in the hierarchy but not for IsEnabled, so a
        // disabled component on an active object is still created. The flag is set before the
        // call, so a nested Sync does not create it twice.
        if (!_isCreated && !_isDying && Owner.IsActiveInHierarchy)
        {
            _isCreated = true;
            App.Guard(static component => component.OnCreated(), this);
        }

        var live = IsEnabled && !_isDying && Owner.IsActiveInHierarchy;
        if (live != IsLive)
        {
            // IsLive changes before the callback: if OnEnabled switches the component off again,
            // the nested Sync sees the difference and runs OnDisabled.
            IsLive = live;
            App.Stage.Invalidate();
            if (live)
            {
                App.Stage.Enlist(this);
                App.Guard(static component => component.OnEnabled(), this);
            }
            else
            {
                App.Guard(static component => component.OnDisabled(), this);
            }
        }

        // Disabling only the component leaves its routines running; they stop when it is dying or
        // its object becomes inactive.
        if (RoutineCount > 0 && (_isDying || !Owner.IsActiveInHierarchy))
        {
            StopAllRoutines();
        }
    }

    internal void Retire()
    {
        if (_isDying)
        {
            return;
        }

        // Must precede Sync, which then runs OnDisabled on a live component and no longer creates
        // one that was never active. Such a component gets no OnDestroyed either.
        _isDying = true;
        Sync();
        if (_isCreated)
        {
            App.Guard(static component => component.OnDestroyed(), this);
        }

        IsDestroyed = true;
    }

    internal void NotifyStart()
    {
        if (IsLive && !HasStarted)
        {
            // Set before the call, so OnStarted is not run again even if it throws.
            HasStarted = true;
            OnStarted();
        }
    }

    internal void NotifyUpdate()
    {
        if (HasStarted)
        {
            OnUpdate();
        }
    }

    internal void NotifyLayout() => OnLayout();

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();

    /// <summary>For the engine's own components, which must work while a template is still being built.</summary>
    private protected virtual void OnAttached()
    {
    }

    /// <summary>
    /// An override in any class between Component and the actual type counts, since the lookup
    /// yields the most derived declaration.
    /// </summary>
    private bool IsOverridden(string callback) => Overrides.GetOrAdd((GetType(), callback), static key =>
        key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component));
}
