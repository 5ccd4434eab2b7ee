namespace Data;

/// <summary>A suspended game.</summary>
public sealed class SavedGame
{
    public int packIdx;
    public int levelIdx;

    /// <summary>The serial numbers as dealt, after any relabelling.</summary>
    public List<int> customDeck = [];

    /// <summary>The serial numbers sent to the base pile so far.</summary>
    public List<int> progress = [];
    public int arrangementIndex;
    public float totalSeconds;

    /// <summary>The score of each move so far.</summary>
    public List<int> scores = [];
    public int undoCount;
    public int hintCount;
    public int retryCount;
    public int pickInARowCount;
    public int playType;

    /// <summary>The daily challenge's date, as "yyyy/MM/dd".</summary>
    public string? date;
}
