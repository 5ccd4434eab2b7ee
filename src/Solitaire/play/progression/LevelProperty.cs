namespace Solitaire.Play;

/// <summary>A snapshot of the player's standing.</summary>
public readonly struct LevelProperty
{
    /// <summary>A title is unlocked at every level that, as the player counts them, is a multiple of this.</summary>
    public const int LevelsPerTitle = 5;

    private const int HighestBonusStep = 14;

    /// <summary>Counted from 0; screens show one more.</summary>
    public readonly int level;

    /// <summary>The experience gathered within the level.</summary>
    public readonly int expNow;

    /// <summary>The experience that the level needs in all.</summary>
    public readonly int expNext;

    public readonly int expTotal;
    public readonly int expNextTotal;
    public readonly List<string> enabledTitles;

    /// <summary>Empty once every title is unlocked.</summary>
    public readonly string nextUnlockedTitle;

    /// <summary>The level's score multiplier.</summary>
    public readonly float scoreDiameter;

    public LevelProperty(LevelCalculator levelCalc)
    {
        (level, expNow) = levelCalc.GetLevelAndExp();
        expNext = levelCalc.GetNextExp(level);
        expTotal = PlayerRecord.Current.totalExp;
        expNextTotal = levelCalc.GetNextTotalExp(level);

        var step = TitleStepOf(level);
        enabledTitles = [.. levelCalc.titles.Take(step + 1)];
        nextUnlockedTitle = levelCalc.titles.ElementAtOrDefault(step + 1) ?? "";
        scoreDiameter = step == 0 ? 1 : (11 + Math.Min(step, HighestBonusStep)) / 10f;
    }

    /// <summary>The place of the worn title among the unlocked ones, whatever the record says.</summary>
    public int WornTitleIndex => Math.Clamp(PlayerRecord.Current.titleIndex, 0, enabledTitles.Count - 1);

    /// <summary>How many title levels a player of that level has reached, whether or not each had a title left.</summary>
    public static int TitleStepOf(int level) => (level + 1) / LevelsPerTitle;

    /// <summary>Whether that much more experience completes the level.</summary>
    public bool LevelsUpWith(int exp) => expNow + exp >= expNext;
}
