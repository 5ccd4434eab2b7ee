/*
 * Pins down when LoadingLeftovers calls the release action it is given: once after each scene
 * load, on the thirtieth still frame in a row.
 */
using Desktop.Host;
using Engine.Hosting;

namespace Tests.DesktopTests;

public sealed class LoadingLeftoversTests
{
    [Fact]
    public void MemoryGoesBackOnceForEachLoadAndOnlyAfterHalfASecondOfStillness()
    {
        using var host = new HeadlessHost();
        host.App.Scenes.Add("Table", _ => { });
        var releases = 0;
        var leftovers = new LoadingLeftovers(host.App.Scenes, () => releases++);
        void Frames(int count, bool isStill)
        {
            for (var i = 0; i < count; i++)
            {
                leftovers.AfterFrame(isStill);
            }
        }

        Frames(60, isStill: true);
        Assert.Equal(0, releases);

        host.App.Scenes.LoadNow("Table");
        // These are 58 still frames but never 30 in a row, as the moving one starts the count
        // again.
        Frames(29, isStill: true);
        Frames(1, isStill: false);
        Frames(29, isStill: true);
        Assert.Equal(0, releases);

        // One more still frame makes 30; the 120 after it must not release again.
        Frames(1, isStill: true);
        Frames(120, isStill: true);
        Assert.Equal(1, releases);

        host.App.Scenes.LoadNow("Table");
        Frames(30, isStill: true);
        Assert.Equal(2, releases);
    }
}
