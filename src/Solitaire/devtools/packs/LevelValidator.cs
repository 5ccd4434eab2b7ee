using System.Text;
using Data;

namespace Solitaire.DevTools;

/// <summary>Checks the packs of the level database and repairs them in their sources.</summary>
public sealed partial class LevelValidator : Component
{
    private static readonly string[] RewrittenPacks = ["easy", "normal", "hard", "random"];

    /// <summary>One switch per pack index. It is for a panel to show; the checks cover every pack.</summary>
    public List<bool> isPackSelectedList = [];

    /// <summary>What the last stock check found, for <see cref="ValidatePackage"/> to leave out.</summary>
    public List<Level> levelsInvalid = [];

    public List<Package> PacksToCheck => [.. Root.Data.packs.Where((_, index) => isPackSelectedList.ElementAtOrDefault(index))];

    public static bool Json2Binary() => LevelSources.Json2Binary();

    /// <summary>True when the level is acceptable: no two neighbours among its stock and its base card are of one rank.</summary>
    public static bool IsLevelHasSameInHand(Level level) =>
        IsStockVaried(i => (SERIAL_NUMBER)level.deck[i], level.GetArrangement().position.Length);

    public void CheckHasPackSameInHand()
    {
        levelsInvalid.Clear();
        var report = new StringBuilder("Result:\n");
        foreach (var pack in Root.Data.packs)
        {
            foreach (var level in pack.levels.Where(level => !IsLevelHasSameInHand(level)))
            {
                levelsInvalid.Add(level);
                report.Append(pack.name + " pack, level " + level.key + " is invalid.\n");
            }
        }

        Log.Info(levelsInvalid.Count == 0 ? "Packs are Valid!" : report.ToString());
        Log.Info(FormattableString.Invariant($"{levelsInvalid.Count}"));
    }

    /// <summary>Rewrites four packs without the invalid levels and rebuilds the binary; false when that fails.</summary>
    public bool ValidatePackage()
    {
        foreach (var pack in LevelSources.RequirePacks(RewrittenPacks))
        {
            var kept = Array.FindAll(pack.levels, level => !levelsInvalid.Contains(level));
            foreach (var (position, level) in kept.Index())
            {
                level.key = FormattableString.Invariant($"{pack.name}.{position}");
            }

            LevelSources.WritePack(pack.name, kept);
        }

        return PackageHandler.FinishAllocating();
    }

    internal static bool IsStockVaried(Func<int, SERIAL_NUMBER> cardAt, int slots)
    {
        var after = Card.RankOf(cardAt(Deck.Size - 1));
        for (var i = slots + BoardComponent.StockSize(slots) - 1; i >= slots; i--)
        {
            var rank = Card.RankOf(cardAt(i));
            if (rank == after)
            {
                return false;
            }

            after = rank;
        }

        return true;
    }
}
