namespace Solitaire.Look;

/// <summary>A titled panel of rows, as high as they are together, whose width follows the screen's orientation.</summary>
public sealed class Sheet(string title, float portraitWidth, float landscapeWidth) : Component
{
    private readonly List<(SceneObject Item, Func<float> Height)> _rows = [];

    private SceneObject Body => field ??= Owner.Size(portraitWidth, Sizes.PopupHeader).PopupFrame(title);

    public SceneObject Row(string name, float height) => Row(name, () => height);

    /// <summary>Adds a row that is measured anew whenever the sheet is laid out.</summary>
    public SceneObject Row(string name, Func<float> height)
    {
        var item = Body.Node(name).Band(Anchor.Top, 0);
        _rows.Add((item, height));
        return item;
    }

    /// <summary>Adds a row as high as its text.</summary>
    public Label Paragraph(string name, string text, TextStyle style)
    {
        Label label = null!;
        return label = Row(name, () => label.TextSize.Y).Node("Text").Band(Anchor.Top, 0).Label(text, style);
    }

    protected override void OnEnabled() => OnLayout();

    protected override void OnLayout()
    {
        var width = App.Screen.IsPortrait ? portraitWidth : landscapeWidth;
        Owner.Size(width, Owner.Rect.Size.Y);
        var top = 0f;
        foreach (var (item, measure) in _rows)
        {
            var height = MathF.Ceiling(measure());
            item.At(0, -top).Rect.ExtraSize = new Vector2(0, height);
            top += height + Spacing.Medium;
        }

        Owner.Size(width, Sizes.PopupHeader + top - Spacing.Medium + Spacing.Margin);
    }
}
