/*
 * Holds what the consent panels have in common: the link addresses, showing and hiding, and the
 * filling of texts. Initialize must run before a link is clicked, as the addresses are empty until
 * then. Fill replaces a label's format with the finished text, so a second Initialize would find
 * no holes left to fill.
 */
using System.Globalization;

namespace Solitaire.Platform;

/// <summary>What all consent panels share: showing, hiding, and the links of the settings.</summary>
public abstract class ConsentPanel : Component
{
    public string termsOfServiceURL = "";
    public string privacyPolicyURL = "";
    public string advertisingPartnersURL = "";

    public virtual void Initialize(QXConsentSetting setting) => (termsOfServiceURL, privacyPolicyURL, advertisingPartnersURL) =
        (setting.termsOfServiceURL, setting.privacyPolicyURL, setting.advertisingPartnersURL);

    public virtual void Show() => Owner.IsActive = true;

    /// <summary>
    /// Only the owner's activity changes, so the panel and its texts remain for the next Show.
    /// </summary>
    public void Hide() => Owner.IsActive = false;

    [LeavesTheGame]
    public void OnClickTermsOfSercvicesLink() => Links.Open(termsOfServiceURL);

    [LeavesTheGame]
    public void OnClickPrivacyPolicyLink() => Links.Open(privacyPolicyURL);

    [LeavesTheGame]
    public void OnClickAdvertisingNetworksAndTheirPartnersLink() => Links.Open(advertisingPartnersURL);

    /// <summary>Fills in a label whose text is a format.</summary>
    protected static void Fill(Label label, params object[] values) =>
        label.Text = string.Format(CultureInfo.InvariantCulture, label.Text, values);
}
