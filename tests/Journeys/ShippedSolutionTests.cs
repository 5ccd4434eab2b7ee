namespace Tests.Journeys;

public sealed class ShippedSolutionTests
{
    [Theory]
    [InlineData("tutorial")]
    [InlineData("starter")]
    [InlineData("winning")]
    [InlineData("daily")]
    public void EverySolutionClearsItsTableByTheRules(string pack)
    {
        using var game = HeadlessGame.InPlay(prepare: record => record.enableCardAnimation = false);
        var rules = game.Rules;

        // In this kind of play a cleared table sets nothing off, so that one deal can follow another at once.
        PlaySceneHandler.playType = PLAY_TYPE.TUTORIAL;
        rules.onStartGame = null;
        foreach (var (index, level) in DataUtil.GetPack(pack)!.levels.Index())
        {
            level.Relabel(offset: index, mirror: index % 2 == 1);
            rules.ReadyGame(level);

            Array.ForEach(level.solution!, serial => rules.OnClickCard(rules.deck!.Find((SERIAL_NUMBER)serial)!));

            Assert.Equal(level.solution!.Select(serial => (int)serial), rules.progress);
            Assert.True(rules.IsTableCleared, level.identifier);

            // Sounds end only as frames pass.
            game.Step();
        }
    }
}
