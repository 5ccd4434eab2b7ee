namespace Qarix.GDPR.Promotion;

/// <summary>Where advertising partners would learn of a consent answer. There are none, so it is only logged.</summary>
public static class GDPRAgreeAdvertisement
{
    public static void ConsentAgree(bool isAgreed) =>
        Log.Info($"Qarix.GDPR.Promotion.GDPRAgreeAdvertisement::GDPRAgree : {isAgreed}");
}
