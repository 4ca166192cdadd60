/*
 * Runs the chosen benchmarks one after another and prints each figure as soon as the benchmark
 * yields it.
 */
using System.CommandLine;

namespace Ombrelis.Dev.Bench;

sealed class BenchVerb : Verb
{
    readonly Argument<string[]> names = new("benchmarks") { Description = "The benchmarks to run; all by default." };

    public BenchVerb()
        : base("bench", "Measure speeds, one 'name value unit' line for each figure.") => Add(names);

    protected override bool Run(ParseResult arguments)
    {
        foreach (
            var benchmark in Discovery
                .All<Benchmark>()
                .Choose(arguments.GetValue(names), each => each.Name, "benchmark")
        )
        {
            // The figures are enumerated inside the sandbox because a benchmark written as an
            // iterator measures only while enumerated, and needs its host then.
            Sandbox.Run(host =>
            {
                foreach (var figure in benchmark.Run(host))
                    Console.WriteLine(figure);
            });
        }
        return true;
    }
}
