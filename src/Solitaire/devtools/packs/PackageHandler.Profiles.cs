using static System.FormattableString;

namespace Solitaire.DevTools;

public sealed partial class PackageHandler
{
    private const string Banner = "!!!!!!!!!!!!!!!!! PROFILE !!!!!!!!!!!!!!!!!!";
    private const int ProfiledPack = 2;
    private const int ProfiledArrangements = 6;

    // No level holds a number of cases, so the rows end before the last column.
    private const string LevelColumns =
        "index\tidentifier\tclearRate\tscoreAvg\tcomboMaxMedian\tclearedCardsLeftMedian\tfailedCardsLeftMedian\tnumberOfCases\n";

    /// <summary>Logs how many levels the third pack has, in all and on each of the first arrangements.</summary>
    public static void ProfilePackages()
    {
        var pack = Root.Data.packs.ElementAtOrDefault(ProfiledPack)
            ?? throw new InvalidDataException("The level database has no third pack.");
        var counts = Root.Data.arrangements.Take(ProfiledArrangements).Select((arrangement, index) =>
            Invariant($"\t- {arrangement.name} Count: {pack.levels.Count(level => level.arrangementIndex == index)}\n"));
        LogProfile(Invariant($"{pack.name}\n\t- Levels Count: {pack.levels.Length}\n{string.Concat(counts)}\n"));
    }

    /// <summary>Logs the winning levels' statistics and writes them to a tab-separated file.</summary>
    public static void ProfileLevels()
    {
        var text = LevelColumns + string.Concat(WinningLevels.Select((level, index) =>
            Invariant($"{index}\t{level.identifier}\t{level.clearRate}\t{level.scoreAvg}\t{level.comboMaxMedian}\t")
            + Invariant($"{level.clearedCardsLeftMedian}\t{level.failedCardsLeftMedian}\n")));
        AtomicFile.Write(Path.Combine(DataPaths.ProjectFolder, "TextResources", "levelsProfiles.csv"), text);
        LogProfile(text);
    }

    public static void ProfileArrangements() => LogProfile(string.Concat(
        from arrangement in Root.Data.arrangements
        let slots = arrangement.position.Length
        let depths = arrangement.position.Select(slot => slot.depth).DefaultIfEmpty()
        let maxDepth = depths.Max() - depths.Min()
        select Invariant($"{arrangement.name}, onTable: {slots}, onHand: {Deck.Size - slots}, maxDepth: {maxDepth}\n")));

    private static void LogProfile(string text)
    {
        Log.Info(Banner);
        Log.Info(text);
    }
}
