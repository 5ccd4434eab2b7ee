using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tests;

public sealed class ArchitectureTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void TheGameHasNoMutableStaticField()
    {
        var mutable =
            from assembly in new[] { typeof(App).Assembly, typeof(GameContent).Assembly, typeof(Desktop.Kits.DesktopKits).Assembly }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(Statics)
            where !field.IsLiteral && (!field.IsInitOnly || (CanGrow(field.FieldType) && !field.IsDefined(typeof(MemoAttribute))))
            select $"{type.FullName}.{field.Name}";

        Assert.Empty(mutable);
    }

    [Fact]
    public void OnlyTheHostKnowsSdlAndTheEngineKnowsNoGame()
    {
        Assert.DoesNotContain(References(typeof(App)), name => name is "Solitaire" or "tripeaks" || name.Contains("SDL"));
        Assert.DoesNotContain(References(typeof(GameContent)), name => name is "tripeaks" || name.Contains("SDL"));
    }

    [Fact]
    public void TheGameTakesTimeAndChanceFromItsAppAlone()
    {
        string[] forbidden = ["DateTime.Now", "DateTime.UtcNow", "DateTime.Today", "DateTimeOffset.Now", "Random.Shared", "new Random()"];

        var offenders =
            from path in Directory.GetFiles(Repository.PathOf("src", "Solitaire"), "*.cs", SearchOption.AllDirectories)
            where forbidden.Any(File.ReadAllText(path).Contains)
            select path;

        Assert.Empty(offenders);
    }

    private static IEnumerable<string> References(Type type) => type.Assembly.GetReferencedAssemblies().Select(assembly => assembly.Name!);

    // A read-only field that holds a list or a map is shared state all the same.
    private static bool CanGrow(Type type) =>
        type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
        && !type.IsArray
        && type.Namespace != typeof(FrozenSet).Namespace
        && type.Namespace != typeof(ImmutableArray).Namespace
        && !type.Name.Contains("ReadOnly");
}
