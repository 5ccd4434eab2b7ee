using System.Reflection;

namespace TPX;

/// <summary>Finds a type by its full name, or else by its short one. No name can make it load any code.</summary>
internal static class TypeLookup
{
    /// <summary>The game's own code, without the engine and the runtime, which can both write files.</summary>
    public static Assembly Game => typeof(TypeLookup).Assembly;

    public static Type? Find(string? name, params Assembly[] modules)
    {
        var types = modules.SelectMany(module => module.GetTypes()).ToList();
        return types.Find(type => type.FullName == name) ?? types.Find(type => type.Name == name && !type.IsNestedPrivate);
    }
}
