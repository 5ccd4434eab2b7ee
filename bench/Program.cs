using System.Diagnostics;
using System.Globalization;
using Bench;
using BenchmarkDotNet.Running;

// Without arguments: every figure against its target. With names: those measurements alone. Each measurement runs in a
// process of its own, so that what one has compiled, drawn or kept does not flatter the next.
// "micro" runs BenchmarkDotNet, and "soak FRAMES [FIRST-SEED]" the random player.
// "bare-glow WIDTH HEIGHT AREAS" is the window that TwinklingTable measures beside the game.
// "first-screen-art" is the single cold warm-up that FirstScreenArt starts in a process of its own.
if (args is ["micro", .. var rest])
{
    BenchmarkSwitcher.FromAssembly(typeof(Figure).Assembly).Run(rest);
    return 0;
}

if (args is [BareGlow.Command, var width, var height, var areas])
{
    return BareGlow.Run(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture), areas);
}

if (args is [FirstScreenArt.Command])
{
    return FirstScreenArt.RunOnce();
}

if (args is ["soak", var frames, .. var seed])
{
    return Soak.Run(long.Parse(frames, CultureInfo.InvariantCulture), int.Parse(seed.FirstOrDefault("1"), CultureInfo.InvariantCulture));
}

var measurements = typeof(IMeasurement).Assembly.GetTypes()
    .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IMeasurement)))
    .OrderBy(type => type.Name, StringComparer.Ordinal)
    .ToList();

if (args is ["--in-process", var only])
{
    var misses = 0;
    var measurement = (IMeasurement)Activator.CreateInstance(measurements.Single(type => type.Name == only))!;
    foreach (var figure in measurement.Measure())
    {
        Console.WriteLine(figure);
        misses += figure.IsMet ? 0 : 1;
    }

    return misses == 0 ? 0 : 1;
}

var failed = 0;
foreach (var type in measurements.Where(type => args.Length == 0 || args.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase))))
{
    var start = new ProcessStartInfo(Environment.ProcessPath!) { ArgumentList = { "--in-process", type.Name } };
    if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
    {
        start.ArgumentList.Insert(0, typeof(Figure).Assembly.Location);
    }

    using var child = Process.Start(start)!;
    child.WaitForExit();
    failed += child.ExitCode == 0 ? 0 : 1;
}

return failed == 0 ? 0 : 1;
