/*
 * Builds each castle by chaining calls on a new plan, which turns every building into pieces with
 * a stage. Call order is paint order: what comes before the wall stands behind it, what follows
 * stands in front. A plan's place in the list becomes the type number in its sprite names, so
 * reordering renames the pictures.
 */
using SkiaSharp;
using static Solitaire.Look.CastleBuilding;
using static Solitaire.Look.CastlePlan;

namespace Solitaire.Look;

/// <summary>The five castles. Each has its own stone, its own roofs and an outline that can be told from its shadow.</summary>
internal static class CastlePlans
{
    /// <summary>All plans, in the order of the castle types.</summary>
    public static CastlePlan[] All() => [Fortress(), SpiredPalace(), DomedPalace(), CliffCastle(), TwinTowers()];

    private static CastlePlan Fortress() => new CastlePlan("spade", new SKColor(0xFFDDE0E2), new SKColor(0xFFD9663C))
        .Add(Pyramid, 0, 226, 1.05f, Keep)
        .Add(Hall, 0, 168, 1, Keep)
        .Pair(Bastion, 80, 184, 0.62f, Towers)
        .Wall()
        .Pair(Pyramid, 124, 108, 0.88f, Towers);

    /// <summary>
    /// The tallest outline: the middle spire's summit is 198 + 99 × 0.92 = 289, and its flag tops
    /// out at 320, just under the 326 at which pieces are clipped.
    /// </summary>
    private static CastlePlan SpiredPalace() => new CastlePlan("diamond", new SKColor(0xFFFFFBF2), new SKColor(0xFF4FA6EE))
        .Add(Spire, 0, 198, 0.92f, Keep)
        .Add(Hall, 0, 128, 1, Keep)
        .Pair(Spire, 44, 166, 0.7f, Keep)
        .Pair(Spire, 88, 122, 0.7f, Towers)
        .Wall()
        .Pair(Spire, 134, 80, 0.66f, Towers);

    private static CastlePlan DomedPalace() => new CastlePlan("heart", new SKColor(0xFFFFE4D6), new SKColor(0xFFF2505E))
        .Add(Onion, 0, 192, 1.3f, Keep)
        .Add(Hall, 0, 150, 0.82f, Keep)
        .Pair(Onion, 74, 120, 0.8f, Towers)
        .Wall()
        .Pair(Onion, 136, 172, 0.56f, Towers);

    private static CastlePlan CliffCastle() => new CastlePlan("spade", new SKColor(0xFFEDE6F2), new SKColor(0xFF8C72DE))
        .Add(Cone, 40, 222, 0.62f, Keep)
        .Add(RoofedHall, 8, 164, 0.9f, Keep)
        .Add(Cone, -80, 226, 1.05f, Keep)
        .Add(Turret, 88, 138, 0.72f, Towers)
        .Wall()
        .Add(Cone, -122, 120, 0.9f, Towers)
        .Add(Cone, 130, 78, 0.8f, Towers);

    /// <summary>
    /// The tall pair belongs to the keep stage, so it leaves no stumps earlier, and its domes wait
    /// for the last stage.
    /// </summary>
    private static CastlePlan TwinTowers() => new CastlePlan("club", new SKColor(0xFFFFE8B8), new SKColor(0xFF45C497))
        .Add(RoofedHall, 0, 166, 0.88f, Keep)
        .Pair(Dome, 84, 226, 1, Keep)
        .Wall()
        .Pair(Dome, 126, 104, 0.8f, Towers);
}
