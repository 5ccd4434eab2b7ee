using Data;

namespace Solitaire.DevTools;

/// <summary>The settings and commands of the developer panel.</summary>
public sealed partial class PlayHelper : Component
{
    private const int ArrangementSwitches = 50;

    public PlayBot playBot = null!;
    public LevelOptionApplier levelOptionApplier = null!;
    public bool isStopWhenFindSolution;
    public bool isIgnoreFail;
    public int trialCount = 1000;

    /// <summary>Written into the levels of a batch.</summary>
    public string author = Level.DefaultAuthor;
    public int startSeed;
    public int endSeed = 1000;

    /// <summary>One switch per arrangement index.</summary>
    public List<bool> selectedArrangements = [];

    public bool IsActiveOption1 { get => levelOptionApplier.isActiveOption1; set => levelOptionApplier.isActiveOption1 = value; }

    public bool IsActiveOption2 { get => levelOptionApplier.isActiveOption2; set => levelOptionApplier.isActiveOption2 = value; }

    public bool IsActiveOption3 { get => levelOptionApplier.isActiveOption3; set => levelOptionApplier.isActiveOption3 = value; }

    public bool IsActiveOption4 { get => levelOptionApplier.isActiveOption4; set => levelOptionApplier.isActiveOption4 = value; }

    public List<int> SelectedArrangementIndex =>
        [.. selectedArrangements.Index().Where(entry => entry.Item).Select(entry => entry.Index)];

    /// <summary>Adds the helper, the bot and the level options to an object, each knowing the others.</summary>
    /// <param name="scene">The play scene, if there is a board to work on.</param>
    public static PlayHelper AddTo(SceneObject owner, PlaySceneHandler? scene = null)
    {
        var (rules, script) = (scene?.tripeaks, scene?.tutorial);
        var options = owner.Add(new LevelOptionApplier { tripeaks = rules });
        var helper = new PlayHelper { playScene = scene, tripeaks = rules, tutorial = script, levelOptionApplier = options };
        helper.playBot = owner.Add(
            new PlayBot { playScene = scene, tripeaks = rules, levelOptionApplier = options, playHelper = helper });
        return owner.Add(helper);
    }

    /// <summary>Runs the bot on a deck with these settings and logs its summary.</summary>
    public void RunPlayBot(Deck? deck)
    {
        var rule = new string('!', 55);
        ConfigureBot();
        playBot.Play(deck);
        Log.Info(rule);
        Log.Info(playBot.result);
        Log.Info(rule);
    }

    public void SavePlayedLevels(Action<double>? progress = null)
    {
        ConfigureBot();
        (playBot.startSeed, playBot.endSeed) = (startSeed, endSeed);
        playBot.SaveLevels(progress);
    }

    /// <summary>Stores the data set and reloads the database. When it cannot be loaded, nothing changes.</summary>
    public bool SetDataSet(string dataSet)
    {
        var postfix = Root.GetPostfix();
        var switched = Root.TrySwitch(string.IsNullOrEmpty(postfix) ? postfix : dataSet);
        if (switched)
        {
            LevelSources.StoredDataSet = dataSet;
        }

        return switched;
    }

    public Arrangement GetArrangement()
    {
        var arrangements = GetArrangements();
        return arrangements[App.Random.Next(arrangements.Count)];
    }

    /// <summary>The selected arrangements; when there is none, all but the tutorial's.</summary>
    public List<Arrangement> GetArrangements()
    {
        var all = Root.Data.arrangements;
        List<Arrangement> selected = [.. all.Where((_, index) => selectedArrangements.ElementAtOrDefault(index))];
        return selected.Count > 0 ? selected : [.. all.Where(arrangement => !arrangement.IsForTutorial)];
    }

    protected override void OnCreated() => selectedArrangements.AddRange(new bool[ArrangementSwitches]);

    private void ConfigureBot() =>
        (playBot.BeStoppedWhenFindSolution, playBot.isIgnoreFail, playBot.trialCount) =
        (isStopWhenFindSolution, isIgnoreFail, trialCount);
}
