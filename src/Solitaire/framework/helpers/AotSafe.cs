using System.Collections;

namespace Qarix;

/// <summary>Walks a sequence whose type is only known at run time.</summary>
public static class AotSafe
{
    public static void ForEach<T>(object? enumerable, Action<T> action)
    {
        if (enumerable is null)
        {
            return;
        }

        var sequence = enumerable as IEnumerable
            ?? throw new ArgumentException($"The object does not implement {nameof(IEnumerable)}.", nameof(enumerable));
        foreach (T element in sequence)
        {
            action(element);
        }
    }
}
