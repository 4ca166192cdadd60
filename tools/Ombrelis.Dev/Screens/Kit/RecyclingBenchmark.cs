using Ombrelis.Dev.Bench;
using SkiaSharp;

namespace Ombrelis.Dev.Screens;

/// <summary>A painted frame of a long and of a short list, each scrolling from end to end at the same speed.</summary>
sealed class RecyclingBenchmark : Benchmark
{
    const float UnitsPerFrame = 30f;

    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        // Held as a frame of the window never waits for it: a new store seeds its residents over its first polls,
        // which would land in whichever list scrolled first.
        using var held = EmbeddedServer.Hold();
        var (few, many) = (Scroll(host, 50), Scroll(host, 5000));
        return [few, many, new("recycling.ratio", many.Value / few.Value, "x")];
    }

    static Figure Scroll(HeadlessHost host, int rows)
    {
        var example = ListViewExamp.Of(rows);
        var screen = Ui.Canvas("List", 0, Ui.View(example)).Build();
        host.Step(3);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var figure = Measure.Duration(
            $"recycling.rows{rows}",
            () =>
            {
                example.list.Offset = new(0f, Maths.PingPong(Time.Frames * UnitsPerFrame, example.list.MaxOffset.Y));
                host.World.Step();
                Renderer.Paint(surface.Canvas, 540, 960);
            }
        );
        screen.DestroyNow();
        return figure;
    }
}
