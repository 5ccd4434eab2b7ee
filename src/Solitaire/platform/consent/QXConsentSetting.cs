namespace Solitaire.Platform;

/// <summary>The name, the links and the address that the consent panels show.</summary>
public sealed record QXConsentSetting
{
    public string companyDisplayName = "";
    public string termsOfServiceURL = "";
    public string privacyPolicyURL = "";
    public string advertisingPartnersURL = "";
    public string emailAddressForCRM = "";

    public bool DidFillEverything() =>
        !new[] { companyDisplayName, termsOfServiceURL, privacyPolicyURL, advertisingPartnersURL, emailAddressForCRM }
            .Any(string.IsNullOrEmpty);
}
