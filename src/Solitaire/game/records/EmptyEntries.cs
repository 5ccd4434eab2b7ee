using System.Collections;
using System.Reflection;

namespace Solitaire.Game;

/// <summary>Takes out of a record's lists the empty entries that a damaged store can hold and no reader expects.</summary>
internal static class EmptyEntries
{
    /// <returns>The names of the lists that held any.</returns>
    public static List<string> Drop(object record)
    {
        var emptied = new List<string>();
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(record) is IList list && HoldsReferences(field.FieldType) && list.Contains(null))
            {
                while (list.Contains(null))
                {
                    list.Remove(null);
                }

                emptied.Add(field.Name);
            }
        }

        return emptied;
    }

    private static bool HoldsReferences(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
        && !type.GetGenericArguments()[0].IsValueType;
}
