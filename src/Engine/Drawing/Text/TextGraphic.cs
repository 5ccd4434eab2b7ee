namespace Engine.Drawing;

/// <summary>What canvas labels and texts in the world have in common.</summary>
public abstract class TextGraphic : Graphic
{
    private TextLayout? _layout;
    private (string Text, TextStyle Style, Vector2 Box) _laidOut;

    public string Text { get; set => SetVisible(ref field, value); } = "";

    public TextStyle Style { get; set => SetVisible(ref field, value); } = new(28);

    /// <summary>When set, the colour runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set => SetVisible(ref field, value); }

    /// <summary>The room that the text takes up, in pixels.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Even at its smallest size the text is too large for its box.</summary>
    public bool Overflows => !Layout.Fits;

    /// <summary>The room for the text, in pixels.</summary>
    private protected abstract Vector2 Box { get; }

    private protected TextLayout Layout
    {
        get
        {
            if (_layout is null || _laidOut != (Text, Style, Box))
            {
                _layout?.Release();
                _laidOut = (Text, Style, Box);
                _layout = new TextLayout(Text, Style, Box);
            }

            return _layout;
        }
    }

    /// <summary>How far in pixels its outline, its shadow and glyphs that reach out of their lines go beyond its bounds.</summary>
    private protected float Spread => Style.OutlineWidth + Math.Abs(Style.ShadowDrop) + (Style.Size * 0.25f);

    /// <summary>Where the text lies when it is aligned in an area.</summary>
    private protected Rect Align(Rect area)
    {
        var alignment = Style.Alignment.ToFraction();
        return Rect.FromPivot(TextSize, alignment).Offset(area.PointAt(alignment));
    }
}
