/*
 * Creates the IBenchmark classes by reflection, which needs a parameterless constructor, and runs
 * the chosen ones in order of name, each after World.Reset. An unknown name exits with 2.
 */
using Brimola.Benchmarks;

var all = typeof(IBenchmark).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Select(type => (IBenchmark)Activator.CreateInstance(type)!)
    .OrderBy(benchmark => benchmark.Name)
    .ToList();

var names = all.ConvertAll(benchmark => benchmark.Name);
if (args.Except(names).Any())
{
    Console.Error.WriteLine($"Name the benchmarks to run, or none for all: {string.Join(", ", names)}");
    return 2;
}

bool failed = false;
// A logged error doesn't stop the run, but is remembered for the exit code.
Log.Written += (level, text) =>
{
    if (level != LogLevel.Error)
        return;
    Console.Error.WriteLine(text);
    failed = true;
};

Report.PrintHeader();
foreach (var benchmark in all.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)))
{
    World.Reset();
    benchmark.Run(new Report(benchmark.Name));
}
return failed ? 1 : 0;
