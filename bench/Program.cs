using System.Globalization;
using Bench;
using BenchmarkDotNet.Running;

// Without arguments: every figure against its target. With names: those measurements alone.
// "micro" runs BenchmarkDotNet, and "soak FRAMES [FIRST-SEED]" the random player.
// "first-screen-art" is the single cold warm-up that FirstScreenArt starts in a process of its own.
if (args is ["micro", .. var rest])
{
    BenchmarkSwitcher.FromAssembly(typeof(Figure).Assembly).Run(rest);
    return 0;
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
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IMeasurement)))
    .Where(type => args.Length == 0 || args.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name, StringComparer.Ordinal)
    .Select(type => (IMeasurement)Activator.CreateInstance(type)!);

var misses = 0;
foreach (var figure in measurements.SelectMany(measurement => measurement.Measure()))
{
    Console.WriteLine(figure);
    misses += figure.IsMet ? 0 : 1;
}

return misses == 0 ? 0 : 1;
