namespace Solitaire.Framework;

/// <summary>A themed component that colours its object's graphic of one kind.</summary>
public abstract class QXThemeGraphic<T> : QXThemeBase
    where T : Graphic
{
    public override ThemeItem?[]? ThemeItems { get; set; }

    public override Color Color
    {
        get => Graphic?.Color ?? base.Color;
        set => Graphic?.Color = value;
    }

    protected T? Graphic => Owner.Get<T>();
}
