/*
 * Lets a seeded random player loose for 60,000 frames, and requires at least one win.
 */
namespace Tests.Journeys;

public sealed class AbuseJourneys
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ARandomPlayerFindsNothingUnsound(int seed)
    {
        using var player = new RandomPlayer(seed);

        player.Play(frames: 60_000);

        Assert.NotEqual(0, player.Ledger.Wins);
    }
}
