namespace Solitaire.Ui;

/// <summary>Fades the sprites and texts of a sprite button to a down colour while it is pressed.</summary>
public sealed class UIColorUpDown : Component
{
    /// <summary>The object whose own graphics take the two colours as they are; those below it are only tinted.</summary>
    public SceneObject? target;

    /// <summary>When set, its object is the <see cref="target"/>.</summary>
    public SpriteView? buttonSprite;

    /// <summary>Includes all graphics below the target, hidden ones too.</summary>
    public bool isChildTween;
    public float tweenDuration = 0.2f;
    public Color downColor = Color.White;

    private List<ColorSprite> sprites = [];
    private List<ColorSpriteText> spriteTexts = [];

    public Color UpColor { get; set; } = Color.White;

    /// <summary>Looks up the graphics and the colours that they return to; for a new theme, also shows them.</summary>
    public void SetColor(bool isChangeTheme)
    {
        target = buttonSprite?.Owner ?? target ?? Owner;
        sprites = [.. Gather<SpriteView>().Select(sprite => new ColorSprite(sprite, Settle(sprite)))];
        spriteTexts = [.. Gather<TextGraphic>().Select(text => new ColorSpriteText(text, Settle(text), text.BottomColor))];

        IEnumerable<T> Gather<T>()
            where T : Graphic => isChildTween ? target.AllBelow<T>(includeInactive: true) : target.Components.OfType<T>();

        Color Settle(Graphic graphic)
        {
            var color = graphic.Owner == target ? UpColor : graphic.Color;
            if (isChangeTheme)
            {
                graphic.Color = color;
            }

            return color;
        }
    }

    public void OnDown() => FadeAll(isDown: true);

    public void OnUp() => FadeAll(isDown: false);

    public void OnChangeTheme() => SetColor(isChangeTheme: true);

    protected override void OnStarted() => SetColor(isChangeTheme: false);

    protected override void OnEnabled()
    {
        Owner.Get<UIItem>()?.Down += OnDown;
        Owner.Get<UIItem>()?.Up += OnUp;
    }

    protected override void OnDisabled()
    {
        Owner.Get<UIItem>()?.Down -= OnDown;
        Owner.Get<UIItem>()?.Up -= OnUp;
    }

    private void FadeAll(bool isDown)
    {
        foreach (var (sprite, upColor) in sprites)
        {
            Fade(sprite, upColor, isDown);
        }

        foreach (var (text, upColor, upBottomColor) in spriteTexts)
        {
            Fade(text, upColor, isDown);
            if (upBottomColor is { } up)
            {
                var end = isDown ? downColor * up : up;
                Tween.To(() => text.BottomColor ?? up, color => text.BottomColor = color, end, tweenDuration).WithTarget(text);
            }
        }
    }

    private void Fade(Graphic graphic, Color upColor, bool isDown)
    {
        App.Tweens.Kill(graphic);
        graphic.TweenColor(!isDown ? upColor : graphic.Owner == target ? downColor : downColor * upColor, tweenDuration);
    }

    private sealed record ColorSprite(SpriteView sprite, Color upColor);

    private sealed record ColorSpriteText(TextGraphic spriteText, Color upColor, Color? upBottomColor);
}
