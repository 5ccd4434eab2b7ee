namespace Engine.Controls;

/// <summary>Sizes a canvas's unit so that the screen measures a reference size.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(Screen.ShortSide, Screen.LongSide);

    /// <summary>0 matches the reference width, 1 its height; between them the two scales are blended.</summary>
    public float Match { get; set; }

    public float ScaleFactor
    {
        get
        {
            var ratio = App.Screen.Size / ReferenceSize;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    private protected override void OnAttached() => Owner.Get<Canvas>()?.Fit();
}
