namespace Engine.Drawing;

/// <summary>How a text is set. Its measures are in pixels.</summary>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.SemiBold)
{
    /// <summary>The colour that a label made with this style starts with.</summary>
    public Color Color { get; init; } = Color.White;

    public Anchor Alignment { get; init; } = Anchor.Center;

    /// <summary>Breaks lines at the label's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>A text that does not fit its label shrinks, but not below this size.</summary>
    public float MinSize { get; init; } = 20;

    /// <summary>From baseline to baseline, in text sizes.</summary>
    public float LineSpacing { get; init; } = 1.3f;

    public float LetterSpacing { get; init; }

    public Color Shadow { get; init; }

    /// <summary>How far below the text its shadow lies.</summary>
    public float ShadowDrop { get; init; } = 2;

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; } = 2;
}
