/*
 * Builds the win banner with its crown, and the display of experience gained, as hidden children
 * of the play scene's screen object. Nothing plays from here: the caller keeps the returned
 * objects and shows them when the table is cleared. Depth runs towards the viewer as Z falls,
 * which the small offsets between layers rely on.
 */
namespace Solitaire.Play;

/// <summary>What the play scene shows over a cleared table, in the board's units.</summary>
internal static class ClearEffectsTemplate
{
    private const float InFrontOfTheCards = -90;

    /// <returns>The banner, and the crown that rises from it in daily play.</returns>
    public static (SceneObject Banner, SceneObject Crown) BuildBanner(SceneObject screen)
    {
        var banner = screen.Group("LevelClear").Hidden();
        // A sibling of the ribbon and not its child, so the ribbon's opening stretch leaves the
        // sparkles alone; Z 1 puts them behind it.
        var sparkles = banner.Group("Sparkles").Z(1);
        sparkles.Add(new ParticleEmitter
        {
            Sprites = [Art.Get("effects/sparkle"), Art.Get("effects/star")],
            Tints = [Color.White, Palette.Gold],
            Burst = 36,
            Rate = 14,
            Duration = 1.2f,
            Area = new Vector2(10, 1),
            Life = (0.8f, 1.3f),
            Speed = (5, 13),
            Size = (0.5f, 1.1f),
            Spin = (-180, 180),
            EndScale = 0.3f,
            Gravity = new Vector2(0, -4),
            Drag = 2,
        });

        // ClearBanner starts from the scale set here: at 2.1 the ribbon opens from width 0 and
        // height 1.05 up to 2.1 in both. The text below is its child and grows with it.
        var ribbon = banner.Group("Ribbon").Scaled(2.1f).Add<ClearBanner>().Owner;
        ribbon.Sprite("effects/clear-banner");
        Text(ribbon.Group("Text").At(0, 0.11f).Z(-0.1f), TextStyles.Display).Text = "You Win!";

        // Hidden on its own as well, so showing the banner does not yet show the crown.
        var crown = banner.Group("Crown").Hidden();
        crown.Add(new CrownEffect { crown = crown.Sprite("effects/crown"), phase1 = 0.6f, phase2 = 0.4f });
        return (banner, crown);
    }

    public static GetExpEffect BuildExpEffect(SceneObject screen, LevelCalculator levelCalc)
    {
        var effect = screen.Group("GetExp").At(0, -3.6f).Z(InFrontOfTheCards).Hidden();
        // Shared by the amount and its shadow, so that their shapes match; only the amount gets
        // the gold lower colour.
        var amount = new TextStyle(280, FontWeight.ExtraBold);
        var expText = Text(effect.Group("Amount"), amount);
        expText.BottomColor = Palette.Gold;
        return effect.Add(new GetExpEffect
        {
            expText = expText,
            expTextShadow = Text(effect.Group("Shadow").At(0, -0.12f).Z(0.1f), amount),
            description = Text(effect.Group("Praise").At(0, -2.1f), TextStyles.Display with { Size = 84, ShadowDrop = 6 }),
            levelCalc = levelCalc,
        });
    }

    private static TextView Text(SceneObject item, TextStyle style) =>
        item.Add(new TextView { Style = style, Color = style.Color });
}
