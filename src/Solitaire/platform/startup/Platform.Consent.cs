/*
 * Stores the player's answers on terms and targeted ads as "yes" or "no" in the preferences, and
 * passes them on to the tracking, analytics and advertising code. Reading the terms first carries
 * over acceptances from the older integer keys. InitConsent repeats the stored answers to the
 * advertising code at start-up, and HasConsent combines the terms with the player's country.
 */
using System.Collections.Frozen;
using Qarix.GDPR.Promotion;

namespace Qarix;

public static partial class Platform
{
    private const string Yes = "yes";
    private const string No = "no";

    /// <summary>
    /// Matched exactly, case included: "DE" is found, "de" is not.
    /// </summary>
    private static readonly FrozenSet<string> EuCountries =
    [
        "BE", "FR", "IT", "LU", "NL", "DE", "DK", "IE", "GB", "GR", "PT", "ES", "AT", "FI",
        "SE", "HU", "CY", "CZ", "EE", "LV", "LT", "MT", "PL", "SK", "SI", "BG", "RO", "HR",
    ];

    /// <summary>What a player can agree to. A member's name is its stored key and its analytics event.</summary>
    public enum CONSENT
    {
        /// <summary>
        /// Renaming a member would change its key, and the answers already stored under the old
        /// name would no longer be found.
        /// </summary>
        TOS_Agreed,
        Targeting_Ads_Agreed,
    }

    /// <summary>Older stored integers, in which 1 means that the terms were accepted.</summary>
    public enum CONSENT_DEPRECATED
    {
        GDPR_Agreed,
        QX_TermsAgree,
    }

    public static bool IsTOSAgreed
    {
        get
        {
            // Must run before the read, or a player who accepted under an old key would appear not
            // to have agreed.
            MigrateConsent();
            return GetConsentAgree(CONSENT.TOS_Agreed);
        }

        set => SetConsentAgree(CONSENT.TOS_Agreed, value);
    }

    public static bool IsTargetingAdsAgreed
    {
        get => GetConsentAgree(CONSENT.Targeting_Ads_Agreed);
        set => SetConsentAgree(CONSENT.Targeting_Ads_Agreed, value);
    }

    /// <summary>Whether anything may be reported about this player: in the EU, only once the terms are accepted.</summary>
    public static bool HasConsent => !IsEU() || IsTOSAgreed;

    private static Preferences Stored => App.Current.Preferences;

    public static bool IsEU() => EuCountries.Contains(NativeInterface.GetCurrentLocaleID());

    /// <summary>
    /// Only an exact "yes" counts, so a question not yet answered reads the same as a refusal.
    /// </summary>
    public static bool GetConsentAgree(CONSENT type) => Stored.GetString(type.ToString()) == Yes;

    public static void SetConsentAgree(CONSENT type, bool isAgree)
    {
        PlatformModulesGDPRStateChange(isAgree);
        Stored.SetString(type.ToString(), isAgree ? Yes : No);
        Stored.Save();
        VORTALight.logEvent(type.ToString(), isAgree ? 1 : 0);
        GDPRAgreeAdvertisement.ConsentAgree(isAgree);
    }

    public static void PlatformModulesGDPRStateChange(bool isAgreed)
    {
        Log.Info("Platform::PlatformModulesGDPRStateChange");
        // Skipped when no AppsFlyer component is present; the answer is stored all the same.
        Context.AppsFlyerHelper.OrNull()?.TrackingONOFF(!isAgreed);
    }

    public static void InitConsent()
    {
        GDPRAgreeAdvertisement.ConsentAgree(IsTOSAgreed);
        if (IsEU())
        {
            // In the EU the targeting answer follows the terms answer: with terms accepted and
            // targeting refused, the calls pass true and then false. Elsewhere only the terms
            // answer is passed.
            GDPRAgreeAdvertisement.ConsentAgree(IsTargetingAdsAgreed);
        }
    }

    private static void MigrateConsent()
    {
        const string general = nameof(CONSENT_DEPRECATED.GDPR_Agreed), korean = nameof(CONSENT_DEPRECATED.QX_TermsAgree);
        // Either old key is enough. With QX_TermsAgree at 1 and GDPR_Agreed at 0, the terms become
        // "yes" and both integers end as 1.
        if (Stored.GetInt(general) == 1 || Stored.GetInt(korean) == 1)
        {
            Stored.SetString(nameof(CONSENT.TOS_Agreed), Yes);
            Stored.SetInt(general, 1);
            Stored.SetInt(korean, 1);
            Stored.Save();
        }
    }
}
