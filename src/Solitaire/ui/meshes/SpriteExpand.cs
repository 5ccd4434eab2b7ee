namespace Solitaire.Ui;

/// <summary>Slices its object's sprite in nine as it starts, so that the frame keeps its thickness at any scale.</summary>
public sealed class SpriteExpand : Component
{
    /// <summary>What lies inside the frame, in fractions of the sprite.</summary>
    public Rect marginRate = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>The part of the picture to use, in fractions of it.</summary>
    public Rect uvRate = new(0, 0, 1, 1);

    private SpriteView? sprite;

    public void Init()
    {
        sprite = Owner.Get<SpriteView>();
        Commit();
    }

    public void Commit()
    {
        var scale = Vector2.Abs(Placement.LocalScale.XY());
        if (sprite?.Sprite is null || scale.X == 0 || scale.Y == 0)
        {
            return;
        }

        var whole = sprite.Definition;
        var part = whole with { Uv = Rect.FromCorners(whole.UvAt(uvRate.Min), whole.UvAt(uvRate.Max)) };
        var area = Rect.FromCorners(whole.Geometry.Min * sprite.Scale, whole.Geometry.Max * sprite.Scale);
        var middle = Rect.FromCorners(marginRate.Min / scale, Vector2.One - ((Vector2.One - marginRate.Max) / scale));
        sprite.Mesh = SpriteGeomGen.NineSlice(part, area, middle, marginRate);
    }

    protected override void OnStarted() => Init();
}
