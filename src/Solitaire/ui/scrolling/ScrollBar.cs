namespace Solitaire.Ui;

/// <summary>A bar that shows how far a <see cref="ScrollArea"/> has scrolled. It runs down from its object.</summary>
public abstract class ScrollBar : Component
{
    public float BarLength { get; protected set; }

    public float ThumbLength { get; protected set; }

    /// <summary>The area's scroll value; below 0 or above 1 while its content is stretched past an end.</summary>
    public float RawValue
    {
        get;
        set
        {
            field = value;
            OnScrolled();
        }
    }

    public float Percent => Math.Clamp(RawValue, 0, 1);

    protected abstract void OnScrolled();
}
