namespace Solitaire.Game;

/// <summary>Builds a card's view. The root moves and turns over, its child spins in flight, and the body is nudged.</summary>
public static class CardTemplate
{
    /// <summary>The depth between a card's own layers, far less than that between two cards.</summary>
    private const float Layer = -0.002f;

    public static Vector2 Size => new(2 * BoardComponent.CARD_HALF_WIDTH, 2 * BoardComponent.CARD_HALF_HEIGHT);

    public static void Build(SceneObject root) => root.CardView();

    /// <summary>Makes an object that is not yet active the view of a card.</summary>
    public static CardGO CardView(this SceneObject root)
    {
        var spinner = root.Group("Spinner");
        var body = spinner.Group("Body");
        var glow = Picture(body.Group("Glow").Z(3 * Layer).Hidden(), CardSets.GlowSprite);
        var view = root.Add(new CardGO
        {
            background = Picture(body.Group("Face").Z(Layer), CardGO.GetSpriteName(SERIAL_NUMBER.SA)),
            backface = Picture(body.Group("Back").Z(2 * Layer), CardSets.BackSprite),
            glow = glow,
            jump = body.Add(new Shake { dist = 0.22f, dur = 0.5f, ease1Dur = 0.06f }),
            pickAnim = spinner.Add(new PickAnimation
            {
                rotation = new Vector3(0, 0, 360),
                rotationEase = Ease.OutCubic,
                pathEase = Ease.OutSine,
                parent = root,
                background = body,
            }),
            glowTwinkle = glow.Owner.Add(new Twinkle
            {
                sprite = glow,
                dur = 1.2f,
                defaultColor = Color.White.WithAlpha(0.15f),
                targetColor = Color.White,
                onease = Ease.InOutSine,
                outease = Ease.InOutSine,
            }),
            tapArea = root.Add(new HitBox { Size = Size.WithZ(0) }),
            scaleUp = root.Add(new CardScaleUp { uiItem = root.Add<UIItem>() }),
        });
        root.Require<UIItem>().Clicked += view.OnClick;
        return view;
    }

    private static SpriteView Picture(SceneObject item, string name) => item.Sprite($"{CardSets.Large}/{name}");
}
