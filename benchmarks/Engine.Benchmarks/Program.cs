using System.Reflection;
using Engine.Benchmarks;

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IBenchmark).IsAssignableFrom(t))
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.Name, StringComparer.Ordinal)
    .ToList();

if (args.Length == 0)
{
    Console.WriteLine("Usage: dotnet run -c Release --project benchmarks/Engine.Benchmarks -- <name>...");
    foreach (var benchmark in benchmarks)
    {
        Console.WriteLine($"  {benchmark.Name,-12} {benchmark.Description}");
    }
    return 1;
}

#if DEBUG
Console.WriteLine("Warning: a Debug build; run with -c Release for figures worth comparing.");
#endif

foreach (var name in args)
{
    var chosen = benchmarks.FirstOrDefault(b => string.Equals(b.Name, name, StringComparison.OrdinalIgnoreCase));
    if (chosen is null)
    {
        Console.Error.WriteLine($"No benchmark named '{name}'. Known: {string.Join(", ", benchmarks.Select(b => b.Name))}.");
        return 2;
    }
    Console.WriteLine($"{chosen.Name}: {chosen.Description}");
    chosen.Run(Console.Out);
}
return 0;
