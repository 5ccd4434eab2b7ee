namespace Solitaire.Play;

/// <summary>The experience curve: turns the player's stored total into a level, counted from 0.</summary>
public sealed class LevelCalculator : Component
{
    private const int FirstTotal = 200;

    public readonly LevelData levelData;
    public readonly int initialValue;
    public readonly int weight;
    public readonly IReadOnlyList<string> titles =
        ["Gentleman", "Esquire", "Sir", "Baronet", "Baron", "Viscount", "Count", "Marquess", "Duke", "Grand Duke", "Prince"];

    /// <summary>Follows the game's own curve.</summary>
    public LevelCalculator()
        : this(App.Current.Resources.LoadAsset<LevelData>(LevelData.AssetName)
            ?? throw new InvalidOperationException($"The resource '{LevelData.AssetName}' is missing."))
    {
    }

    /// <summary>Copies the curve at once, so that no snapshot can meet a level that needs no experience.</summary>
    public LevelCalculator(LevelData levelData)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(levelData.initialValue, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(levelData.weight);
        (this.levelData, initialValue, weight) = (levelData, levelData.initialValue, levelData.weight);
        if (levelData.titles.Count > 0)
        {
            titles = [.. levelData.titles];
        }
    }

    /// <summary>The deal just cleared is the day's fifth.</summary>
    public bool isFifth => ClearedToday == 5;

    /// <summary>The deal just cleared is the day's tenth.</summary>
    public bool isTenth => ClearedToday == 10;

    /// <summary>What the deal just cleared is worth.</summary>
    public int ExpOfClear => isFifth || isTenth ? 200 : 100;

    public string todayString => App.Clock.Today.ToDateText();

    private int ClearedToday => App.Preferences.GetInt(todayString + Statistic.ClearCountSuffix);

    /// <summary>Adds to the stored total and saves it.</summary>
    public void AddExp(int exp) =>
        PlayerRecord.Change(record => record.totalExp = int.CreateSaturating((long)record.totalExp + exp));

    /// <summary>Adds the experience of a clear. A level that brings a title puts that title on.</summary>
    public void Award(int exp)
    {
        var before = GetLevelAndExp().Level;
        AddExp(exp);
        var title = LevelProperty.TitleStepOf(GetLevelAndExp().Level);
        if (title > LevelProperty.TitleStepOf(before))
        {
            PlayerRecord.Change(record => record.titleIndex = Math.Min(title, titles.Count - 1));
        }
    }

    /// <summary>The player's level, and the experience gathered within it.</summary>
    public (int Level, int Exp) GetLevelAndExp()
    {
        var (level, remaining) = (0, Math.Max(PlayerRecord.Current.totalExp, 0));
        while (remaining >= GetNextExp(level))
        {
            remaining -= GetNextExp(level++);
        }

        return (level, remaining);
    }

    /// <summary>The experience that a level needs in all.</summary>
    public int GetNextExp(int thisLevel) => thisLevel < 0 ? 0 : initialValue + (thisLevel * weight);

    public int GetNextTotalExp(int thisLevel) => FirstTotal + (thisLevel * GetNextExp(thisLevel));
}
