using Ombrelis.Battle.Launched;

namespace Ombrelis.Client.Tests;

public sealed class LaunchedProjectileTests : IDisposable
{
    readonly HeadlessHost host = new();

    public LaunchedProjectileTests()
    {
        new SceneObject("timer").AddComponent<Timer>();
        new SceneObject("units").AddComponent<CCharacterManager>();
    }

    public void Dispose() => host.Dispose();

    static BaseCharacter Unit(int team, Vector3 at)
    {
        var unit = new SceneObject("unit").AddComponent<BaseCharacter>();
        (unit.IdTeam, unit.Transform.Position) = (team, at);
        CCharacterManager.Instance.Add(unit);
        return unit;
    }

    [Fact]
    public void AProjectileThatHitsOnItsWayStopsAtItsMostTargets()
    {
        var launcher = Unit(0, Vector3.Zero);
        var struck = new List<SceneObject?>();
        for (var z = 2; z <= 6; z += 2)
            Unit(1, new(0f, 0f, z));
        Unit(0, new(0f, 0f, 3f));
        var data = new ProjectileData
        {
            Id = "Bolt",
            CollisionSize = 0.5f,
            LifeTime = 5f,
            StartingSpeed = 10f,
            IsHittingWhenFlying = true,
            CustomAttributes = { ["max_target_be_collided"] = "2" },
        };

        var shot = ProjectileManager.LaunchAProjectile(
            data,
            DRAV.GameDefine.ProjectileMoveType.StraightThrough,
            launcher.SceneObject,
            Vector3.Zero,
            new(0f, -1f, 10f),
            null,
            struck.Add
        );
        host.Wait(2f);

        Assert.Equal(2, struck.Count);
        Assert.Equal("Bolt", shot.SceneObject.Name);
        Assert.Equal(Ombrelis.Battle.Launched.Projectile.ProjectileStatus.Idle, shot.status);
    }

    [Fact]
    public void AHitOnTheWayTouchesDownOnTheProjectileItself()
    {
        var shot = new SceneObject("shot").AddComponent<Ombrelis.Battle.Launched.Projectile>();
        (shot.Data.CollisionSize, shot.targetPosition) = (0.5f, new(0f, 0f, 10f));
        shot.Transform.Position = new(0f, 0f, 4f);
        var aside = Unit(1, new(0.3f, 0f, 7f));

        Assert.True(shot.IsHit(aside.SceneObject, out var contact));

        // Half a collision size on from the projectile itself, toward the point that it flies at.
        Assert.Equal(new Vector3(0f, 0f, 4.5f), contact.Point);
        Assert.Equal(new Vector3(0f, 0f, -1f), contact.Normal);
        Assert.Same(aside.SceneObject, contact.ContactObject);
    }
}
