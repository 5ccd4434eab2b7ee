namespace Desktop.Kits;

/// <summary>The desktop side of the game's device and kit interfaces.</summary>
internal static class DesktopKits
{
    /// <summary>The host has provided its <see cref="IDesktopShell"/>, and an <see cref="IKitThread"/> if it wants its own.</summary>
    public static void Install(App app, Launch launch)
    {
        var thread = app.FindKit<IKitThread>() ?? new KitThread(app);
        var events = new EventLog(launch.DataFolder, app.Clock, thread);
        app.Provide(launch);
        app.Provide(thread);
        app.Provide(events);
        app.Provide(GameSettings.Load(app.Resources.Folder, launch.DataFolder));
        app.Provide<ILinkOpener>(app.Kit<IDesktopShell>());
    }
}
