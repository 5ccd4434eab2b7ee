/*
 * Requires two ticked boxes before the game may start. TermsPanel checks the terms box, TryAgree
 * checks the other, and the start button shows its ready face only when both are ticked.
 */
namespace Solitaire.Platform;

/// <summary>The terms and the protection of personal information, both required in Korea.</summary>
public sealed class ConsentKR : TermsPanel
{
    public Toggle protectionPolicyToggle = null!;
    public Label termsOfServicesLabel = null!;

    public override void Initialize(QXConsentSetting setting)
    {
        base.Initialize(setting);
        protectionPolicyToggle.IsOn = false;
        var mail = setting.emailAddressForCRM;
        // The order follows the holes of AboutDataInKorean: {0} company, {1} privacy address, {2}
        // and {3} the mail, once for each language.
        Fill(termsOfServicesLabel, setting.companyDisplayName, setting.privacyPolicyURL, mail, mail);
    }

    public void OnClickTermsOfServiceToggle() => ShowReadiness(protectionPolicyToggle.IsOn);

    public void OnClickProtectionPolicyToggle() => ShowReadiness(protectionPolicyToggle.IsOn);

    protected override bool TryAgree()
    {
        if (protectionPolicyToggle.IsOn)
        {
            App.Preferences.SetInt(nameof(Qarix.Platform.CONSENT_DEPRECATED.QX_TermsAgree), 1);
            App.Preferences.Save();
        }

        // False keeps the panel open, with nothing stored.
        return protectionPolicyToggle.IsOn;
    }
}
