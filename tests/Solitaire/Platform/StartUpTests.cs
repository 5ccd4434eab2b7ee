/*
 * Checks what start-up stores and restores: identity, install and last-played times, version
 * changes, the user level, daily totals and the day of a staged feature. Several tests close one
 * app and start another on the same machine, so that only stored data links the two. Others
 * prepare preferences or damaged texts before the start. Listener notes the events announced to
 * scene components, and BrokenKit plays a service that fails its check.
 */
using Engine.Hosting;

namespace Tests.PlatformTests;

public sealed class StartUpTests
{
    [Fact]
    public void TheInstallationIsRememberedAndAnUpdateAnnouncedOnce()
    {
        using var first =
            new PlatformApp(new Machine { Time = new ManualTime(new DateTime(2026, 12, 18, 11, 45, 44), TimeSpan.FromHours(9)) });
        var identity = (Profile.UUID, Profile.ADID, Qarix.Platform.Info.installed.Date);
        Assert.Equal((true, false), (Qarix.Platform.Info.isFirstRun, Profile.IsVersionChanged));
        Assert.EndsWith("_GUID", Profile.ADID);
        // Makes the stored version an older one, so that the next start sees an update.
        first.App.Preferences.SetString("CurrentVersion", "0.9");
        var machine = first.Close();
        machine.Time.Advance(TimeSpan.FromDays(3).TotalSeconds);

        var listener = new Listener();
        // The listener is in the scene before start-up and sits one group down, so the
        // announcement has to reach nested objects too.
        using var second = new PlatformApp(machine with { Prepare = _ => new SceneObject("Outer").Group("Inner").Add(listener) });

        Assert.Equal(identity, (Profile.UUID, Profile.ADID, Qarix.Platform.Info.installed.Date));
        // 11:45:44 at nine hours ahead of UTC is 02:45:44 in UTC, the form in which the time is
        // kept. The cast drops the fraction of a day beyond 3.
        Assert.Equal((new DateTime(2026, 12, 18, 2, 45, 44), 3), (Profile.InstallTime, (int)Profile.DaysAfterInstall));
        Assert.Equal(
            (false, new DateTime(2026, 12, 18, 2, 45, 44)), (Qarix.Platform.Info.isFirstRun, Qarix.Platform.Info.lastPlayed));
        Assert.Equal([$"0.9>{Profile.CurrentVersion}"], listener.Heard);
        // The second start has stored the current version, so a third one announces nothing.
        // Prepare is cleared so that the listener is not added to a scene again.
        using var third = new PlatformApp(second.Close() with { Prepare = null });
        Assert.False(Profile.IsVersionChanged);
    }

    [Fact]
    public void StartUpSurvivesAMissingTemplateDamagedTimesAndAFailingKit()
    {
        using var host = new PlatformApp(new Machine().WithResource(Module.ModuleCntx, null)
            .WithText("InstallTime", "?").WithText("installed", "?").WithText("lastPlayed", "?")
            .With(app => app.Provide<IAppServices>(new BrokenKit())));

        Assert.True(host.HasLogged("__QarixPlatform__ is missing") && host.HasLogged("Profile.InstallTime parse Error : ?"));
        // Times that cannot be parsed fall back to today instead of stopping the start.
        Assert.Equal(
            (host.App.Clock.Today, host.App.Clock.Today), (Qarix.Platform.Info.installed.Date, Profile.InstallTime.Date));
        // A failed check still counts as finished, so code that waits for the end of the check can
        // go on.
        Assert.Equal((false, true), (Qarix.Platform.CheckAndFixedFirebase, Qarix.Platform.FinishedCheckFirebase));
    }

    [Fact]
    public void APauseThatTheGameCausedIsNotAnnouncedButRestartsTheSession()
    {
        using var host = new PlatformApp();
        // Init on a platform that is already running must not create a second context object,
        // which Assert.Single would reveal.
        Module.Init();
        var listener = Assert.Single(host.FindAll(Module.ModuleCntx)).Add<Listener>();
        host.Run(5);
        Assert.Equal(60, Profile.FPS);

        // A recover point marks the next pause as caused by the game. That pause uses it up, so
        // the second one is announced, yet the first already sets the elapsed time back to zero.
        Qarix.Platform.SetRecoverPoint("support");
        host.MinimiseAndRestore();
        Assert.Equal((0, 0f), (listener.Heard.Count, Profile.ElapseTime));
        host.MinimiseAndRestore();

        Assert.Equal(["True", "False"], listener.Heard);
    }

