/*
 * Boots a game whose level database is absent or cut short, and checks that the start fails with
 * one fatal error, raised once and logged without a stack trace.
 */
namespace Tests.Journeys;

public sealed class DatabaseStartTests
{
    private const string Database = "Data/Resources/Data.Root.MASTER.bin";

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(100_000)]
    public void AMissingOrCutOffDatabaseFailsTheStartWithOneClearMessage(int? bytesLeft)
    {
        using var game = new HeadlessGame(new Machine
        {
            Prepare = app =>
            {
                // The bytes are read before the entry is added under the same path; a count beyond
                // the file's length would make the range throw.
                var remains = bytesLeft is { } count ? app.Resources.LoadBytes(Database)![..count] : null;
                app.Resources.Add(Database, () => remains);
            },
        });
        var faults = new List<Exception>();
        game.App.Faulted += faults.Add;

        var failure = Assert.Throws<FatalStartupException>(game.WaitForBoot);

        Assert.StartsWith("The level database is missing or damaged", failure.Message);
        Assert.Same(failure, Assert.Single(faults));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("   at "));
    }
}
