using Ombrelis.Dev.Bench;
using SkiaSharp;

namespace Ombrelis.Dev.Gallery;

/// <summary>
/// A screen full of cards, over 300 graphics in all, in a list that never stops moving, with the game's server held.
/// </summary>
sealed class GalleryBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        var grid = Ui.Grid(6).Cells(0f, 200f).Gap(18f).Padding(12f).Rows(out RowList<GalleryCard> cards);
        var panel = Ui.Plate(GalleryLook.Panel, Ui.Scroll(out ScrollView list, grid)).Padding(24f).Stretch(30f);
        Ui.Canvas("Cards", 0, Ui.Plate(GalleryLook.Night), panel).Build();
        cards.Show(Enumerable.Range(1, 120), (card, number) => card.Show(number));
        yield return new("gallery.widgets", Canvases.FindVisible<Graphic>().Count, "graphics");

        // The game's server turns on a thread of its own beside a frame; in memory a new store would seed its
        // residents inside these frames, and the realm clock has figures of its own.
        using var held = EmbeddedServer.Hold();

        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        yield return Measure.Duration("gallery.raster", PaintFrame);
        yield return Measure.Allocation("gallery.raster.allocated", PaintFrame, calls: 200);
        foreach (var figure in Measure.Frames("gallery", host, Scroll))
            yield return figure;

        void Scroll()
        {
            list.VerticalPosition = Maths.PingPong(Time.Unscaled / 4f, 1f);
            host.World.Step();
        }

        void PaintFrame()
        {
            Scroll();
            Renderer.Paint(surface.Canvas, 540, 960);
        }
    }
}
