namespace Engine.Drawing;

/// <summary>Shows a sprite in world units, at <see cref="Sprite.PixelsPerUnit"/>.</summary>
public class SpriteView : Graphic
{
    private SpriteDefinition? _definition;
    private PaintedMesh? _mesh;

    public Sprite? Sprite { get; set => Reshape(ref field, value); }

    /// <summary>The point of the sprite that lies on the object.</summary>
    public Anchor Anchor { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>Scales the sprite alone, not the object's children.</summary>
    public Vector2 Scale { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>The quad that is shown: the whole picture, unless another is set.</summary>
    public SpriteDefinition Definition
    {
        get => _definition ?? SpriteDefinition.Whole(Sprite?.Size ?? default, Anchor);
        set => Reshape(ref _definition, value);
    }

    /// <summary>
    /// Drawn in place of the plain picture, textured with it and in the sprite's one colour, until the next
    /// <see cref="Build"/>. Assign it again after editing it.
    /// </summary>
    public Mesh? Mesh
    {
        get => _mesh?.Mesh;
        set
        {
            PaintedMesh.Replace(ref _mesh, value);
            Invalidate();
        }
    }

    public override Rect LocalBounds => _mesh?.Bounds ?? Area.Transform(Matrix3x2.CreateScale(Scale / Sprite.PixelsPerUnit));

    /// <remarks>A mesh draws its sprite inside its triangles alone.</remarks>
    internal override Rect DrawnBounds => _mesh is null && Sprite is { } sprite
        ? LocalBounds.Grow(Painter.BleedOver(sprite, PixelSize, Mode) * Vector2.Abs(Scale) / Sprite.PixelsPerUnit)
        : LocalBounds;

    private protected virtual Vector2 PixelSize => Sprite?.Size ?? default;

    private protected virtual ImageMode Mode => ImageMode.Stretch;

    private Rect Area => Rect.FromPivot(PixelSize, Anchor.ToFraction());

    /// <summary>Shows another sprite of the same collection.</summary>
    public void Show(string spriteName) => Sprite = Sprite?.Collection?.Get(spriteName) ?? SpriteCollection.Missing(spriteName);

    /// <summary>Shows the sprite of the same name from another collection.</summary>
    public void SwitchTo(SpriteCollection collection) => Sprite = Sprite is null ? null : collection.Get(Sprite.Name);

    /// <summary>Makes the shape anew from the sprite's settings; any change of those does this by itself.</summary>
    public virtual void Build() => Mesh = _definition?.ToMesh(Scale);

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null && _mesh is not null)
        {
            _mesh.Draw(painter, Sprite, withColors: false);
        }
        else if (Sprite is not null)
        {
            painter.Scale(Scale / Sprite.PixelsPerUnit);
            painter.DrawSprite(Sprite, Area, Mode);
        }
    }

    private protected void Reshape<T>(ref T storage, T value)
    {
        if (SetVisible(ref storage, value))
        {
            Build();
        }
    }
}
