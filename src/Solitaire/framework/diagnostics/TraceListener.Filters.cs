using System.Globalization;

namespace Qarix.Diagnostics;

public static partial class TraceListener
{
    public enum FilterType
    {
        Duration,
        Duplicate,
    }

    /// <summary>The limits on how many events are kept, in the order in which they are asked.</summary>
    public static IReadOnlyList<Filter> filters { get; } =
    [
        new(5, 2, FilterType.Duplicate),
        new(5, 5, FilterType.Duration),
        new(20, 10, FilterType.Duration),
        new(80, 15, FilterType.Duration),
        new(320, 20, FilterType.Duration),
        new(320, 0, FilterType.Duration),
    ];

    public static List<EventLog> queueMsg => Live.Events;

    private static float Now => (float)App.Current.Clock.RealTime;

    /// <summary>Queues the event unless a filter refuses it.</summary>
    public static bool FilterPolicyAdd(EventLog item)
    {
        if (filters.Any(filter => filter.IsFiltered(queueMsg, item)))
        {
            return false;
        }

        queueMsg.Add(item);
        return true;
    }

    public static void FilterPolicyRemove()
    {
        foreach (var filter in filters)
        {
            filter.Remove(queueMsg);
        }
    }

    /// <summary>Allows <c>count</c> events in <c>time</c> seconds. With no count it only expires older events.</summary>
    public sealed record Filter(float time, int count, FilterType type)
    {
        public bool IsFiltered(List<EventLog> queue, EventLog item) =>
            count != 0 && queue.Count(entry => IsRecent(entry) && (type == FilterType.Duration || entry.Equals(item))) >= count;

        public void Remove(List<EventLog> queue)
        {
            if (type == FilterType.Duplicate)
            {
                return;
            }

            for (int i = queue.Count - 1, recent = 0; i >= 0; i--)
            {
                if (count == 0 ? !IsRecent(queue[i]) : IsRecent(queue[i]) && ++recent > count)
                {
                    queue.RemoveAt(i);
                }
            }
        }

        private bool IsRecent(EventLog entry) => Now - entry.tick <= time;
    }

    /// <summary>A logged event. Two are equal when they say the same, whenever they happened.</summary>
    public sealed record EventLog(string condition, string stacktrace, string type)
    {
        public float tick { get; } = Now;

        public bool Equals(EventLog? other) =>
            (condition, stacktrace, type) == (other?.condition, other?.stacktrace, other?.type);

        public override int GetHashCode() => HashCode.Combine(condition, stacktrace, type);

        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"{tick}:{type}\r\n{condition}\r\n{stacktrace}");
    }
}
