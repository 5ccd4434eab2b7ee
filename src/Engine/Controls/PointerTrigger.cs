/*
 * Turns the calls of the press and hover interfaces into one list of callbacks, each tagged with
 * the kind of event it waits for.
 */
namespace Engine.Controls;

public enum PointerEventKind
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
}

/// <summary>Runs callbacks for the pointer events of its object, in the order they were added.</summary>
public sealed class PointerTrigger : Component, IPressListener, IHoverListener
{
    public List<Entry> Entries { get; } = [];

    public void Add(PointerEventKind kind, Action<PointerEvent> callback) => Entries.Add(new Entry(kind, callback));

    public void OnEnter(PointerEvent e) => Run(PointerEventKind.Enter, e);

    public void OnExit(PointerEvent e) => Run(PointerEventKind.Exit, e);

    public void OnPress(PointerEvent e) => Run(PointerEventKind.Down, e);

    public void OnRelease(PointerEvent e) => Run(PointerEventKind.Up, e);

    public void OnClick(PointerEvent e) => Run(PointerEventKind.Click, e);

    /// <summary>
    /// FindAll copies the matching entries first, so a callback may add or remove entries while
    /// this runs; the change counts from the next event.
    /// </summary>
    private void Run(PointerEventKind kind, PointerEvent e) => Entries.FindAll(entry => entry.Kind == kind).ForEach(entry => entry.Callback(e));

    public sealed record Entry(PointerEventKind Kind, Action<PointerEvent> Callback);
}
