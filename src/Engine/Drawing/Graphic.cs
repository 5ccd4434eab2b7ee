namespace Engine.Drawing;

/// <summary>How a graphic mixes with what lies behind it.</summary>
public enum Blend
{
    Normal,
    Additive,

    /// <summary>Cuts its shape out of what an isolated camera has drawn so far.</summary>
    Erase,
}

/// <summary>Anything that is drawn. Disabling it hides it.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture.</summary>
    public Color Color
    {
        get;
        set
        {
            // A graphic of no alpha is left out of the picture, so a colour that shows or hides it changes more.
            if (field.A > 0 != value.A > 0)
            {
                SetVisible(ref field, value);
            }
            else if (SetLook(ref field, value))
            {
                ColorChanges++;
            }
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Outside a canvas, a greater order is drawn in front whatever the z.</summary>
    public int SortingOrder { get; set => SetVisible(ref field, value); }

    public Blend Blend { get; set => SetVisible(ref field, value); }

    public abstract Rect LocalBounds { get; }

    public Rect Bounds => LocalBounds.Transform(Placement.WorldMatrix);

    /// <summary>All that its drawing may cover in its object's plane: its bounds, and a shadow or glow beyond them.</summary>
    internal virtual Rect DrawnBounds => LocalBounds;

    /// <summary>It fills the whole window whatever its bounds, as a backdrop does.</summary>
    internal virtual bool PaintsWindow => false;

    /// <summary>Counts the changes of its colour that left it in the picture, which are some of its changes.</summary>
    internal int ColorChanges { get; private set; }

    /// <summary>Counts the changes to what it shows, its rectangle's included.</summary>
    internal int PictureVersion => Version + (Owner.RectOrNull?.Version ?? 0);

    internal abstract void Draw(Painter painter);

    /// <summary>
    /// Takes a graphic whose own code failed while it was being drawn or measured out of the picture, so that the failure
    /// is logged once and the game goes on without it.
    /// </summary>
    internal void Fail(Exception exception)
    {
        App.Fault(exception);
        IsEnabled = false;
    }
}
