using System.Diagnostics;
using System.Runtime.Loader;
using Newtonsoft.Json;

namespace Ombrelis.Dev.Bench;

/// <summary>Loading every table: with none of the code compiled yet, as at start-up, and again once it is.</summary>
sealed class TablesBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        var registry = typeof(GameConfigManager);
        var context = new AssemblyLoadContext("cold");
        context.LoadFromAssemblyPath(typeof(JsonConvert).Assembly.Location);
        var cold = context.LoadFromAssemblyPath(registry.Assembly.Location).GetType(registry.FullName!)!;
        var start = Stopwatch.GetTimestamp();
        cold.GetMethod(nameof(GameConfigManager.LoadAllConfigLocal), Type.EmptyTypes)!
            .Invoke(Activator.CreateInstance(cold), null);
        yield return new("tables.first-load", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
        yield return Measure.Duration("tables.reload", GameConfigManager.Instance.LoadAllConfigLocal);
        yield return Measure.Duration(
            "tables.reload-in-turn",
            () => GameConfigManager.Instance.LoadAllConfigLocal(false)
        );
    }
}
