/*
 * Checks which units a Projectile reports as hit under each CollisionType, and how its flight
 * share and completion behave. The constructor builds five units with no battle around them, and
 * the tests share them through the all list, whose order is the order expected in results. Shot
 * sets up a projectile under one rule, and Hits runs its collision function once and joins the
 * names found. A shot remembers what it has reported, so repeated calls to Hits on one shot are
 * steps in a sequence and not independent queries.
 */
namespace Ombrelis.Client.Tests;

public sealed class ProjectileRuleTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly BaseCharacter owner;
    readonly BaseCharacter ally;
    readonly BaseCharacter enemy;
    readonly BaseCharacter fallen;
    readonly List<ICharacter> all;

    /// <summary>
    /// Everyone but the last unit stands within half a unit of the origin, where shots start, so
    /// rules and not distance decide between them. The unit at 10 is missing from every expected
    /// result, which shows that range still counts, and the fallen one shows which rules spare the
    /// dead.
    /// </summary>
    public ProjectileRuleTests()
    {
        owner = Unit("owner", 0, Vector3.Zero);
        ally = Unit("ally", 0, new(0.5f, 0f, 0f));
        enemy = Unit("enemy", 1, new(0f, 0f, 0.5f));
        fallen = Unit("fallen", 1, new(0.3f, 0f, 0f));
        fallen.IsDied = true;
        all = [owner, ally, enemy, fallen, Unit("far", 1, new(10f, 0f, 0f))];
    }

    public void Dispose() => host.Dispose();

    static BaseCharacter Unit(string name, int team, Vector3 at)
    {
        var unit = new SceneObject(name).AddComponent<BaseCharacter>();
        (unit.IdTeam, unit.Transform.Position) = (team, at);
        return unit;
    }

    /// <summary>
    /// The path is never advanced here, so collisions are judged at its start, the origin. The
    /// owner is assigned before SetupFuncCollision because the rule depends on the owner's side at
    /// that moment.
    /// </summary>
    Projectile Shot(CollisionType rule)
    {
        var shot = new Projectile { Owner = owner, Target = enemy };
        shot.SetPath(new LinearTrajectory(Vector3.Zero, new(0f, 0f, 1f), 1f));
        shot.SetupFuncCollision(rule);
        return shot;
    }

    string Hits(Projectile shot) =>
        string.Join(",", shot.CollisionFunc!(all, null).Select(unit => ((Component)unit).SceneObject.Name));

    /// <summary>
    /// OwnerAndAllEnemies is the one rule here that also reports the fallen enemy; AllEnemies
    /// leaves it out. The two cast numbers pin what happens for values written without a name.
    /// </summary>
    [Theory]
    [InlineData(CollisionType.Owner, "owner")]
    [InlineData(CollisionType.IgnoreOwner, "ally,enemy")]
    [InlineData(CollisionType.All, "ally,enemy")]
    [InlineData(CollisionType.AllEnemies, "enemy")]
    [InlineData(CollisionType.OwnerAndAllEnemies, "owner,enemy,fallen")]
    [InlineData(CollisionType.AllTeamate, "ally")]
    [InlineData(CollisionType.Target, "enemy")]
    [InlineData((CollisionType)0, "enemy")]
    [InlineData((CollisionType)6, "enemy")]
    public void EachRuleReportsItsUnitsOnceInRegistryOrder(CollisionType rule, string expected)
    {
        var shot = Shot(rule);
        Assert.Equal(expected, Hits(shot));
        // A second pass over the same units finds nothing, because each was already reported,
        // until ClearBeHit forgets them.
        Assert.Equal("", Hits(shot));
        shot.ClearBeHit();
        Assert.Equal(expected, Hits(shot));
    }

    [Fact]
    public void AShotOfAMesmerizedOwnerFightsForTheOtherSideForItsWholeFlight()
    {
        // The mesmerize is lifted before the first collision pass, so the expected names hold only
        // if the side was fixed while the shot was being set up.
        var spell = new CCValueTimer(5f, IsForce: true);
        owner.DoMesmerize(spell, this);
        var shot = Shot(CollisionType.AllEnemies);
        owner.RemoveMesmerize(spell, this);
        // The owner is on the other side too, and the rule does not spare it.
        Assert.Equal("owner,ally", Hits(shot));
    }

    [Fact]
    public void TargetAndOwnerReportsTheOwnerOnlyAfterTheTarget()
    {
        // Both units are in reach from the start, yet each pass yields one name: the owner counts
        // only once the target has been reported.
        var shot = Shot(CollisionType.TargetAndOwner);
        Assert.Equal("enemy", Hits(shot));
        Assert.Equal("owner", Hits(shot));
        Assert.Equal("", Hits(shot));
    }

    [Fact]
    public void ExceptedUnitsAndALostTargetAreNeverReported()
    {
        var shot = Shot(CollisionType.Target);
        Assert.Empty(shot.CollisionFunc!(all, [enemy]));
        shot.Target = null;
        Assert.Empty(shot.CollisionFunc!(all, null));
    }

    [Fact]
    public void AnEnemyTouchedThroughAnExtraCircleIsReportedOnEveryPass()
    {
        // The wall's body is 20 away, so only its extra circle, centred 0.5 behind the origin with
        // radius 0.5, can touch the shot. Hits through such a circle are not remembered, hence the
        // wall appears again on the second pass while the enemy does not.
        var wall = Unit("wall", 1, new(20f, 0f, 0f));
        var circle = new SceneObject("circle").AddComponent<ExtraCollider>();
        (circle.radius, circle.Transform.Position) = (0.5f, new(0f, 0f, -0.5f));
        wall.ExtraColliderList.Add(circle);
        all.Add(wall);

        var shot = Shot(CollisionType.AllEnemies);
        Assert.Equal("enemy,wall", Hits(shot));
        Assert.Equal("wall", Hits(shot));
    }

    [Fact]
    public void TheShareFlownIsZeroForTheFirstTenthAndOneForAPathWithoutLength()
    {
        // The path is 1 long, so distance flown and share are the same number: 0.09 is under a
        // tenth and gives 0, while 2.5 gives 2.5 because the share is not capped at one.
        var shot = Shot(CollisionType.Target);
        shot._DistanceTraveled = 0.09f;
        Assert.Equal(0f, shot.NormalizeDistance);
        shot._DistanceTraveled = 2.5f;
        Assert.Equal(2.5f, shot.NormalizeDistance);
        shot.SetPath(new LinearTrajectory(Vector3.One, Vector3.One, 1f));
        Assert.Equal(1f, shot.NormalizeDistance);
    }

    [Fact]
    public void ACompletingPathStopsTheEffectAndRunsTheCompletionListenersOnce()
    {
        var completions = 0;
        // One listener is set before SetPath and one is added after it. A total of 1, not 101,
        // shows that completion runs the listeners present when the path was set.
        var shot = new Projectile { Owner = owner, OnCompleted = () => completions++ };
        var path = new LinearTrajectory(Vector3.Zero, Vector3.Zero, 1f);
        shot.SetPath(path);
        shot.OnCompleted += () => completions += 100;
        path.ForceCompleted();
        Assert.Equal(1, completions);
        Assert.True(shot.IsCompleted());
    }
}
