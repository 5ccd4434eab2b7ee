/*
 * Lets all records be loaded or saved together: the constructor of ContextHolder calls Add, and
 * the two bulk calls visit the holders in turn.
 */
namespace Solitaire.Game;

/// <summary>Every record holder made since the last reset, in the order they were made.</summary>
public static class ContextPool
{
    public static IReadOnlyList<IContextHolder> list => Instances;

    private static List<IContextHolder> Instances => App.Current.State<Registry>()._instances;

    public static void Reset() => Instances.Clear();

    public static void Add(IContextHolder one) => Instances.Add(one);

    public static void LoadAllContext()
    {
        Log.Info("LoadAllContext");
        // ForEach throws when the list changes under it, so loading must not create another
        // holder.
        Instances.ForEach(holder => holder.LoadContext());
    }

    public static void SaveAllContext()
    {
        Log.Info("SaveAllContext");
        Instances.ForEach(holder => holder.SaveContext());
    }

    private sealed class Registry
    {
        public readonly List<IContextHolder> _instances = [];
    }
}
