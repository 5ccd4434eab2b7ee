using System.Runtime.InteropServices;
using Desktop.Host;
using Desktop.Kits;

namespace Desktop;

/// <summary>One run of the game in a window, from claiming the data folder to the last write.</summary>
internal static class GameProgram
{
    /// <returns>The exit code.</returns>
    public static int Run(Launch launch, bool software)
    {
        try
        {
            Play(launch, software);
            return 0;
        }
        catch (CannotRunException error)
        {
            Console.Error.WriteLine($"tripeaks: {error.Message}");
            return 1;
        }
    }

    private static void Play(Launch launch, bool software)
    {
        using var folder = DataFolder.Claim(launch.DataFolder);
        using var sdl = new SdlSession();
        using var app = new App(new AppOptions
        {
            Time = TimeProvider.System,
            RandomSeed = Random.Shared.Next(),
            PreferenceStore = new FilePreferenceStore(folder.PreferencesPath),
            Locale = sdl.Locale,
            LogSink = new GameLog(folder.LogPath).Write,
        });
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);

        app.Provide<IDesktopShell>(new DesktopShell());
        DesktopKits.Install(app, launch);
        GameContent.Install(app);

        using var host = new WindowHost(app, software);
        GameContent.Boot(app);
        host.Run();

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            app.RequestQuit();
        }
    }
}
