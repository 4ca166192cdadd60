using Ombrelis.Dev.Bench;

namespace Ombrelis.Dev.Screens;

/// <summary>A frame of the menu's fullest page.</summary>
sealed class MenuBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        new MenuFortressShot().Stage(host);
        return Measure.Frames("menu", host, host.World.Step);
    }
}
