using Engine.Hosting;

namespace Tests.PlatformTests;

public sealed class StagedFeatureTests
{
    // Just past midnight on the 19th here, and still the 18th in UTC.
    private static readonly DateTime LocalStart = new(2026, 3, 19, 0, 30, 0);
    private static readonly TimeSpan AheadOfUtc = TimeSpan.FromHours(2);

    // The advertising id "d" adds up to 100, which puts this device 2 days out of 7 and 0 out of 1.
    [Theory]
    [InlineData("2026-03-18 22:00:00Z", 7, "True True True")]
    [InlineData(null, 7, "True True True")]
    [InlineData("2026-01-05 08:00:00Z", 1, "True True True")]
    [InlineData("2026-01-05 08:00:00Z", 7, "False False True")]
    [InlineData("2026-01-05 08:00:00Z", 0, "True True True")]
    public void ANewPlayerHasTheFeatureAtOnceAndTheOthersOnTheirDevicesDay(string? installed, int days, string daily)
    {
        var time = new ManualTime(LocalStart, AheadOfUtc);
        using var host = new TestApp(new Machine
        {
            Time = time,
            Prepare = app =>
            {
                app.Preferences.SetString("DeviceUniqueId", "d");
                if (installed is not null)
                {
                    app.Preferences.SetString("installed", installed);
                }
            },
        });
        List<bool> answers = [];

        for (var day = 0; day < 3; day++, time.LocalNow += TimeSpan.FromDays(1))
        {
            // Whatever a later caller asks, the first ask has settled the start for good.
            answers.Add(IncrementalUpdate.IsActive("feature", day == 0 ? days : 1));
        }

        Assert.Equal(daily, string.Join(' ', answers));
    }
}
