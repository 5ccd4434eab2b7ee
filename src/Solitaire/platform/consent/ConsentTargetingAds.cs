namespace Solitaire.Platform;

/// <summary>Lets an EU player change their answer on personalised ads. Each change is stored at once.</summary>
public sealed class ConsentTargetingAds : ConsentPanel
{
    public Toggle targetingAdsToggle = null!;
    public Label termsOfServiceLabel = null!;

    public event Action? OnDidClickSave;

    public override void Initialize(QXConsentSetting setting)
    {
        base.Initialize(setting);
        Fill(termsOfServiceLabel, setting.companyDisplayName);
    }

    public override void Show()
    {
        targetingAdsToggle.IsOn = Qarix.Platform.IsTargetingAdsAgreed;
        base.Show();
    }

    public void OnClickTargetingAdsToggle(Toggle toggle)
    {
        // The toggle also reports being set to the stored answer, which is no answer of the player's.
        if (toggle.IsOn != Qarix.Platform.IsTargetingAdsAgreed)
        {
            Qarix.Platform.IsTargetingAdsAgreed = toggle.IsOn;
        }
    }

    public void OnClickSaveButton() => OnDidClickSave?.Invoke();

    [LeavesTheGame]
    public void OnClickHereLink() => OnClickPrivacyPolicyLink();
}
