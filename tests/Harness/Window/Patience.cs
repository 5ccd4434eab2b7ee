using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tests.Harness;

/// <summary>Waiting for another process, which no manual clock can hurry.</summary>
public static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    /// <exception cref="TimeoutException">The condition did not come true.</exception>
    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
            {
                throw new TimeoutException($"Still not so after {Limit.TotalSeconds} s: {what}");
            }

            Thread.Sleep(10);
        }
    }
}
