namespace Solitaire.Platform;

/// <summary>A consent panel with a box for the terms and a button that starts the game.</summary>
public abstract class TermsPanel : ConsentPanel
{
    public Toggle termsOfServiceToggle = null!;
    public Image startButtonImage = null!;

    /// <summary>The start button at rest, then ready.</summary>
    public Sprite[] buttonSprites = [];

    public event Action? OnDidClickStartPlaying;

    public override void Initialize(QXConsentSetting setting)
    {
        base.Initialize(setting);
        termsOfServiceToggle.IsOn = false;
    }

    public void OnClickStartPlayingButton()
    {
        if (termsOfServiceToggle.IsOn && TryAgree())
        {
            OnDidClickStartPlaying?.Invoke();
        }
    }

    /// <summary>Stores the answers, unless the panel needs more than the terms.</summary>
    protected abstract bool TryAgree();

    protected void ShowReadiness(bool isOtherBoxTicked = true) =>
        startButtonImage.Sprite = buttonSprites[termsOfServiceToggle.IsOn && isOtherBoxTicked ? 1 : 0];
}
