namespace Solitaire.Ui;

/// <summary>Fills its parent with a sliced canvas image that is scaled to the height and stretched only sideways.</summary>
public sealed class SlicedPreserveAspect : Component
{
    private Vector2 parentSize;

    public void UpdateSize()
    {
        if (Owner.Parent?.RectOrNull?.Size is not { Y: > 0 } size || size == parentSize
            || Owner.Get<Image>()?.Sprite is not { Size.Y: > 0 } sprite)
        {
            return;
        }

        parentSize = size;
        var scale = size.Y / sprite.Size.Y;
        Owner.Scaled(scale).Size(size / scale);
    }

    protected override void OnCreated() => UpdateSize();

    protected override void OnUpdate() => UpdateSize();
}
