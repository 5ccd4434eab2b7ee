using Data;

namespace Solitaire.Game;

public static partial class Extensions
{
    /// <summary>The key of the streak that counts wins on any arrangement.</summary>
    public const string OverallStreakKey = "-1";

    /// <summary>The first package that holds this very level object.</summary>
    public static Package? GetPack(this Level level) => Array.Find(Root.Data.packs, pack => pack.levels.Contains(level));

    /// <summary>The level's place in its package; −1 for a level of none.</summary>
    public static int GetIndex(this Level level) => Array.IndexOf(level.GetPack()?.levels ?? [], level);

    /// <summary>The package's place in the database; −1 for one that is not in it.</summary>
    public static int GetIndex(this Package? pack) => Array.IndexOf(Root.Data.packs, pack);

    /// <summary>The arrangement's place in the database; −1 for one that is not in it.</summary>
    public static int GetIndex(this Arrangement? arrangement) => Array.IndexOf(Root.Data.arrangements, arrangement);

    /// <summary>The stage name under which a level is reported.</summary>
    public static string GetString(this Level level)
    {
        var stage = FormattableString.Invariant($"{level.GetIndex()}@{level.author}");
        return level.GetPack()?.name switch
        {
            DataUtil.TutorialPack => $"0tutorial/{stage}",
            DataUtil.StarterPack => $"1starter/{stage}",
            DataUtil.DailyPack => $"2daily/{stage}",
            DataUtil.WinningPack => stage,
            _ => "",
        };
    }

    public static Package? Get(this Package[] packs, string name) => Array.Find(packs, pack => pack.name == name);

    /// <summary>Counts a win in the streak under <paramref name="key"/> and in the overall one, and saves the record.</summary>
    public static void AddWinningStreak(this GameData gameData, string key)
    {
        var (current, longest) = (gameData.record.currentWinningStreaks, gameData.record.longestWinningStreaks);
        foreach (var streak in (ReadOnlySpan<string>)[key, OverallStreakKey])
        {
            current[streak] = current.GetValueOrDefault(streak) + 1;
            longest[streak] = Math.Max(longest.GetValueOrDefault(streak), current[streak]);
        }

        gameData.SaveContext();
    }

    /// <summary>The first level of each clear rate.</summary>
    public static List<Level> Distinct(this List<Level> levels) => [.. levels.DistinctBy(level => level.clearRate)];
}
