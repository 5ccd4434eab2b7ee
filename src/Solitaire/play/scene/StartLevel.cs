using Data;

namespace Solitaire.Play;

/// <summary>A settings asset that names a new player's first deals.</summary>
public sealed class StartLevel
{
    private const int SlotCount = 10;

    /// <summary>The data set that the asset is for; empty for all.</summary>
    public string dataSet = "";

    public LEVEL_TYPE[] levelTypes = new LEVEL_TYPE[SlotCount];

    /// <summary>For each slot of the kind <see cref="LEVEL_TYPE.IDENTIFIER"/>, its level's identifier.</summary>
    public string?[] identifiers = new string?[SlotCount];

    private Queue<Level>? queue;

    /// <summary>Hands the play scene the levels that were never dealt.</summary>
    public void Init()
    {
        if (!DataUtil.IsForThisPlayer(dataSet))
        {
            return;
        }

        var starters = new Queue<Level>(DataUtil.GetPack(DataUtil.StarterPack)?.levels ?? []);
        queue = DataUtil.QueueUnplayed(levelTypes.Select((type, slot) => type switch
        {
            LEVEL_TYPE.STARTER when starters.Count > 0 => starters.Dequeue(),
            LEVEL_TYPE.IDENTIFIER => DataUtil.FindWinningLevel(identifiers.ElementAtOrDefault(slot)),
            _ => null,
        }));
        PlaySceneHandler.startLevelQueue = queue;
    }
}
