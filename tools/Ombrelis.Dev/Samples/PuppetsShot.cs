/*
 * Mounts the sample content, builds a skirmish with a puppet on a card from it, and offers the
 * same scene as a benchmark.
 */
using Ombrelis.Dev.Bench;
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Samples;

/// <summary>A skirmish that shows what the stage can draw, with one of its puppets inside a widget.</summary>
sealed class PuppetsShot : Shot
{
    public static void MountSamples()
    {
        AssetTypes.Add(typeof(Sparring).Assembly);
        var folder = Path.Combine(ContentFolder.Root, "..", "tools", "Ombrelis.Dev", "Samples");
        // The mount lasts as long as the current world and is disposed when that ends, so each new
        // world has to mount the samples again. Source files share the folder and are filtered
        // out.
        World.Current.Ended += Resources
            .Mount(ContentFile.InFolder(folder).Where(file => file.Extension != ".cs"))
            .Dispose;
    }

    public override void Build()
    {
        MountSamples();
        Resources.Load<SceneObject>("Stage/Scene/Skirmish")!.Copy();

        var card = Ui.Plate(Gallery.GalleryLook.Panel, Ui.Stack().With(out StageView view, view => view.Zoom = 44f));
        Ui.Canvas("Card", 0, card.Size(260f, 340f).Padding(20f).At(Anchor.TopLeft, 30f, -30f)).Build();
        Resources.Load<SceneObject>("Stage/Scene/Witch")!.Copy(view.SceneObject);
    }

    public override void Pose(HeadlessHost host) => host.Wait(0.95f);
}

/// <summary>
/// Builds the skirmish without calling Pose, so the 0.95 s lead-in is not played before measuring.
/// </summary>
sealed class PuppetsBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        new PuppetsShot().Build();
        return Measure.Frames("puppets", host);
    }
}
