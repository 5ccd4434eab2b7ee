namespace Solitaire.Services;

/// <summary>The steps of a fetch that all readers of the remote configuration share.</summary>
internal static class RemoteFetch
{
    public static IRemoteConfig Kit => App.Current.Kit<IRemoteConfig>();

    /// <param name="onComplete">Runs on the thread that ends the fetch.</param>
    public static Task Start(Action<Task> onComplete) => Kit.FetchAsync().Then(onComplete);

    /// <summary>Puts the values of a successful fetch in force, or logs why there are none.</summary>
    public static bool TryActivate(FetchInfo fetch)
    {
        if (fetch.Status == FetchStatus.Success)
        {
            Kit.Activate();
            return true;
        }

        Debugger.Log(fetch.Status switch
        {
            FetchStatus.Pending => "Latest Fetch call still pending.",
            FetchStatus.Throttled => "Fetch throttled until " + EventText.Of(fetch.ThrottledUntil),
            _ => "Fetch failed for unknown reason",
        });
        return false;
    }
}