    [Fact]
    public void ATokenIsReportedInPiecesAndNeverLogged()
    {
        using var host = new PlatformApp();
        Profile.SetUserLv(Profile.LOG_LOCAL);
        // Two runs of 64 characters make the cut visible: the report has the q's and the z's as
        // separate pieces, with a space between them.
        var token = new string('q', 64) + new string('z', 64);

        host.KitThread.Post(() => Qarix.Platform.OnFIRTokenReceived(null, new(token)));
        host.KitThread.Post(() => Push.OnFIRTokenReceived(null, new(token)));
        host.Step(3);

        Assert.Equal(token, Qarix.Platform.FirebaseDeviceToken);
        Assert.Contains($"devicetoken {token[..64]} {token[64..]}", host.Reported());
        Assert.False(host.HasLogged("qqqq"));
    }

    [Fact]
    public void TheUserLevelSwitchesLoggingAndStartsOneTestServer()
    {
        using var driver = new Driver();
        using var host = new TestApp(driver.Machine.With(app => app.Preferences.SetInt("Profile.userLv", 0x20000C00)));
        Assert.Equal("SU(False) LL(True) LR(False) EC(False) AT(False) DA(False) EI(False) FQ(3)", Profile.ToString());
        Assert.True(Debugger.EnableLocalLog);

        // The repeated value must not start a second server. What remains stored is 0x400, which
        // is 1024: the bit 0x04000000 is not kept, and -5 does not replace the level.
        Array.ForEach([0x04000400, 0x04000400, -5], Profile.SetUserLv);

        Assert.Single(host.FindAll("AppiumServer"));
        Assert.Equal((1024, false), (host.App.Preferences.GetInt("Profile.userLv"), Debugger.EnableLocalLog));
    }

    [Fact]
    public void DailyTotalsAddUpWithinAUtcDayAndStartAgainOnTheNext()
    {
        using var host = new TestApp();
        Profile.Init();
        host.Run(2);
        Profile.DailySessionCount++;
        Assert.Equal(2, Profile.DailySessionTime, 0.01);
        Profile.UpdateSessionStartTime();
        host.Run(1);
        // Two seconds before the session restart and one after it make 3. The total is read twice
        // to show that reading does not add the running time again.
        Assert.Equal(
            (3, 3, 1), (MathF.Round(Profile.DailySessionTime), MathF.Round(Profile.DailySessionTime), Profile.DailySessionCount));

        host.Time.LocalNow += TimeSpan.FromDays(1);

        // On the new day the count starts at 0, while the second that the current session has run
        // counts towards the new total.
        Assert.Equal((1, 0), (MathF.Round(Profile.DailySessionTime), Profile.DailySessionCount));
    }

    [Fact]
    public void TheFrameRateIsTheMeanOfTheLast120Samples()
    {
        using var host = new TestApp();
        Assert.True(float.IsNaN(Profile.FPS));

        // Of the 121 samples 0 to 120, the first drops out. The mean of 1 to 120 is 60.5; with the
        // 0 still included it would be 60.
        Enumerable.Range(0, 121).ToList().ForEach(fps => Profile.UpdateFPSHistory(fps));

        Assert.Equal(60.5f, Profile.FPS);
    }

    // The id "d" sums to 100. It is 01:00 local time, and still the day before in UTC.
    [Theory]
    [InlineData(null, 7, 0)]
    [InlineData("2026-03-17 08:00:00Z", 7, 0)]
    [InlineData("2026-03-01 08:00:00Z", 1, 0)]
    [InlineData("2026-03-01 08:00:00Z", 7, 2)]
    public void AStagedFeatureComesAtOnceToNewPlayersAndOnAFixedDayToOthers(string? installed, int days, int delay)
    {
        // 01:00 at nine hours ahead is 16:00 UTC on 17 March, so the row installed on that date
        // counts as a new player and has no delay. For the older installation 100 modulo 7 gives 2
        // days, and modulo 1 gives 0.
        var machine = new Machine { Time = new ManualTime(new DateTime(2026, 3, 18, 1, 0, 0), TimeSpan.FromHours(9)) }.WithText(
            "DeviceUniqueId", "d");
        using var host = new TestApp(installed is null ? machine : machine.WithText("installed", installed));

        for (var day = 0; day < 4; day++, host.Time.LocalNow += TimeSpan.FromDays(1))
        {
            // Later days ask with 1, which alone would mean no delay. The expected day still holds
            // because the first call has settled it.
            Assert.Equal(day >= delay, IncrementalUpdate.IsActive("feature", day == 0 ? days : 1));
        }
    }

    /// <summary>
    /// These methods implement no interface and override nothing, so they are reached by name:
    /// renaming one would silence it without a compile error.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void OnAppVersionChanged(string[] versions) => Heard.Add(string.Join('>', versions));

        public void OnGamePause(bool paused) => Heard.Add($"{paused}");
    }

    private sealed class BrokenKit : IAppServices
    {
        /// <summary>
        /// The failure arrives through the returned task, not as an exception from the call itself,
        /// so it shows only when the task is awaited or inspected.
        /// </summary>
        public Task<bool> CheckDependencies() => Task.FromException<bool>(new IOException());

        public void Start() => Assert.Fail("An unusable kit was started.");

        public void Release() { }
    }
}
