/*
 * Gives components text ids and finds them again for later commands. An object with a Sticky
 * yields the sticky's id, a colon and the component's name; others yield the component's number.
 * GetElementById looks in the registry of components already met, then searches the stage by the
 * form of the id, and registers what it finds.
 */
using System.Globalization;

namespace TPX;

public abstract partial class JobRequest
{
    private static Dictionary<string, Component> s_touchedElements => App.Current.State<Registry>();

    public static string ConstructElementId(Component component) => component.Owner.Get<Sticky>() is { } sticky
        ? $"{sticky.Id}:{Element.GetName(component)}"
        : component.Id.ToString(CultureInfo.InvariantCulture);

    public static void RegisterElement(string id, Component component) => s_touchedElements[id] = component;

    /// <summary>The component of that id. One that was met before is returned even when it has been destroyed.</summary>
    /// <exception cref="KeyNotFoundException">There is none.</exception>
    public static Component GetElementById(string id)
    {
        // A failed search throws before anything is registered, so the same id is searched for
        // afresh next time.
        var element = s_touchedElements.GetValueOrDefault(id) ?? (ElementId.IsSticky(id) ? FindSticky(id) : FindInstance(id))
            ?? throw new KeyNotFoundException($"There is no element with the id '{id}'.");
        RegisterElement(id, element);
        return element;
    }

    private static Component? FindSticky(string id)
    {
        // Inactive objects are included, so a hidden element can still be found.
        var sticky = App.Current.Stage.All<Sticky>(includeInactive: true)
            .FirstOrDefault(item => item.Id == ElementId.ObjectPart(id));
        return sticky is null ? null : Element.Find(sticky.Owner, ElementId.ComponentPart(id));
    }

    /// <summary>
    /// An id that is no whole number gives null, which GetElementById turns into its exception.
    /// </summary>
    private static Component? FindInstance(string id) => int.TryParse(id, CultureInfo.InvariantCulture, out var number)
        ? App.Current.Stage.All<Component>(includeInactive: true).FirstOrDefault(component => component.Id == number)
        : null;

    private sealed class Registry : Dictionary<string, Component>;
}
