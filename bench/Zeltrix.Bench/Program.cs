/*
 * Runs the benchmarks named on the command line, or the whole list when none is named, into one
 * report. Exits with 2 for an unknown name, 1 when a budget was exceeded, else 0.
 */
using Zeltrix.Bench;

IBenchmark[] benchmarks =
[
    new HitchBenchmark(),
    new FirstFrameBenchmark(),
    new PhysicsBenchmark(),
    new FrameBenchmark(),
    new GameBenchmark(),
    new ArsenalBenchmark(),
    new DrawingBenchmark(),
    new MemoryBenchmark(),
    new SessionBenchmark(),
    new ServerBenchmark(),
    new TrafficBenchmark(),
];

var names = benchmarks.Select(benchmark => benchmark.Name).ToArray();
if (args.Except(names).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no benchmark '{unknown}'. Name any of {string.Join(", ", names)}, or none to run them all.");
    return 2;
}

var report = new Report(Console.Out);
// Walks the list, not the arguments, so a name given twice still runs once.
foreach (var benchmark in benchmarks.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)))
{
    report.Heading(benchmark);
    benchmark.Run(report);
}

return report.IsWithinBudget ? 0 : 1;
