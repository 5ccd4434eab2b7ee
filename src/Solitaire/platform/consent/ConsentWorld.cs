/*
 * Needs nothing beyond the terms box, which alone decides the start button's face and whether a
 * press counts.
 */
namespace Solitaire.Platform;

/// <summary>The terms, for players outside the EU and Korea.</summary>
public sealed class ConsentWorld : TermsPanel
{
    public Label termsOfServiceLabel = null!;

    public override void Initialize(QXConsentSetting setting)
    {
        base.Initialize(setting);
        ShowReadiness();
        Fill(termsOfServiceLabel, setting.companyDisplayName);
    }

    public void OnValueChangeTermsOfServiceToggle() => ShowReadiness();

    protected override bool TryAgree()
    {
        // Reached only with the box ticked, so the acceptance is stored without a further check.
        Qarix.Platform.IsTOSAgreed = true;
        return true;
    }
}
