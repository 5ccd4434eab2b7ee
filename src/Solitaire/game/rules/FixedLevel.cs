using Data;

namespace Solitaire.Game;

/// <summary>A settings asset that names levels of the "winning" package which a player gets before the tier decides.</summary>
public sealed class FixedLevel
{
    /// <summary>The data set that the asset is for; empty for all.</summary>
    public string dataSet = "";

    public List<string> identifiers = [];

    /// <summary>The same list as text, for whoever edits the asset.</summary>
    public string identifiersCSV = "";

    private Queue<Level>? queue;

    /// <summary>Hands the play scene the levels that were never dealt.</summary>
    public void Init()
    {
        if (DataUtil.IsForThisPlayer(dataSet))
        {
            queue = DataUtil.QueueUnplayed(identifiers.Select(DataUtil.FindWinningLevel));
            PlaySceneHandler.fixedLevelQueue = queue;
        }
    }
}
