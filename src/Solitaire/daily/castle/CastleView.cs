using System.Collections;

namespace Solitaire.Daily;

/// <summary>A castle that stands as a shadow behind its built part, and lights up when it is finished.</summary>
public abstract class CastleView : Component
{
    /// <summary>The medals at which the towers stand, and then the keep.</summary>
    public const int FirstMilestone = 10;
    public const int SecondMilestone = 20;

    public Image FullCastleImage = null!;

    /// <summary>The built part, laid over the shadow.</summary>
    public Image UnlockedPortions = null!;
    public SceneObject[] blinkEffects = [];
    public SceneObject explanationText = null!;
    public Image glowEffect = null!;
    public Sprite[] fullCastleImages = [];
    public Color black = Color.FromBytes(0, 0, 0, 128);

    protected const float UnlockDelay = 1;

    private const float BrightenSeconds = 1.5f;
    private const float RaysSeconds = 0.5f;

    protected Routine? coUnlockCastle { get; set; }

    /// <summary>What spreads out behind the finished castle.</summary>
    protected abstract SceneObject Rays { get; }

    protected void ShowPortion(Sprite picture) =>
        (UnlockedPortions.Sprite, UnlockedPortions.Color, UnlockedPortions.Owner.IsActive) = (picture, Color.White, true);

    protected void Darken()
    {
        FullCastleImage.Color = glowEffect.Color = black;
        Rays.Scaled(0);
        ShowBlinks(false);
    }

    protected void LightUp()
    {
        UnlockedPortions.Owner.IsActive = false;
        FullCastleImage.Color = glowEffect.Color = Color.White;
        Rays.Scaled(1);
        ShowBlinks(true);
    }

    protected IEnumerator CoLightUp()
    {
        for (var t = 0f; t < BrightenSeconds; t += App.Clock.Delta)
        {
            FullCastleImage.Color = glowEffect.Color = Color.Lerp(black, Color.White, t / BrightenSeconds);
            yield return null;
        }

        for (var t = 0f; t < RaysSeconds; t += App.Clock.Delta)
        {
            Rays.Scaled(t / RaysSeconds);
            yield return null;
        }

        LightUp();
    }

    protected void ShowBlinks(bool isShown) => Array.ForEach(blinkEffects, blink => blink.IsActive = isShown);
}
