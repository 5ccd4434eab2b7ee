/*
 * Finds a component's methods by name through reflection and calls one that fits the argument.
 * TryCall caches what Find collects for the concrete type and name, then chooses between a
 * receiver with a parameter and one without.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Calls a component's method by its name.</summary>
internal static class Messages
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Memo]
    private static readonly ConcurrentDictionary<(Type Type, string Name), (MethodInfo Method, Type? Parameter)[]> Receivers = new();

    /// <returns>Whether the component has such a method; a failure inside it is reported as a fault.</returns>
    public static bool TryCall(Component component, string name, object? argument, out object? result)
    {
        result = null;
        var receivers = Receivers.GetOrAdd((component.GetType(), name), static key => Find(key.Type, key.Name));
        var withArgument = Array.Find(receivers, receiver => Accepts(receiver.Parameter, argument)).Method;
        var without = Array.Find(receivers, receiver => receiver.Parameter is null).Method;
        // A null argument prefers the parameterless method. An argument of 5 prefers one that
        // accepts an int, but falls back to the parameterless one, and the 5 is dropped.
        var method = argument is null ? without ?? withArgument : withArgument ?? without;
        if (method is null)
        {
            return false;
        }

        try
        {
            // Without DoNotWrapExceptions, the catch would get a TargetInvocationException instead
            // of the method's own exception.
            result = method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, method == without ? null : [argument], null);
        }
        catch (Exception exception)
        {
            component.App.Fault(exception);
        }

        return true;
    }

    /// <summary>
    /// Null is refused for int? as well, because Nullable is a value type.
    /// </summary>
    private static bool Accepts(Type? parameter, object? argument) =>
        parameter is not null && (argument is null ? !parameter.IsValueType : parameter.IsInstanceOfType(argument));

    private static (MethodInfo, Type?)[] Find(Type type, string name)
    {
        var found = new List<(MethodInfo, Type?)>();
        // Reflection on a derived type leaves out the private methods of its bases, so the walk
        // asks level by level, most derived first, and Array.Find meets an override before its
        // base.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            found.AddRange(
                from method in level.GetMethods(Declared)
                let parameters = method.GetParameters()
                where method.Name == name && parameters.Length <= 1 && !method.IsGenericMethod
                select (method, parameters.FirstOrDefault()?.ParameterType));
        }

        return [.. found];
    }
}
