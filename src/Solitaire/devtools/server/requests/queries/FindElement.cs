/*
 * Splits the selector into an object part and a component part, finds the object by the strategy
 * and answers element ids under ELEMENT. FindOne takes the first match, picks the component on it
 * and registers that under its id; FindAll answers the placement of each match. Both use Matches
 * for names, tags and class names, while ids and paths work only for a single element. Whatever
 * cannot be found or is not supported ends in an exception, except that several matches may be an
 * empty list.
 */
using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Finds one element, or all that match, by name, id, tag, class name or path.</summary>
public sealed class FindElement(JsonObject? data) : JobRequest(data)
{
    /// <summary>
    /// Inactive objects are included, so a name, tag or class name can find one, whereas AtPath
    /// does not ask for them.
    /// </summary>
    private static IEnumerable<SceneObject> Loaded => App.Current.Stage.Objects(includeInactive: true);

    private string Selector => Text("selector") ?? "";

    private string? Strategy => Text("strategy");

    /// <summary>
    /// "Transform" is the drivers' word for a placement and is mapped before any lookup; other
    /// names are sought in the game and in the assembly that holds App.
    /// </summary>
    public static Type? GetType(string? name) =>
        name == ElementId.PlacementName ? typeof(Placement) : TypeLookup.Find(name, TypeLookup.Game, typeof(App).Assembly);

    public override JobResponse Process() => Flag("multiple")
        ? JSONResponse.FromArray([.. FindAll()], item => new { ELEMENT = ConstructElementId(((SceneObject)item).Placement) })
        : JSONResponse.FromObject(new { ELEMENT = FindOne() });

    /// <summary>An active object by the end of its path, or with a leading slash by all of it.</summary>
    private static SceneObject? AtPath(string path) => App.Current.Stage.Objects().FirstOrDefault(item =>
        path.StartsWith('/') ? item.Path == path : item.Path.EndsWith("/" + path, StringComparison.Ordinal));

    private string FindOne()
    {
        // "/Canvas/OK:Label" gives "/Canvas/OK" and "Label"; without a colon the component is
        // "Transform", and "OK:" gives "OK" for both.
        var (objectPart, componentPart) = (ElementId.ObjectPart(Selector), ElementId.ComponentPart(Selector));
        // By path, "Panel/OK" finds "/Canvas/Panel/OK", but "/Panel/OK" must be the whole path.
        var item = objectPart is null ? null : Strategy switch
        {
            "id" => GetElementById(objectPart).Owner.OrNull(),
            "xpath" => AtPath(objectPart),
            _ => Matches(objectPart).FirstOrDefault(),
        };
        if (item is null || Element.Find(item, componentPart) is not { } element)
        {
            throw new KeyNotFoundException($"Could not find <{componentPart}> on <{objectPart}>");
        }

        if (Strategy == "name")
        {
            Log.Info(item.Name);
        }

        var id = ConstructElementId(element);
        RegisterElement(id, element);
        return id;
    }

    /// <summary>
    /// The colon is checked before the strategy, so a selector with a component part is refused
    /// here whichever strategy is given.
    /// </summary>
    private IEnumerable<SceneObject> FindAll() => Strategy switch
    {
        _ when ElementId.HasComponentPart(Selector) =>
            throw new NotSupportedException("FindElement - Multiple strategy does not currently support component selection"),
        "id" => throw new NotSupportedException("FindElement - You cannot find multiple of the same id"),
        "xpath" => throw new NotSupportedException("FindElement - Do not currently support xpath"),
        _ => Matches(ElementId.ObjectPart(Selector)),
    };

    private IEnumerable<SceneObject> Matches(string? objectPart) => Strategy switch
    {
        "name" => Loaded.Where(item => item.Name == objectPart),
        "tag name" => Loaded.Where(item => item.Tag == objectPart),
        "class name" when ElementId.HasComponentPart(Selector) =>
            throw new NotSupportedException("Find strategy type class name cannot have component part: " + Selector),

        // An object comes once for each of its components.
        "class name" => GetType(objectPart) is { } type
            ? Loaded.Where(item => item.Get(type) is not null).SelectMany(item => item.Components, (item, _) => item)
            : throw new KeyNotFoundException("type not found : " + objectPart),
        _ => throw new NotSupportedException("Find strategy type unsupported: " + Strategy),
    };
}
