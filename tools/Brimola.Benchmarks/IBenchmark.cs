namespace Brimola.Benchmarks;

/// <summary>One benchmark. Every class that implements this is found by itself, and runs in an empty world.</summary>
interface IBenchmark
{
    /// <summary>What selects it on the command line.</summary>
    string Name { get; }

    void Run(Report report);
}
