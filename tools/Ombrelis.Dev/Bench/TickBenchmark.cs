namespace Ombrelis.Dev.Bench;

/// <summary>
/// A frame of a large, mostly idle scene: 20,000 objects, of which 200 update. The game's own server is held meanwhile,
/// since a new store seeds its residents over its first polls and the realm clock has figures of its own.
/// </summary>
sealed class TickBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        for (var group = 0; group < 200; group++)
        {
            SceneObject parent = new("Group");
            parent.AddComponent<Drifter>();
            for (var i = 1; i < 100; i++)
                new SceneObject("Leaf", parent).AddComponent<Idler>();
        }
        using var held = EmbeddedServer.Hold();
        yield return Measure.Duration("tick.20000-objects", host.World.Step);
        yield return Measure.Allocation("tick.20000-objects.allocated", host.World.Step);
    }

    sealed class Idler : Component;

    sealed class Drifter : Component
    {
        protected override void OnUpdate() => Transform.LocalPosition += new Vector3(Time.Delta, 0f, 0f);
    }
}
