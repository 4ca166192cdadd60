using System.Diagnostics;
using System.Runtime.Loader;
using Newtonsoft.Json;

namespace Ombrelis.Dev.Bench;

/// <summary>Loading every table in the order of the load list: with none of the code compiled yet, as at start-up, and again once it is.</summary>
sealed class TablesBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        var cold = Cold("cold");
        var start = Stopwatch.GetTimestamp();
        var registry = Activator.CreateInstance(cold);
        cold.GetMethod(nameof(ConfigTables.LoadAllConfigLocal), Type.EmptyTypes)!.Invoke(registry, null);
        yield return new("tables.first-load", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
        yield return Measure.Duration("tables.reload", ConfigTables.Instance.ReloadAllConfigLocal);
    }

    static Type Cold(string name)
    {
        var registry = typeof(ConfigTables);
        var context = new AssemblyLoadContext(name);
        context.LoadFromAssemblyPath(typeof(JsonConvert).Assembly.Location);
        return context.LoadFromAssemblyPath(registry.Assembly.Location).GetType(registry.FullName!)!;
    }
}
