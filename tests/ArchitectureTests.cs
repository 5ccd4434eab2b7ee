/*
 * Checks rules of structure over the game's three compiled assemblies, and over the source text
 * under src/Solitaire. The tests on static fields and references ask reflection alone, while those
 * on time, chance and file writing search the source as plain text. The last test turns the calls
 * of all methods around and walks from each marked method to its callers, since a mark has to
 * spread up the whole chain. The tests gather offenders by name or path, so that a failure says
 * what to change.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tests;

public sealed class ArchitectureTests
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so a member is listed just under the type that
    /// declares it.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Declared = Statics | BindingFlags.Instance;

    private static readonly Assembly[] Game = [typeof(App).Assembly, typeof(GameContent).Assembly, typeof(Desktop.Kits.DesktopKits).Assembly];

    [Fact]
    public void TheGameHasNoMutableStaticField()
    {
        // Constants pass, and so do read-only fields unless their type can grow and they lack the
        // memo mark. A static readonly List<int> is reported; a static readonly int is not. Types
        // with '<' in their name come from the compiler, which keeps cached lambdas in static
        // fields of its own.
        var mutable =
            from assembly in Game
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

        // The mark is looked for anywhere in the text, so one mark speaks for its whole file.
        var unmarked =
            from path in Directory.GetFiles(Repository.PathOf("src", "Solitaire"), "*.cs", SearchOption.AllDirectories)
            where !path.StartsWith(devTools, StringComparison.Ordinal) && !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
            let text = File.ReadAllText(path)
            where writes.IsMatch(text) && !text.Contains("[WritesFiles]", StringComparison.Ordinal)
            select path;

        Assert.Empty(unmarked);
    }

    [Fact]
    public void WhatCallsAMemberThatLeavesTheGameLeavesItToo()
    {
        var methods = (
            from assembly in Game
            from type in assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            select method).ToList();
        // Callers are grouped by the method they call. A lookup gives an empty sequence for a key
        // it lacks, so a method nobody calls needs no check.
        var callers = (
            from caller in methods
            from callee in CalledMembers.Of(caller)
            select (callee, caller)).ToLookup(call => Key(call.callee), call => call.caller);

        var leaving = methods.Where(IsMarked).ToDictionary(Key);
        // The queue copies the marked methods before the dictionary grows. TryAdd both records a
        // caller and drops one already known, so each method is queued once at most and recursive
        // calls cannot keep the loop going.
        for (var next = new Queue<MethodBase>(leaving.Values); next.TryDequeue(out var method);)
        {
            foreach (var caller in callers[Key(method)].Where(caller => leaving.TryAdd(Key(caller), caller)))
            {
                next.Enqueue(caller);
            }
        }

        // Generated methods carry the walk onwards but are not reported. A declaration is reported
        // too: once marked, it is a starting point itself, and callers that know just the
        // interface or base class are then reached.
        var unmarked =
            from method in leaving.Values.Concat(leaving.Values.SelectMany(Declarations))
            where !IsMarked(method) && !CalledMembers.IsGenerated(method)
            select $"{method.DeclaringType!.FullName}.{method.Name}";

        var names = string.Join(Environment.NewLine, unmarked.Distinct().Order());
        Assert.True(names.Length == 0, $"These lead out of the game without a mark that says so:{Environment.NewLine}{names}");
    }

    private static IEnumerable<string> References(Type type) => type.Assembly.GetReferencedAssemblies().Select(assembly => assembly.Name!);

    // A read-only field that holds a list or a map is shared state all the same.
    private static bool IsMarked(MethodBase method) => method.IsDefined(typeof(LeavesTheGameAttribute));

    // A call through an interface or a base class leads to whatever the object is.
    private static IEnumerable<MethodBase> Declarations(MethodBase method)
    {
        // Constructors, static methods and non-virtual methods neither override nor implement
        // anything.
        if (method is not MethodInfo { IsVirtual: true } virtualMethod)
        {
            return [];
        }

        var type = method.DeclaringType!;
        var implemented =
            from face in type.GetInterfaces()
            let map = type.GetInterfaceMap(face)
            from index in Enumerable.Range(0, map.TargetMethods.Length)
            where map.TargetMethods[index] == method
            select (MethodBase)map.InterfaceMethods[index];
        // GetBaseDefinition gives back the method itself when it overrides nothing, and that is no
        // further declaration.
        return virtualMethod.GetBaseDefinition() is var first && first != method ? implemented.Append(first) : implemented;
    }

    /// <summary>
    /// A metadata token is unique within its module only, so the module's id goes with it.
    /// </summary>
    private static (Guid, int) Key(MethodBase method) => (method.Module.ModuleVersionId, method.MetadataToken);

    /// <summary>
    /// List&lt;int&gt; can grow; FrozenSet&lt;int&gt;, ImmutableArray&lt;int&gt; and
    /// IReadOnlyList&lt;int&gt; are let through, the last by its name alone. A type without a
    /// namespace counts as one that cannot grow.
    /// </summary>
    private static bool CanGrow(Type type) =>
        type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
        && !type.IsArray
        && type.Namespace != typeof(FrozenSet).Namespace
        && type.Namespace != typeof(ImmutableArray).Namespace
        && !type.Name.Contains("ReadOnly");
}
