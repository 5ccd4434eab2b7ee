/*
 * Keeps one entry for each platform component type in the state of the current App, not in static
 * fields. A property reads null until its component has been entered, so callers must allow for
 * that.
 */
namespace Qarix;

/// <summary>Where the platform's components find each other. Each enters itself when it is created.</summary>
public static class Context
{
    public static PlatformContext? QXPlatform { get => Get<PlatformContext>(); set => Set(value); }

    public static PursewellContext? Pursewell { get => Get<PursewellContext>(); set => Set(value); }

    public static VORTAHelper? VORTA { get => Get<VORTAHelper>(); set => Set(value); }

    public static AdManager? AdManager { get => Get<AdManager>(); set => Set(value); }

    public static AppsFlyerManager? AppsFlyerHelper { get => Get<AppsFlyerManager>(); set => Set(value); }

    private static T? Get<T>() => App.Current.State<Slot<T>>().Entry;

    private static void Set<T>(T? entry) => App.Current.State<Slot<T>>().Entry = entry;

    /// <summary>
    /// The type argument tells the slots apart: Slot&lt;AdManager&gt; and Slot&lt;VORTAHelper&gt;
    /// are different types and so hold separate entries.
    /// </summary>
    private sealed class Slot<T>
    {
        public T? Entry { get; set; }
    }
}
