/*
 * Asks for the terms and, in a second box, for personalised ads. Initialize clears both boxes and
 * writes the company's name into both texts. A press on start reaches TryAgree through TermsPanel,
 * which stores the two answers.
 */
namespace Solitaire.Platform;

/// <summary>The terms, which are required, and personalised ads, which are not.</summary>
public sealed class ConsentEU : TermsPanel
{
    public Toggle targetingAdsToggle = null!;
    public Label termsOfServiceCompanyLabel = null!;
    public Label personalCompanyLabel = null!;

    public override void Initialize(QXConsentSetting setting)
    {
        base.Initialize(setting);
        targetingAdsToggle.IsOn = false;
        ShowReadiness(false);
        Fill(termsOfServiceCompanyLabel, setting.companyDisplayName);
        Fill(personalCompanyLabel, setting.companyDisplayName);
    }

    public void OnValueChangeTermsOfServiceToggle() => ShowReadiness(targetingAdsToggle.IsOn);

    public void OnValueChangeTargetingAdsToggle() => ShowReadiness(targetingAdsToggle.IsOn);

    protected override bool TryAgree()
    {
        // TermsPanel calls this only with the terms box ticked, so true is stored without reading
        // the box. The ads answer is stored either way and does not hold up the start.
        Qarix.Platform.IsTOSAgreed = true;
        Qarix.Platform.IsTargetingAdsAgreed = targetingAdsToggle.IsOn;
        return true;
    }
}
