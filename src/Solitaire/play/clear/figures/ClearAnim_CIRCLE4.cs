/*
 * Sets up four rings of radius 0.33 * 150 = 49.5 round a square, where side-by-side rings turn
 * opposite ways and diagonal ones alike.
 */
namespace Solitaire.Play;

/// <summary>Four small rings that mesh like gears.</summary>
public sealed class ClearAnim_CIRCLE4() : SpinningRings(
    new("c1", Radius, IsClockwise: true, new(-3, 3)),
    new("c2", Radius, IsClockwise: false, new(3, 3)),
    new("c3", Radius, IsClockwise: false, new(-3, -3)),
    new("c4", Radius, IsClockwise: true, new(3, -3)))
{
    public const float R = 150;
    private const float Radius = 0.33f * R;
}
