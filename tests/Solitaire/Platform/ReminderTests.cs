/*
 * Checks which alarms a PushHandler schedule produces and how they are stored, numbered, removed
 * and shown. Alarms live in the preferences: a JSON list of entries under "Alarm", and one
 * prefixed key for each name that holds the index of its entry. Registered joins the two, so a
 * test sees names with due times. The last test runs the whole game and counts the notices in its
 * shell.
 */
using Narwhex.Json;

namespace Tests.PlatformTests;

// The clock starts at noon on Wednesday 18 March.
public sealed class ReminderTests
{
    /// <summary>
    /// Gives one line for each name whose index has an entry, in ordinal order of the keys.
    /// QX_ALARM_a_0 with an entry due on 18 March at 19:00 reads "a_0 03-18 19"; a key without its
    /// entry is left out.
    /// </summary>
    private static string[] Registered =>
    [
        .. from key in App.Current.Preferences.Keys.Order(StringComparer.Ordinal)
           where key.StartsWith(Alarm.PREFIX, StringComparison.Ordinal)
           join entry in JsonReader.Deserialize<Alarm.Entry[]>(App.Current.Preferences.GetString("Alarm", "[]"))!
               on App.Current.Preferences.GetInt(key) equals entry.index
           select FormattableString.Invariant($"{key[Alarm.PREFIX.Length..]} {entry.date:MM-dd HH}"),
    ];

    /// <summary>
    /// Day -1 takes no number. At 19:00 today is still ahead and becomes a_0. At 09:00 today has
    /// passed: it is dropped but uses up number 0, so day 3 is a_1. Leaving today out uses no
    /// number, so day 3 becomes a_0.
    /// </summary>
    [Theory]
    [InlineData(19, false, "a_0 03-18 19", "a_1 03-21 19")]
    [InlineData(9, false, "a_1 03-21 09")]
    [InlineData(19, true, "a_0 03-21 19")]
    public void PastTimesAreDroppedAndTodayMayBeLeftOut(int hour, bool skipsToday, params string[] expected)
    {
        using var host = new TestApp();

        Register(new() { dayListAfterLastPlay = [-1, 0, 3], sendingHour = hour, isShouldCancledToday = skipsToday });

        Assert.Equal(expected, Registered);
    }

    [Fact]
    public void EveryKindOfDateIsListedAndSwitchingOffRemovesAllEvenDaysLater()
    {
        using var host = new TestApp(new Machine().WithText("Alarm", "[{damaged"));
        // This name also begins with "a_", but belongs to another schedule, so switching off the
        // key "a" must leave it alone.
        Alarm.Register("a_b_0", "Another", "schedule", 1.0, false);
        Register(
            new() { dayListAfterInstall = [2], specificDates = ["2026-05-05"], sendingHour = 8, wednesday = true, date1 = true });
        // a_2 is missing because it was midnight today, a Wednesday already begun. 1 April appears
        // twice, as a Wednesday and as the first of the month. The last line, cut off here, is
        // a_b_0.
        Assert.Equal(
            ["a_0 03-20 08", "a_1 05-05 08", "a_3 03-25 00", "a_4 04-01 00", "a_5 04-01 00", "a_6 04-08 00", "a_7 04-15 00"],
            Registered[..^1]);

        host.Time.LocalNow += TimeSpan.FromDays(1);
        PushManager.UnRegisterAll();

        Assert.Equal(["a_b_0 03-18 13"], Registered);
        Assert.Equal(1, Alarm.AlarmCount);
        Assert.Contains("damaged", Assert.Single(host.Errors));
    }

    [Fact]
    public void TheLowestFreeNumberIsUsedAlsoAfterARestart()
    {
        using var first = new TestApp();
        Array.ForEach(["a", "b", "c", "d"], name => Alarm.Register(name, "Title", "Text", 1.0, true));
        // The four names hold numbers 0 to 3, so this frees 2. After the restart e takes it, while
        // b, registered again, stays at 1.
        Alarm.Unregister("c");
        using var host = new TestApp(first.Close());

        Array.ForEach(["e", "b"], name => Alarm.Register(name, "Title", "Text", 1.0, true));

        Assert.Equal(
            (2, 1, 4), (host.App.Preferences.GetInt("QX_ALARM_e"), host.App.Preferences.GetInt("QX_ALARM_b"), Alarm.AlarmCount));
    }

    [Fact]
    public void AReminderThatFallsDueWhileMinimisedIsShownOnceAndNoneAfterSwitchingOff()
    {
        using var game = new HeadlessGame().WaitForBoot();
        game.App.SetPaused(true);
        // Each pair is the hours to wait and the notices expected so far: none after 30 hours, one
        // by 32, and still one at 33.
        foreach (var (hours, shown) in new[] { (30, 0), (2, 1), (1, 1) })
        {
            Wait(hours);
            Assert.Equal(shown, game.Shell.Notices.Count);
        }

        PushManager.UnRegisterAll();
        Wait(24 * 8);
        Assert.Equal("TriPeaks", Assert.Single(game.Shell.Notices).Title);

        void Wait(int hours)
        {
            game.Time.Advance(hours * 3600);
            game.KitThread.Finish();
        }
    }

    /// <summary>
    /// The key "a" leads to the names a_0, a_1 and so on. RegisterAll takes no schedule, so the
    /// component must be in the scene before the call.
    /// </summary>
    private static void Register(PushHandler schedule)
    {
        (schedule.key, schedule.title, schedule.messageList) = ("a", "Title", ["One", "Two"]);
        new SceneObject("Reminders").Add(schedule);
        PushManager.RegisterAll();
    }
}
