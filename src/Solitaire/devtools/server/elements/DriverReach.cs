using System.Reflection;

namespace TPX;

/// <summary>
/// What a driver may call or read by name: anything but the developer tools, this server and whatever writes files,
/// none of which a test on an installed game may set going.
/// </summary>
internal static class DriverReach
{
    private static readonly string[] ClosedNamespaces = [nameof(TPX), typeof(DevToolsContent).Namespace!];

    /// <exception cref="MemberAccessException">The type is out of reach.</exception>
    public static Type Check(Type type) => IsWithin(type) ? type : throw Refused(type);

    /// <exception cref="MemberAccessException">The member's type is out of reach.</exception>
    public static T Check<T>(T member)
        where T : MemberInfo
    {
        Check(member.DeclaringType!);
        return member;
    }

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

    private static MemberAccessException Refused(Type type)
    {
        var message = "out of reach : " + type.FullName;
        Debugger.Assert(false, message);
        return new MemberAccessException(message);
    }
}
