/*
 * Tweens a single window-covering image, which Init places under a camera of its own; fading in is
 * fading out to alpha zero.
 */
namespace Solitaire.Ui;

/// <summary>A veil in front of everything.</summary>
public sealed class GUISceneFader : SceneSingleton<GUISceneFader>
{
    private readonly Image _veil = new() { Color = Color.Black.WithAlpha(0.3f), CoversWindow = true };

    public Color fadeColor { get => _veil.Color; set => _veil.Color = value; }

    public static void FadeIn(float sec) => FadeOut(sec, 0);

    /// <summary>
    /// The target is black, so a fadeColor set earlier is lost on the way.
    /// </summary>
    public static void FadeOut(float sec, float alpha) => Instance._veil.TweenColor(Color.Black.WithAlpha(alpha), sec);

    public override void Init()
    {
        var screen = Owner.Group("Fader");
        screen.Camera(Depths.Fader);
        screen.Node("Veil").Add(_veil);
    }
}
