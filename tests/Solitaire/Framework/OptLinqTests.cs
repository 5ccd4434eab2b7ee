/*
 * Checks the OptLinq operators on lists and arrays, mainly in the cases where code used to
 * standard LINQ would expect something else. Sets keep duplicates, empty input gives values
 * instead of exceptions, and a key makes calls share one list. The cases are independent; only the
 * test of keyed lists creates a TestApp.
 */
using OptLinq;

namespace Tests.FrameworkTests;

// Chiefly where the operators differ from the standard ones.
public sealed class OptLinqTests
{
    [Theory]
    [InlineData(-2, "", "123")]
    [InlineData(2, "12", "3")]
    [InlineData(5, "123", "")]
    public void SlicesAcceptAnyIndex(int index, string taken, string skipped)
    {
        List<int> list = [1, 2, 3];

        Assert.Equal((taken, skipped), (string.Concat(list.Take(index)), string.Concat(list.Skip(index))));
    }

    [Fact]
    public void SetOperatorsKeepOrderAndDuplicates()
    {
        int[] numbers = [3, 1, 1, 2];

        // The standard Except would give 3, 1; here both ones survive, as in Intersect, while
        // Union removes duplicates.
        Assert.Equal([3, 1, 1], numbers.Except([2]));
        Assert.Equal([1, 1], numbers.Intersect([1]));
        Assert.Equal([3, 1, 2, 4], numbers.Union([4, 3]));
        // IsSame ignores order and repeats, so 3, 1, 1, 2 matches 1, 2, 3.
        Assert.True(numbers.ToList().IsSame([1, 2, 3]));
        Assert.False(numbers.ToList().IsSame([1, 2, 3, 4]));
    }

    [Fact]
    public void EmptyInputGivesNeutralValuesAndTheFirstOfEqualKeysWins()
    {
        List<string> words = ["ab", "first", "later", "cd"];

        Assert.Equal((int.MinValue, float.MaxValue), (new List<int>().Max(), Array.Empty<float>().Min()));
        Assert.Equal((0, float.NaN), (new List<int>().Average(), Array.Empty<float>().Average()));
        Assert.Equal(("first", "ab"), (words.Max(word => word.Length), words.Min(word => word.Length)));
        Assert.Equal("abfirstlatercd", words.Aggregate((all, word) => all + word));
        Assert.Null(words.First(word => word.Length == 0));
    }

    [Fact]
    public void AKeyedListIsReusedButAnArrayIsAlwaysNew()
    {
        using var host = new TestApp();
        int[] numbers = [1, 2, 3];

        var odd = numbers.Where(number => number != 2, "key");
        var first = numbers.ToList("key");
        var second = new List<int> { 8, 9 }.Reverse("key");

        Assert.Same(first, second);
        // The second call with the key refilled the list that the first had returned, so a caller
        // must be done with a keyed list before the key is used again.
        Assert.Equal([9, 8], first);
        Assert.Equal([1, 3], odd);
    }
}
