using System.Reflection;

namespace TPX;

/// <summary>
/// What a driver may call or read by name: anything but the developer tools, this server, whatever writes files and
/// whatever leads out of the game, none of which a test on an installed game may set going.
/// </summary>
internal static class DriverReach
{
    private static readonly string[] ClosedNamespaces = [nameof(TPX), typeof(DevToolsContent).Namespace!];

    /// <exception cref="MemberAccessException">The type is out of reach.</exception>
    public static Type Check(Type type) => IsWithin(type) ? type : throw Refused(type.FullName);

    /// <exception cref="MemberAccessException">The member leads out of the game, or its type is out of reach.</exception>
    public static T Check<T>(T member)
        where T : MemberInfo
    {
        Check(member.DeclaringType!);
        return LeavesTheGame(member) ? throw Refused($"{member.DeclaringType!.FullName}.{member.Name}") : member;
    }

    // A property leads where its getter does; an override where the member it overrides does.
    private static bool LeavesTheGame(MemberInfo member) =>
        (member is PropertyInfo property ? property.GetMethod : member) is { } code
        && Attribute.IsDefined(code, typeof(LeavesTheGameAttribute), inherit: true);

    private static bool IsWithin(Type type)
    {
        for (var outer = type; outer is not null; outer = outer.DeclaringType)
        {
            if (outer.IsDefined(typeof(WritesFilesAttribute), inherit: true) || ClosedNamespaces.Any(closed =>
                outer.Namespace == closed || outer.Namespace?.StartsWith(closed + ".", StringComparison.Ordinal) == true))
            {
                return false;
            }
        }

        return true;
    }

    private static MemberAccessException Refused(string? name)
    {
        var message = "out of reach : " + name;
        Debugger.Assert(false, message);
        return new MemberAccessException(message);
    }
}
