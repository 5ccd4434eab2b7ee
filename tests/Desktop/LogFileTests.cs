/*
 * Tests the game's log on real files in a temporary folder: the form of an entry, the change to a
 * new file when one is full, and recovery after a failed write.
 */
using Desktop;

namespace Tests.DesktopTests;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheLogKeepsEachEntryOnItsOwnLineWithItsTime()
    {
        new GameLog(_folder["tripeaks.log"]).Write(new LogEntry(LogLevel.Warning, "The stock is empty."));

        var line = Assert.Single(File.ReadAllLines(_folder["tripeaks.log"]));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}Z Warning: The stock is empty\.$", line);
    }

    [Fact]
    public void AFullFileMakesWayForANewOneAndOnlyTheLastFullOneIsKept()
    {
        var file = new CappedFile(_folder["capped.log"], maxBytes: 20);

        // With a line end of one byte, the first three words take 6 + 7 + 6 = 19 bytes, and
        // "fourth" would make 26, over the 20 allowed. The next three again take 19, so "seventh"
        // starts a third file and the first is dropped.
        foreach (var word in (ReadOnlySpan<string>)["first", "second", "third", "fourth", "fifth", "sixth", "seventh"])
        {
            Assert.True(file.AppendLine(word));
        }

        Assert.Equal(["seventh"], File.ReadAllLines(_folder["capped.log"]));
        Assert.Equal(["fourth", "fifth", "sixth"], File.ReadAllLines(_folder["capped.log.1"]));
        Assert.Equal(2, Directory.GetFiles(_folder.Path).Length);
    }

    [Fact]
    public void ALineThatCannotBeWrittenIsReportedAndTheNextOneIsTriedAgain()
    {
        var file = new CappedFile(_folder["missing/capped.log"], maxBytes: 100);

        // The missing folder makes this write fail.
        Assert.False(file.AppendLine("lost"));
        Directory.CreateDirectory(_folder["missing"]);
        Assert.True(file.AppendLine("kept"));

        Assert.Equal(["kept"], File.ReadAllLines(_folder["missing/capped.log"]));
    }
}
