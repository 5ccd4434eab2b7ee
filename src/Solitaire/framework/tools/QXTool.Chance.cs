namespace QXCommon;

public static partial class QXTool
{
    /// <summary>Whether <see cref="Rand"/> follows <see cref="Seed"/>.</summary>
    public static bool UseSeed
    {
        get => Chance.UseSeed;
        set => Chance.UseSeed = value;
    }

    /// <summary>Setting it also turns <see cref="UseSeed"/> on.</summary>
    public static int Seed
    {
        get => Chance.seed;
        set => (Chance.seed, UseSeed) = (value, true);
    }

    private static ChanceState Chance => App.Current.State<ChanceState>();

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Rand(int min, int max)
    {
        if (!UseSeed)
        {
            return App.Current.Random.Next(min, max);
        }

        Debugger.Assert(min <= max, "QXTool.Rand - Min can not be larger than the Max.");
        return min == max ? max : min + (MS_Rand(ref Chance.seed) % (max - min));
    }

    /// <summary>One step of a linear congruential generator; the result has 15 bits.</summary>
    public static int MS_Rand(ref int seed)
    {
        seed = unchecked((seed * 214013) + 2531011);
        return (seed >> 16) & 0x7FFF;
    }

    /// <summary>Offers every index, both ends included, in random order, until the action answers false.</summary>
    public static void ExecuteForEachRandomIndex(int beginIndex, int endIndex, Func<int, bool> action)
    {
        Debugger.Assert(
            beginIndex >= 0 && beginIndex <= endIndex,
            "ExecuteOfEachRandomIndex - Index bigger than zero. Begin index bigger than end index.");
        var indices = Enumerable.Range(beginIndex, Math.Max(endIndex - beginIndex + 1, 0)).ToArray();
        App.Current.Random.Shuffle(indices);
        foreach (var index in indices)
        {
            if (!action(index))
            {
                return;
            }
        }
    }

    private sealed class ChanceState
    {
        public int seed;

        public bool UseSeed { get; set; }
    }
}
