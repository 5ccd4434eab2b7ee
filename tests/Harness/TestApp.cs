using Desktop.Kits;
using Engine.Hosting;

namespace Tests.Harness;

/// <summary>An app with the game's content and the desktop's kits installed, and an empty stage.</summary>
public partial class TestApp : HeadlessHost
{
    private bool _keepsDataFolder;

    public TestApp()
        : this(new Machine())
    {
    }

    public TestApp(Machine machine)
        : base(machine.Options)
    {
        Machine = machine;
        App.Logged += FailOnUnknownClip;
        KitThread = new SteppedKitThread(App);
        App.Provide<IKitThread>(KitThread);
        App.Provide<IDesktopShell>(Shell);
        DesktopKits.Install(App, new Launch(machine.DataFolder.Path, machine.IsDeveloper));
        App.Provide<INetwork>(Network);
        App.Provide(machine.Settings(GameSettings.Current));
        GameContent.Install(App);
        machine.Prepare?.Invoke(App);
    }

    public Machine Machine { get; }

    /// <summary>Closes the window and hands back the machine, for another app to start on.</summary>
    public Machine Close()
    {
        _keepsDataFolder = true;
        App.Quit();
        var machine = Machine with { IsPortrait = App.Screen.IsPortrait };
        Dispose();
        return machine;
    }

    /// <summary>
    /// Ends the app as a kill would, once the writes that it has begun are over, and hands back the machine with only what
    /// had been written by then.
    /// </summary>
    public Machine Kill()
    {
        App.Preferences.WaitForWrites();
        var written = new MemoryPreferenceStore();
        written.Write(Machine.Preferences.Values);
        _keepsDataFolder = true;
        var machine = Machine with { Preferences = written, IsPortrait = App.Screen.IsPortrait };
        Dispose();
        return machine;
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!_keepsDataFolder)
        {
            Machine.DataFolder.Dispose();
        }
    }

    // The game only logs a misspelt clip name and plays nothing, which no test would notice.
    private void FailOnUnknownClip(LogEntry entry)
    {
        if (entry.Message.StartsWith("[ASSERT]_Can't_found_audio_clip", StringComparison.Ordinal))
        {
            App.Fault(new KeyNotFoundException(entry.Message));
        }
    }
}
