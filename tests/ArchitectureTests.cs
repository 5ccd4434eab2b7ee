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

    [Fact]
    public void WhatWritesFilesIsMarkedSoThatTheTestDriverKeepsAway()
    {
        var writes = new System.Text.RegularExpressions.Regex(
            @"\b(AtomicFile|File\.(Write|Create|Delete|Move|Copy|Append|Open)|FileStream|Directory\.(Create|Delete|Move))\b");
        var devTools = Repository.PathOf("src", "Solitaire", "devtools");

        var unmarked =
            from path in Directory.GetFiles(Repository.PathOf("src", "Solitaire"), "*.cs", SearchOption.AllDirectories)
            where !path.StartsWith(devTools, StringComparison.Ordinal) && !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
            let text = File.ReadAllText(path)
            where writes.IsMatch(text) && !text.Contains("[WritesFiles]", StringComparison.Ordinal)
            select path;

        Assert.Empty(unmarked);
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
