namespace Engine.Drawing;

/// <summary>The logical screen as large as fits in a window, centred. Window pixels count from the top left.</summary>
public readonly record struct Viewport(Vector2 ScreenSize, Vector2 WindowSize)
{
    /// <summary>Window pixels to a logical pixel.</summary>
    public float Scale => Math.Min(WindowSize.X / ScreenSize.X, WindowSize.Y / ScreenSize.Y);

    internal Matrix3x2 ScreenToWindow =>
        Matrix3x2.CreateTranslation(-ScreenSize / 2) * Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(WindowSize / 2);

    public Vector2 ToWindow(Vector2 screenPoint) => Vector2.Transform(screenPoint, ScreenToWindow);

    public Vector2 ToScreen(Vector2 windowPoint) => ((windowPoint - (WindowSize / 2)) / new Vector2(Scale, -Scale)) + (ScreenSize / 2);
}
