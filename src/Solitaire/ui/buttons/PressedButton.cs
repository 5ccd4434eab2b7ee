/*
 * Routes the four pointer events of its object to the press handlers inherited from PressCover,
 * with the object of coverImage as the cover.
 */
namespace Solitaire.Ui;

/// <summary>The press cover of a canvas button.</summary>
public sealed class PressedButton : PressCover
{
    public required Image coverImage;
    public Button? button;

    protected override SceneObject Cover => coverImage.Owner;

    /// <summary>
    /// Drops the event data, so that handlers without parameters fit a trigger entry.
    /// </summary>
    public static PointerTrigger.Entry CreateEventEntry(PointerEventKind eventType, Action callback) =>
        new(eventType, _ => callback());

    protected override void OnCreated()
    {
        // Stays null on an object that has no Button.
        button = Owner.Get<Button>();
        Owner.Add<PointerTrigger>().Entries.AddRange(
            CreateEventEntry(PointerEventKind.Down, OnPointerDown),
            CreateEventEntry(PointerEventKind.Enter, OnPointerEnter),
            CreateEventEntry(PointerEventKind.Exit, OnPointerExit),
            CreateEventEntry(PointerEventKind.Up, OnPointerUp));
    }
}
