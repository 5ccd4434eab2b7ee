using System.Text;

namespace Solitaire.Platform;

/// <summary>Brings a feature to new players at once, and to the others after a delay that is fixed for each device.</summary>
public static class IncrementalUpdate
{
    /// <param name="id">Also the preference key of the feature's start time, which the first call settles for good.</param>
    /// <param name="days">The delays are spread over this many days.</param>
    public static bool IsActive(string id, int days)
    {
        var now = App.Current.Clock.UtcNow;
        if (!App.Current.Preferences.Has(id))
        {
            var isNewPlayer = (StoredTime.Read(PlatformContext.InstalledKey) ?? now).Date == now.Date;
            StoredTime.Write(id, isNewPlayer ? now : now.AddDays(GetSeedIdx(days)));
        }

        return (StoredTime.Read(id) ?? now).Date <= now.Date;
    }

    /// <summary>This device's bucket, from 0 to one less than <paramref name="index"/>.</summary>
    public static int GetSeedIdx(int index) => Encoding.ASCII.GetBytes(Profile.ADID).Sum(code => code) % Math.Max(index, 1);
}
