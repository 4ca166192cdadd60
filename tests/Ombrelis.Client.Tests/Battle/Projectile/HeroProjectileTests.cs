/*
 * Flies the heroes' projectile components in a bare headless host, without a battle. The
 * constructor sets up the unit registry and a shooter at the origin. Each test in the first class
 * places a shot by hand, calls Init with shooter and target, changes the fields that Init must not
 * overwrite, and then drives DoUpdate itself one fixed tick at a time. The second class takes
 * named shots from the battle pool instead and lets the host's clock fly them.
 */
using Microsoft.Extensions.Logging;

namespace Ombrelis.Client.Tests;

public sealed class HeroProjectileTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly BaseCharacter shooter;

    public HeroProjectileTests()
    {
        // The registry component has to exist first, because Unit adds to
        // CCharacterManager.Instance.
        new SceneObject("units").AddComponent<CCharacterManager>();
        shooter = Unit(0, Vector3.Zero);
    }

    public void Dispose() => host.Dispose();

    static BaseCharacter Unit(int team, Vector3 at)
    {
        var unit = new SceneObject("unit").AddComponent<BaseCharacter>();
        (unit.IdTeam, unit.Transform.Position) = (team, at);
        CCharacterManager.Instance.Add(unit);
        return unit;
    }

    static T Shot<T>(Vector3 at)
        where T : BaseProjectile, new()
    {
        var shot = new SceneObject("shot").AddComponent<T>();
        shot.Transform.Position = at;
        return shot;
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-0.01f, false)]
    public void AShotArrivesWithinAUnitOfThePointAboveItsTarget(float height, bool arrives)
    {
        var target = Unit(1, new(0f, 0f, 5f));
        // The arrival point lies one unit above the target, at (0, 1, 5). A height of 0 is exactly
        // 1 away and still arrives, while -0.01 is 1.01 away and does not.
        var shot = Shot<EzrealProjectile>(new(0f, height, 5f));
        shot.Init(shooter.SceneObject, target.SceneObject);
        // Zero speed keeps the tick from carrying the shot closer, so only the starting distance
        // decides.
        shot.speed = 0f;
        var hits = 0;
        // A hit on a wrong unit adds 100, so a total of 1 means one hit and on the right unit.
        shot.OnHit += (_, unit, _) => hits += unit == target ? 1 : 100;
        shot.DoUpdate(Timer.FixedDeltaTime);
        Assert.Equal(arrives, shot.isCollidedTarget);
        Assert.Equal(arrives ? 1 : 0, hits);
    }

    [Fact]
    public void AShotWhoseTimeIsUpHitsNothing()
    {
        var target = Unit(1, new(0f, 0f, 0.5f));
        var shot = Shot<EzrealProjectile>(new(0f, 1f, 0.5f));
        shot.Init(shooter.SceneObject, target.SceneObject);
        // The shot already sits on the arrival point, so nothing but the spent time can prevent
        // the hit.
        shot.timeDestroy = 0f;
        shot.DoUpdate(Timer.FixedDeltaTime);
        Assert.False(shot.isCollidedTarget);
    }

    [Fact]
    public void ALobWhoseTargetVanishedLandsWithoutAHitAndSaysSo()
    {
        var target = Unit(1, new(0f, 0f, 6f));
        var lob = Shot<CatapultProjectile>(Vector3.Zero);
        lob.Height = 5;
        lob.Init(shooter.SceneObject, target.SceneObject);
        var hits = 0;
        lob.OnHit += (_, _, _) => hits++;
        lob.DoUpdate(Timer.FixedDeltaTime);
        // The first tick runs while the target is alive, so the lob is already under way when its
        // target goes.
        target.SceneObject.DestroyNow();
        // Log.Logger is shared by the whole process, so the old one is put back even if a tick
        // throws.
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            for (var tick = 0; tick < 300 && lob.trajectory!.Progress < 1f; tick++)
                lob.DoUpdate(Timer.FixedDeltaTime);
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.True(lob.trajectory!.IsCompleted());
        Assert.Equal(0, hits);
        // A target can die of another blow while the stone is in the air: worth a warning, not an error.
        Assert.Contains((LogLevel.Warning, "Target null on CatapultProjectile.WhenHit"), lines.Leveled);
        Assert.Empty(host.TakeErrors());
    }
}

public sealed class HeroProjectileContentTests : Ombrelis.Client.Tests.Battle.BattleViewTest
{
    [Theory]
    [InlineData("CrystalMaidenProjectile")]
    [InlineData("InvisibleProjectile")]
    public void APooledShotFliesOnTheBattleClockToItsTargetAndGoesBack(string name)
    {
        var target = new SceneObject("target").AddComponent<BaseCharacter>();
        target.Transform.Position = new(0f, 0f, 20f);
        var shot = BattlePool.Current.Spawn(name, Unit.Transform.Position)!;
        var projectile = shot.GetComponent<BaseProjectile>()!;
        projectile.Init(Unit.SceneObject, target.SceneObject);
        var reached = false;
        projectile.OnHit += (_, unit, _) => reached = unit == target;

        // Waiting the whole lifetime covers both the arrival and the return to the pool.
        Host.Wait(projectile.timeDestroy);
        Assert.True(reached);
        Assert.False(BattlePool.Current.IsSpawned(shot));
    }
}
