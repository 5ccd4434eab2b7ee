/*
 * Components join a list through Offer and leave it only when the outermost Run ends, if they are
 * no longer live by then. The Listed flag mirrors membership, so the two must change together.
 */
namespace Engine;

[Flags]
internal enum FramePhases
{
    None = 0,
    Update = 1,
    Layout = 2,
}

/// <summary>The live components that take part in one phase of every frame, in the order they were enabled.</summary>
internal sealed class FrameList(FramePhases phase, Action<Component> step)
{
    private readonly List<Component> _components = [];
    private int _depth;

    public void Offer(Component component)
    {
        if ((component.Phases & ~component.Listed & phase) != 0)
        {
            component.Listed |= phase;
            _components.Add(component);
        }
    }

    public void Run()
    {
        _depth++;
        // Count is read again on each pass, so a component that a step offers still runs in this
        // round.
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { IsLive: true } component)
            {
                component.App.Guard(step, component);
            }
        }

        // A step can call Run again, and compacting in that nested run would shift the indexes
        // under the outer loop.
        if (--_depth == 0)
        {
            DropSleepers();
        }
    }

    private void DropSleepers()
    {
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsLive)
            {
                _components[kept++] = _components[i];
            }
            else
            {
                _components[i].Listed &= ~phase;
            }
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }
}
