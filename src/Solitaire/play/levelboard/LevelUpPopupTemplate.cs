namespace Solitaire.Play;

/// <summary>The level-up popup, whose one layout fits both orientations.</summary>
internal static class LevelUpPopupTemplate
{
    public static void Build(SceneObject root)
    {
        var handler = root.Add<LevelUpPopupHandler>();
        var popup = root.AsPopup();
        var board = popup.Panel(540, 620).Node("Board").Fill(new Insets(0, 56, 0, 0)).Panel();

        var emblem = board.Node("Emblem").At(0, 76);
        emblem.Node("Halo").Size(400, 400).Image("effects/halo").Owner.Add<GlowRotation>();
        emblem.Node("Glow").Image("effects/glow");
        emblem.Node("Shield").Size(168, 192).Image("ui/level-shield");
        emblem.Node("Crown").At(0, 10).Size(104, 76).Image("effects/crown");

        board.Node("Banner").At(Anchor.Top, 0, -8).Banner("Level Up!");
        board.Node("Divider").At(0, -130).Divider();
        board.Node("OK").Pin(Anchor.Bottom, 0, Spacing.Margin).PrimaryButton("OK", handler.OnClickOK);
        board.Node("Close").At(Anchor.TopRight, -56, -116).Size(60, 60).IconButton("close", handler.OnClickClose);
        handler.boardWOUnlock = board.Add(new LevelUpUIController
        {
            levelText = board.Node("Level").Band(Anchor.Center, 84, -76, Spacing.Margin).Label("", TextStyles.Display),
        });

        var fireworks = popup.Canvas.Node("Fireworks").Hidden();
        Rocket(fireworks.Node("Left").At(-230, 170), Palette.Gold, delay: 0);
        Rocket(fireworks.Node("Right").At(240, 60), Color.FromRgb(0xFF8FA0), delay: 0.3f);
        Rocket(fireworks.Node("Low").At(-210, -140), Color.FromRgb(0x8FE8C0), delay: 0.6f);
        root.Add(new LevelUpFirework { effect = fireworks });
    }

    private static void Rocket(SceneObject place, Color tint, float delay) => place.Add(new FireworkBurst(
        place.Node("Bloom").Image("effects/firework", tint),
        place.Node("Sparks").Add(new ParticleEmitter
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
        }),
        delay));
}
