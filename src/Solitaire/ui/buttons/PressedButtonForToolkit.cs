/*
 * Hooks the press handlers inherited from PressCover to the events of the UIItem on the same
 * object, which has to be there at creation.
 */
namespace Solitaire.Ui;

/// <summary>The press cover of a sprite <see cref="UIItem"/>.</summary>
public sealed class PressedButtonForToolkit : PressCover
{
    public required SceneObject coverSprite;

    protected override SceneObject Cover => coverSprite;

    protected override void OnCreated()
    {
        var item = Owner.Require<UIItem>();
        item.Down += OnPointerDown;
        item.HoverOver += OnPointerEnter;
        item.HoverOut += OnPointerExit;
        item.Up += OnPointerUp;
    }
}
