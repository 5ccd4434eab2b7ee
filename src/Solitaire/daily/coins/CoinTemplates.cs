/*
 * Registers the builders of the two coin widgets with the app's resources; each adds a handler to
 * the root and gives it the parts it requires.
 */
namespace Solitaire.Daily;

/// <summary>The coin widgets, sized for a canvas.</summary>
public static class CoinTemplates
{
    private const float SpriteToCanvas = 100;

    public static void Install(App app)
    {
        app.Resources.Add(new Template("widgets/ClearCoin", root =>
            root.Add(new ClearCoinHandler { particle = Sparkles(root), spriteRenderer = Face(root) })));
        app.Resources.Add(new Template("widgets/Coin", root => root.Add(new CoinHandler { icon = Face(root) })));
    }

    /// <summary>
    /// The enlargement sits on a child, so the flight can tween the root's scale around 1 without
    /// losing it.
    /// </summary>
    private static SpriteView Face(SceneObject root) => root.Group("Face").Scaled(SpriteToCanvas).Sprite("effects/coin");

    /// <summary>
    /// Hidden at first; ClearCoinHandler shows it for coins that were given a path.
    /// </summary>
    private static SceneObject Sparkles(SceneObject root) => root.Group("Sparkles").Hidden().Add(new ParticleEmitter
    {
        Sprites = [Art.Get("effects/sparkle")],
        Rate = 14,
        Area = new Vector2(40),
        Life = (0.3f, 0.6f),
        Speed = (50, 110),
        Size = (18, 36),
        EndScale = 0.3f,
    }).Owner;
}
