namespace Solitaire.Ui;

/// <summary>The directions in which a <see cref="Stretcher"/> fills the view.</summary>
public enum STRETCH_SIDE
{
    VIRTICAL,
    HORIZONTAL,
    BOTH,
}
