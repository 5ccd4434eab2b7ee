/*
 * Assembles the burst from four emitters, one for each edge of the card, which differ only in name
 * and direction.
 */
namespace Solitaire.Ui;

/// <summary>Builds the pooled <see cref="CollectParticle"/>, sized for a card.</summary>
public static class CollectParticleTemplate
{
    /// <summary>
    /// Half the width of each fan: the top one, at 90 degrees, covers 55 to 125.
    /// </summary>
    private const float SpreadDegrees = 35;

    private static readonly Vector2 CardSize = new(1.96f, 2.98f);

    /// <summary>
    /// Suit and Size come last because their setters write to the emitters and read the symbols.
    /// The symbols must follow the numeric order of SUIT, which indexes them.
    /// </summary>
    public static void Build(SceneObject root) => root.Add(new CollectParticle
    {
        left = Side(root, "Left", 180),
        right = Side(root, "Right", 0),
        top = Side(root, "Top", 90),
        bottom = Side(root, "Bottom", 270),
        symbols = [Art.Get("effects/spade"), Art.Get("effects/diamond"), Art.Get("effects/club"), Art.Get("effects/heart")],
        Suit = SUIT.SPADE,
        Size = CardSize,
    });

    private static ParticleEmitter Side(SceneObject root, string name, float degrees) => root.Group(name).Add(new ParticleEmitter
    {
        Tints = [Palette.Gold, Palette.Ivory],
        Burst = 3,
        Life = (0.3f, 0.4f),
        Speed = (5, 9),
        Drag = 5,
        Direction = (degrees - SpreadDegrees, degrees + SpreadDegrees),
        Size = (0.7f, 1.1f),
        Spin = (-180, 180),
        EndScale = 0.5f,
    });
}
