namespace Ombrelis.Engine.Tests;

public sealed class PoolTests : WorldTest
{
    [Fact]
    public void ALateDespawnLeavesTheNextOwnersObjectAlone()
    {
        var pool = Pool.Named("Effects");
        pool.AddTemplate(SceneObject.Detached("Spark"));
        var first = pool.Spawn("spark")!;
        pool.Despawn(first, 0.1f);
        pool.Despawn(first);
        pool.Despawn(first);

        Assert.Same(first, pool.Spawn("Spark", Vector3.One));
        Assert.NotSame(first, pool.Spawn("Spark"));
        Step(10);
        Assert.Equal((true, Vector3.One), (first.ActiveInHierarchy, first.Transform.Position));
        Assert.Null(pool.Spawn("Smoke"));
    }

    [Fact]
    public void ReleasingDestroysOnlyWhatWaitsAndTheNextSpawnMakesAFreshCopy()
    {
        var pool = Pool.Named("Effects");
        pool.AddTemplate(SceneObject.Detached("Spark"));
        var (waiting, busy) = (pool.Spawn("Spark")!, pool.Spawn("Spark")!);
        pool.Despawn(waiting);

        Pool.ReleaseIdle();

        Assert.True(waiting.IsDestroyed);
        Assert.Equal((false, true), (busy.IsDestroyed, pool.IsSpawned(busy)));
        var fresh = pool.Spawn("Spark");
        Assert.NotNull(fresh);
        Assert.NotSame(waiting, fresh);
        pool.Despawn(busy);
        Assert.Same(busy, pool.Spawn("Spark"));
    }
}
