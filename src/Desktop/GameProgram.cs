/*
 * Runs the game from start to exit code. Play claims the data folder, builds the app on top of it
 * and SDL, installs the kits and the content, boots, and then stays in the window's loop until
 * something asks to quit. Signals and fatal startup errors both end the loop through the same quit
 * request, so everything is disposed in order. Run turns the two expected kinds of failure into a
 * message and exit code 1; other exceptions pass through.
 */
using System.Runtime;
using System.Runtime.InteropServices;
using Desktop.Host;
using Desktop.Kits;

namespace Desktop;

/// <summary>One run of the game in a window, from claiming the data folder to the last write.</summary>
internal static class GameProgram
{
    private const string LaunchProfileName = "launch.profile";

    /// <returns>The exit code.</returns>
    public static int Run(Launch launch, bool software)
    {
        try
        {
            Play(launch, software);
            return 0;
        }
        catch (Exception error) when (error is CannotRunException or FatalStartupException)
        {
            Console.Error.WriteLine($"tripeaks: {error.Message}");
            return 1;
        }
    }

    /// <summary>The editors save to the checkout's resources; the copy beside the program has no level sources.</summary>
    private static string? FindProjectResources()
    {
        // Climbs from the program's own folder towards the root and stops at the nearest folder
        // that holds the solution file. Null, when none does, makes the caller fall back to the
        // shipped resources.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "TriPeaks.slnx")))
            {
                return Path.Combine(folder.FullName, "resources");
            }
        }

        return null;
    }

    private static void Play(Launch launch, bool software)
    {
        // Claimed first and so disposed last: the lock is held until the host, the app and the SDL
        // session are gone, and no second copy can take the folder while this one may still write.
        using var folder = DataFolder.Claim(launch.DataFolder);

        // The runtime notes what a launch compiles, and the next time compiles that ahead on another core.
        ProfileOptimization.SetProfileRoot(launch.DataFolder);
        ProfileOptimization.StartProfile(LaunchProfileName);
        WarmUp.StartDrawingReader();
        using var sdl = new SdlSession();
        using var app = new App(new AppOptions
        {
            Time = TimeProvider.System,
            RandomSeed = Random.Shared.Next(),
            PreferenceStore = new FilePreferenceStore(folder.PreferencesPath),
            Locale = sdl.Locale,
            ResourceFolder = (launch.IsDeveloper ? FindProjectResources() : null) ?? AppOptions.ShippedResources,
            LogSink = new GameLog(folder.LogPath).Write,
        });
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);

        app.Provide<IDesktopShell>(new DesktopShell());
        DesktopKits.Install(app, launch);
        GameContent.Install(app);
        app.Provide(new WarmUp(app));

        using var host = new WindowHost(app, software);
        FatalStartupException? fatal = null;
        // Subscribed before Boot, so that a fault raised there is seen. The cause is looked for at
        // the bottom of the chain, as it may arrive wrapped, and is kept to be thrown once the
        // loop has returned.
        app.Faulted += error =>
        {
            if (error.GetBaseException() is FatalStartupException cause)
            {
                fatal = cause;
                app.RequestQuit();
            }
        };
        GameContent.Boot(app);
        host.Run();
        if (fatal is not null)
        {
            throw fatal;
        }

        void QuitInOrder(PosixSignalContext signal)
        {
            // Without this the runtime would go on to the signal's default action and end the
            // process before the disposals in Play.
            signal.Cancel = true;
            app.RequestQuit();
        }
    }
}
