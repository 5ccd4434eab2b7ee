using Data;

namespace Solitaire.DevTools;

// The commands that need the board.
public sealed partial class PlayHelper
{
    // The command line has no board, and leaves these three unset.
    public PlaySceneHandler? playScene;
    public Tripeaks? tripeaks;
    public Tutorial? tutorial;

    /// <summary>With <see cref="levelIdx"/>, the stored level to play.</summary>
    public int packIdx;
    public int levelIdx;

    public float ShowSolutionInterval { get => playBot.showSolutionInterval; set => playBot.showSolutionInterval = value; }

    public void RunPlayBot() => RunPlayBot(tripeaks?.deck);

    public void ShowSolution() => playBot.ShowSolution();

    public void PlaySelectedLevel()
    {
        var packs = Root.Data.packs;
        if (packs.ElementAtOrDefault(packIdx) is not { } pack)
        {
            Log.Info($"pack index is over the pack count({packs.Length.ToText()})");
        }
        else if (pack.levels.ElementAtOrDefault(levelIdx) is not { } level)
        {
            Log.Info($"level index is over the level count({pack.levels.Length.ToText()})");
        }
        else
        {
            Simulate(level);
        }
    }

    /// <summary>Deals a random deck, onto one of the selected arrangements if there are any.</summary>
    public void PlayRandomLevel()
    {
        Simulate(level: null);
        if (SelectedArrangementIndex.Count > 0)
        {
            tripeaks?.ResetArrangement(GetArrangement());
        }
    }

    public void PlayTutorial()
    {
        tripeaks?.ClearTable();
        tutorial?.Begin();
    }

    private void Simulate(Level? level)
    {
        PlaySceneHandler.playType = PLAY_TYPE.SIMULATION;
        levelOptionApplier.Apply();
        tripeaks?.ReadyGame(level);
        playScene?.uiController.UI.ShowTapToStart(false);
    }
}
