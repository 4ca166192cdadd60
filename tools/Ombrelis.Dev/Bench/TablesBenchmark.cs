using System.Diagnostics;
using System.Runtime.Loader;
using Newtonsoft.Json;

namespace Ombrelis.Dev.Bench;

/// <summary>
/// Loading every table: with none of the code compiled yet, as at start-up, and again once it is; and, as behind the
/// launch, the first screen's tables and then the rest, again with none of the tables' code compiled.
/// </summary>
sealed class TablesBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        var cold = Cold("cold");
        var start = Stopwatch.GetTimestamp();
        var registry = Activator.CreateInstance(cold);
        cold.GetMethod(nameof(GameConfigManager.LoadAllConfigLocal), Type.EmptyTypes)!.Invoke(registry, null);
        yield return new("tables.first-load", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
        yield return Measure.Duration("tables.reload", GameConfigManager.Instance.LoadAllConfigLocal);
        yield return Measure.Duration(
            "tables.reload-in-turn",
            () => GameConfigManager.Instance.LoadAllConfigLocal(false)
        );

        cold = Cold("cold-behind");
        start = Stopwatch.GetTimestamp();
        registry = Activator.CreateInstance(cold);
        cold.GetMethod(nameof(GameConfigManager.LoadBehind))!.Invoke(registry, null);
        cold.GetMethod(nameof(GameConfigManager.EnsureLoaded))!.Invoke(registry, null);
        yield return new("tables.behind.first-screen", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
        cold.GetMethod(nameof(GameConfigManager.EnsureAllLoaded))!.Invoke(registry, null);
        yield return new("tables.behind.all", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
    }

    static Type Cold(string name)
    {
        var registry = typeof(GameConfigManager);
        var context = new AssemblyLoadContext(name);
        context.LoadFromAssemblyPath(typeof(JsonConvert).Assembly.Location);
        return context.LoadFromAssemblyPath(registry.Assembly.Location).GetType(registry.FullName!)!;
    }
}
