using System.Reflection;
using System.Text.Json.Nodes;
using TPX.Responses;

namespace TPX.Requests;

/// <summary>Calls a public static method of the game's own code within the driver's reach. Text parameters get "p1", "p2" and so on.</summary>
public sealed class CallStatic(JsonObject? data) : JobRequest(data)
{
    private const BindingFlags Callable = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public override JobResponse Process()
    {
        var (typeName, methodName) = (Text("class"), Text("method") ?? "");
        var type = DriverReach.Check(TypeLookup.Find(typeName, TypeLookup.Game) ?? throw Missing("type not found : " + typeName));

        // Every overload is judged, so that a name that one of them leaves the game by is refused whichever is meant.
        Array.ForEach(type.GetMember(methodName, MemberTypes.Method, Callable), overload => DriverReach.Check(overload));
        if (type.GetMethod(methodName, Callable) is not { } method || method.Module.Assembly != TypeLookup.Game)
        {
            throw Missing("method not found : " + methodName);
        }

        object?[] arguments = [.. method.GetParameters().Select(parameter =>
            parameter.ParameterType == typeof(string) ? Text("p" + JobResponse.AsText(parameter.Position + 1)) : null)];
        return new StringResponse(JobResponse.AsText(method.Invoke(null, arguments)));
    }

    private static MissingMemberException Missing(string message)
    {
        Debugger.Assert(false, message);
        return new MissingMemberException(message);
    }
}
