namespace Solitaire.Framework;

/// <summary>A list that forgets its oldest element when an addition takes it past its bound.</summary>
public sealed class CircularQuene<T>(int maxCount) : List<T>
{
    public int MaxCount { get; set; } = maxCount;

    public new void Add(T variable)
    {
        base.Add(variable);
        if (Count > MaxCount)
        {
            RemoveAt(0);
        }
    }

    /// <summary>Removes and returns the newest element. The list must not be empty.</summary>
    public T Pop()
    {
        var last = this[^1];
        RemoveAt(Count - 1);
        return last;
    }
}
