/*
 * Checks how a named pool hands out copies of its templates and takes them back. Templates are
 * detached objects found by name; Spawn reuses a waiting copy or makes a new one, and Despawn
 * returns it. The Outings component counts the notices a copy receives on its way out and back.
 */
namespace Ombrelis.Engine.Tests;

public sealed class PoolTests : WorldTest
{
    [Fact]
    public void ALateDespawnLeavesTheNextOwnersObjectAlone()
    {
        var pool = Pool.Named("Effects");
        pool.AddTemplate(SceneObject.Detached("Spark"));
        var first = pool.Spawn("spark")!;
        // This delayed return falls due at tick 6, when the copy is already out again with its
        // next owner, so it must lapse.
        pool.Despawn(first, 0.1f);
        pool.Despawn(first);
        // A second return must not queue the copy twice, or the two spawns below would both get
        // it.
        pool.Despawn(first);

        Assert.Same(first, pool.Spawn("Spark", Vector3.One));
        Assert.NotSame(first, pool.Spawn("Spark"));
        Step(10);
        Assert.Equal((true, Vector3.One), (first.ActiveInHierarchy, first.Transform.Position));
        // Names match whatever their case, as "spark" did above, but an unknown one gives null.
        Assert.Null(pool.Spawn("Smoke"));
    }

    [Fact]
    public void ReleasingDestroysOnlyWhatWaitsAndTheNextSpawnMakesAFreshCopy()
    {
        var pool = Pool.Named("Effects");
        pool.AddTemplate(SceneObject.Detached("Spark"));
        var (waiting, busy) = (pool.Spawn("Spark")!, pool.Spawn("Spark")!);
        pool.Despawn(waiting);

        // Destroys the waiting copy only; the busy one stays known to the pool and can still be
        // returned and reused.
        Pool.ReleaseIdle();

        Assert.True(waiting.IsDestroyed);
        Assert.Equal((false, true), (busy.IsDestroyed, pool.IsSpawned(busy)));
        var fresh = pool.Spawn("Spark");
        Assert.NotNull(fresh);
        Assert.NotSame(waiting, fresh);
        pool.Despawn(busy);
        Assert.Same(busy, pool.Spawn("Spark"));
    }

    [Fact]
    public void EachCopyTellsOnlyItsOwnListenersOfItsOutings()
    {
        var pool = Pool.Named("Effects");
        var spark = SceneObject.Detached("Spark");
        spark.AddComponent<Outings>();
        var ring = SceneObject.Detached("Ring");
        ring.AddComponent<Outings>();
        ring.SetParent(spark);
        pool.AddTemplate(spark);
        pool.AddTemplate(SceneObject.Detached("Smoke"));

        var (first, smoke, second) = (pool.Spawn("Spark")!, pool.Spawn("Smoke")!, pool.Spawn("Spark")!);
        pool.Despawn(first);
        pool.Despawn(smoke);
        Assert.Same(first, pool.Spawn("Spark"));

        int[] Counts(SceneObject copy) =>
            [
                .. copy.GetComponentsInChildren<Outings>(includeInactive: true)
                    .SelectMany(each => new[] { each.Spawned, each.Despawned }),
            ];
        // Two numbers for the spark, then two for the ring nested in it: both went out twice and
        // came back once.
        Assert.Equal([2, 1, 2, 1], Counts(first));
        Assert.Equal([1, 0, 1, 0], Counts(second));
        Assert.Empty(smoke.GetComponentsInChildren<Outings>(includeInactive: true));
    }

    [Fact]
    public void ACopyHoldsItsTemplatesComponentsAndTakesOneMoreAtItsOuting()
    {
        var pool = Pool.Named("Effects");
        var spark = SceneObject.Detached("Spark");
        spark.AddComponent<Outings>();
        pool.AddTemplate(spark);

        var copy = pool.Spawn("Spark")!;
        Assert.Equal([typeof(Transform), typeof(Outings)], copy.Components.ToArray().Select(each => each.GetType()));
        var gained = copy.AddComponent<Outings>();
        pool.Despawn(copy);
        Assert.Same(copy, pool.Spawn("Spark"));

        // The component added after the first spawn stays on the copy but is told of neither the
        // return nor the second outing.
        Assert.Equal(
            [2, 1, 0, 0],
            copy.GetComponents<Outings>().SelectMany(each => new[] { each.Spawned, each.Despawned })
        );
        Assert.Same(gained, copy.Components[^1]);
    }

    sealed class Outings : Component, IPoolable
    {
        public int Spawned { get; private set; }
        public int Despawned { get; private set; }

        void IPoolable.OnSpawned() => Spawned++;

        void IPoolable.OnDespawned() => Despawned++;
    }
}
