namespace Ombrelis.Dev.Bench;

/// <summary>Adding a row of 30 widgets to a list, with its references and its button aimed at the copy.</summary>
sealed class RowCopyBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        Ui.Canvas("List", 0, Ui.Column(Ui.View(out Row template)).Bind(out SceneObject list)).Build();
        var objects = template.SceneObject.SelfAndDescendants().Count();
        SceneObject? copy = null;
        // The steps between copies would otherwise seed a new store's residents, whose garbage the copies collect.
        using var held = EmbeddedServer.Hold();
        yield return Measure.Duration(
            $"row-copy.{objects}-objects",
            () => copy = template.SceneObject.Copy(list),
            tidy: () =>
            {
                copy?.DestroyNow();
                host.Step();
            }
        );
    }

    sealed class Row : View
    {
        Text title = null!;

        protected override Node Layout() =>
            Ui.Row(
                Ui.Text(out title),
                Ui.Repeat(9, index => Ui.Plate(PlateStyle.Plain, Ui.Image(), Ui.Text($"x{index}")).Size(96f)),
                Ui.Button("Claim", () => title.Value = "Claimed")
            );
    }
}
