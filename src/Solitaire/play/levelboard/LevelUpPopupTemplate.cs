/*
 * Builds the level-up popup: a panel with emblem, banner, level text and OK button, and four
 * rockets on a layer of their own. LevelUpPopupHandler writes the level through the board assigned
 * to it here. LevelUpFirework switches the rocket layer on and off, and each switch-on makes every
 * rocket's FireworkBurst play after its own delay.
 */
namespace Solitaire.Play;

/// <summary>The level-up popup, whose one layout fits both orientations.</summary>
internal static class LevelUpPopupTemplate
{
    public static void Build(SceneObject root)
    {
        var handler = root.Add<LevelUpPopupHandler>();
        var popup = root.AsPopup();
        // Hidden at first, so the rockets wait for LevelUpFirework to switch the layer on.
        var fireworks = popup.Canvas.Node("Fireworks").Fill().Hidden();
        var board = popup.Panel(540, 620).Node("Board").Fill(new Insets(0, 56, 0, 0)).Panel();

        var emblem = board.Node("Emblem").At(0, 76);
        emblem.Node("Halo").Size(400, 400).Image("effects/halo").Owner.Add<GlowRotation>();
        emblem.Node("Glow").Image("effects/glow");
        emblem.Node("Shield").Size(168, 192).Image("ui/level-shield");
        emblem.Node("Crown").At(0, 10).Size(104, 76).Image("effects/crown");

        board.Node("Banner").At(Anchor.Top, 0, -8).Banner("Level Up!");
        board.Node("Divider").At(0, -130).Divider();
        board.Node("OK").Pin(Anchor.Bottom, 0, Spacing.Margin).PrimaryButton("OK", handler.OnClickOK);
        // Must be set before the popup is entered, because OnEnterPopup uses this field at once
        // and it starts as null.
        handler.boardWOUnlock = board.Add(new LevelUpUIController
        {
            levelText = board.Node("Level").Band(Anchor.Center, 84, -76, Spacing.Margin).Label("", TextStyles.Display),
        });

        // The delays stagger the rockets. The last bloom ends at 0.6 + 1.1 = 1.7 seconds, within
        // the two seconds that LevelUpFirework keeps the layer on; a longer delay could be cut
        // off.
        Rocket(fireworks, new(-0.34f, 0.3f), Palette.Gold, delay: 0);
        Rocket(fireworks, new(0.33f, -0.32f), Color.FromRgb(0x8FE8C0), delay: 0.2f);
        Rocket(fireworks, new(0.3f, 0.33f), Color.FromRgb(0xFF8FA0), delay: 0.4f);
        Rocket(fireworks, new(-0.31f, -0.34f), Color.FromRgb(0x9FC8FF), delay: 0.6f);
        root.Add(new LevelUpFirework { effect = fireworks });
    }

    /// <param name="offset">From the screen's centre, in shares of its size.</param>
    private static void Rocket(SceneObject sky, Vector2 offset, Color tint, float delay)
    {
        var place = sky.Node("Rocket");
        // Both anchors on one point tie the rocket to a share of the screen in either orientation:
        // an offset of (-0.34, 0.3) gives (0.16, 0.8).
        place.Rect.AnchorMin = place.Rect.AnchorMax = new Vector2(0.5f) + offset;
        var bloom = place.Node("Bloom").Image("effects/firework", tint);
        // It does not play when enabled, because FireworkBurst starts it after the rocket's delay,
        // together with the bloom.
        var sparks = place.Node("Sparks").Add(new ParticleEmitter
        {
            Sprites = [Art.Get("effects/spark"), Art.Get("effects/sparkle")],
            Tints = [tint, Palette.Ivory],
            PlaysWhenEnabled = false,
            Burst = 36,
            Life = (0.8f, 1.3f),
            Speed = (160, 440),
            Size = (16, 34),
            EndScale = 0.3f,
            Gravity = new Vector2(0, -180),
            Drag = 2.2f,
        });
        place.Add(new FireworkBurst(bloom, sparks, delay));
    }
}
