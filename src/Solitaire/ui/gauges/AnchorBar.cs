namespace Solitaire.Ui;

/// <summary>A canvas bar whose length is set by moving its own rectangle's right anchor.</summary>
public abstract class AnchorBar : Component
{
    /// <summary>The right anchor of the empty bar.</summary>
    public float minAnchorX;

    /// <summary>The right anchor of the full bar.</summary>
    public float maxAnchorX = 1;
    public float anchorY = 1;

    /// <summary>The seconds that an animation takes at sixty frames a second.</summary>
    public float dur = 1;

    public RectLayout barTfm => Owner.Rect;

    protected Routine? anim { get; set; }

    protected float AnchorX
    {
        get => barTfm.AnchorMax.X;
        set => barTfm.AnchorMax = new Vector2(value, anchorY);
    }

    protected float AnchorAt(float percent) => float.Lerp(minAnchorX, maxAnchorX, percent);
}
