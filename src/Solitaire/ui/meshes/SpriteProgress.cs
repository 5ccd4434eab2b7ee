namespace Solitaire.Ui;

/// <summary>Cuts its object's sprite short as it starts, picture and all, to show a level between two values.</summary>
public sealed class SpriteProgress : Component
{
    public eSTYLE eStyle;
    public float min;
    public float max = 10;
    public float value = 10;

    /// <summary>The sprite's quads at full length.</summary>
    private Mesh? _mesh;

    public enum eSTYLE
    {
        /// <summary>The bar grows to the right.</summary>
        eLANDSCAPE,

        /// <summary>The bar grows upwards.</summary>
        ePORTRATE,
    }

    public void Commit()
    {
        if (_mesh is null || min == max)
        {
            return;
        }

        var level = Math.Clamp((value - min) / (max - min), 0, 1);
        Owner.Require<SpriteView>().Mesh = new Mesh
        {
            Vertices = Shorten(_mesh.Vertices, (from, to) => Vector3.Lerp(from, to, level)),
            Uvs = Shorten(_mesh.Uvs, (from, to) => Vector2.Lerp(from, to, level)),
            Triangles = _mesh.Triangles,
        };
    }

    protected override void OnStarted()
    {
        _mesh =
            Owner.Get<SpriteView>() is { Sprite: not null } sprite ? sprite.Mesh ?? sprite.Definition.ToMesh(sprite.Scale) : null;
        Commit();
    }

    // Within a quad, the lowest bit of a corner's number says "right" and the next one "top".
    private T[] Shorten<T>(T[] corners, Func<T, T, T> between)
    {
        var far = eStyle == eSTYLE.eLANDSCAPE ? 1 : 2;
        return [.. corners.Select((corner, i) => (i & far) == 0 ? corner : between(corners[i - far], corner))];
    }
}
