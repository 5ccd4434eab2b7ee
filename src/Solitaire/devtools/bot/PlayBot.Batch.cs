using Data;

namespace Solitaire.DevTools;

public sealed partial class PlayBot
{
    public int startSeed;

    /// <summary>The seed after a batch's last.</summary>
    public int endSeed = 1000;

    /// <summary>A batch has run; single runs give no summary from then on.</summary>
    public bool isSaveMultiple;

    private readonly Level level = new();

    /// <summary>Deals every seed onto every chosen arrangement and writes a level file for each deal that it solves.</summary>
    /// <param name="progress">Hears which share of the seeds is done.</param>
    public void SaveLevels(Action<double>? progress = null)
    {
        PlaySceneHandler.playType = PLAY_TYPE.SIMULATION;
        isSaveMultiple = true;
        var deck = Simulation.NewDeck();
        var arrangements = playHelper.GetArrangements();
        for (var seed = startSeed; seed < endSeed; seed++)
        {
            deck.Reshuffle(seed);
            foreach (var arrangement in arrangements)
            {
                levelOptionApplier.Apply(deck.LayOut(arrangement), arrangement);
                Play(deck);
                if (isFoundSolution)
                {
                    SaveLevelOutOfAssets(seed, deck, arrangement);
                }
            }

            progress?.Invoke((seed + 1.0 - startSeed) / ((double)endSeed - startSeed));
        }

        Log.Info("Levels are saved");
    }

    /// <summary>Writes the deal that has just been played, and solved, as the next level file.</summary>
    public void SaveLevelOutOfAssets(int seed, Deck deck, Arrangement arrangement)
    {
        level.author = playHelper.author;
        _rating.Describe(level, seed, deck, arrangement, Array.IndexOf(Root.Data.arrangements, arrangement));
        LevelSources.Write(LevelFiles.NextFree(LevelSources.DataSetFolder), level);
    }
}
