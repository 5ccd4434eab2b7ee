/*
 * Registers the desktop implementations with the app, so that the game can find them by interface.
 * The order matters: the thread comes first because the event log and most kits post their work to
 * it, and the host must already have provided IDesktopShell, which is fetched here for links and
 * reminders.
 */
namespace Desktop.Kits;

/// <summary>The desktop side of the game's device and kit interfaces.</summary>
internal static class DesktopKits
{
    /// <summary>The host has provided its shell, and an <see cref="IKitThread"/> if it wants its own.</summary>
    public static void Install(App app, Launch launch)
    {
        var thread = app.FindKit<IKitThread>() ?? new KitThread(app);
        var events = new EventLog(launch.DataFolder, app.Clock, thread);
        app.Provide(launch);
        app.Provide(thread);
        app.Provide(events);
        app.Provide(GameSettings.Load(app.Resources.Folder, launch.DataFolder));

        var shell = app.Kit<IDesktopShell>();
        var device = new DesktopDevice(app);
        app.Provide<ILinkOpener>(shell);
        app.Provide<IDevice>(device);
        app.Provide<INetwork>(device);
        app.Provide<INativeExtension>(new DesktopExtension(app, thread));
        app.Provide<INotificationScheduler>(new DesktopReminders(app.Clock, thread, shell));
        app.Provide<ISocialKit>(new AbsentSocialKit());
        app.Provide<IRoomService>(new AbsentRoomService());

        // One instance serves both interfaces, so the topics subscribed to through messaging are
        // the ones checked by the inbox watch that Start begins.
        var appServices = new DesktopAppServices(launch.DataFolder, thread);
        app.Provide<IAppServices>(appServices);
        app.Provide<IPushMessaging>(appServices);
        app.Provide<ICrashReporter>(new DesktopCrashReporter(events));
        ServiceKits.Install(app, launch.DataFolder, events, thread);
    }
}
