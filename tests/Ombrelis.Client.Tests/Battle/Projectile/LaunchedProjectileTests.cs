/*
 * Covers projectiles launched through ProjectileManager with a ProjectileData, and the contact,
 * facing and speed curve they work out. The constructor builds a timer, the unit registry and a
 * detached battle whose heroesManager holds the board. Launched shots report each struck object to
 * a callback, here the Add method of a list, while the host's steps move them. Other tests call a
 * projectile's own methods directly.
 */
using Ombrelis.Battle.Launched;

namespace Ombrelis.Client.Tests;

public sealed class LaunchedProjectileTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly GameManager battle = SceneObject.Detached("battle").AddComponent<GameManager>();

    public LaunchedProjectileTests()
    {
        new SceneObject("timer").AddComponent<Timer>();
        new SceneObject("units").AddComponent<CCharacterManager>();
        // Unit adds to this manager's board list, so it must be set before a unit is made.
        battle.heroesManager = new(battle);
    }

    public void Dispose() => host.Dispose();

    /// <summary>A unit of the battle, on its board unless told otherwise; every unit is in the registry.</summary>
    BaseCharacter Unit(int team, Vector3 at, bool onBoard = true)
    {
        var controller = new SceneObject("unit").AddComponent<AIController>();
        var unit = controller.LiveCharacter;
        (unit.IdTeam, unit.Transform.Position, unit.gameManager) = (team, at, battle);
        CCharacterManager.Instance.Add(unit);
        if (onBoard)
            battle.heroesManager.listUnitOnBoard.Add(controller);
        return unit;
    }

    [Fact]
    public void AProjectileThatHitsOnItsWayStopsAtItsMostTargets()
    {
        var launcher = Unit(0, Vector3.Zero);
        var struck = new List<SceneObject?>();
        // Registered but not on the board, and first in the shot's way; if it were met, it would
        // be the first entry in struck.
        Unit(1, new(0f, 0f, 1f), onBoard: false);
        var enemies = new List<SceneObject?>();
        // Three enemies stand at 2, 4 and 6, one more than the limit of two set in
        // CustomAttributes.
        for (var z = 2; z <= 6; z += 2)
            enemies.Add(Unit(1, new(0f, 0f, z)).SceneObject);
        // An ally between the first two enemies, which the shot has to pass without spending one
        // of its targets.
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
        // Two seconds at 10 units a second would carry the shot far past the last enemy, so a
        // missing third hit is due to the limit.
        host.Wait(2f);

        // Only the battle's units on the board are met, and the projectile ends at its second.
        Assert.Equal(enemies[..2], struck);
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

        // IsHit is asked directly, without a launch or a step. The unit stands 3 units ahead and
        // 0.3 aside, yet the contact is worked out from the shot alone: from z 4 with a
        // CollisionSize of 0.5 it comes to z 4.5.
        Assert.True(shot.IsHit(aside.SceneObject, out var contact));

        // Half a collision size on from the projectile itself, toward the point that it flies at.
        Assert.Equal(new Vector3(0f, 0f, 4.5f), contact.Point);
        Assert.Equal(new Vector3(0f, 0f, -1f), contact.Normal);
        Assert.Same(aside.SceneObject, contact.ContactObject);
    }

    [Fact]
    public void AProjectileLaunchedAtItsOwnPointFacesStraightAhead()
    {
        var shot = ProjectileManager.GetAProjectile();
        // Turned by 90 degrees beforehand, so ending at identity shows that the rotation was
        // really reset.
        shot.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        var data = new ProjectileData { Id = "Still", LifeTime = 5f };

        // A chasing projectile keeps its last point: launched from there, it has no way to face.
        shot.Launch(data, DRAV.GameDefine.ProjectileMoveType.Chasing, null, shot.targetPosition, default, null, null);
        host.Step();

        Assert.Equal(Quaternion.Identity, shot.Transform.Rotation);
    }

    [Fact]
    public void AChaserThatLosesItsTargetStillLandsOnThePointItHeld()
    {
        var launcher = Unit(0, Vector3.Zero);
        var target = Unit(1, new(0f, 0f, 10f));
        var struck = new List<SceneObject?>();
        var data = new ProjectileData
        {
            Id = "Chaser",
            CollisionSize = 1f,
            LifeTime = 5f,
            StartingSpeed = 1f,
        };
        // At 1 unit a second toward a target 10 away, the shot has barely left its start when the
        // target is destroyed.
        var shot = ProjectileManager.LaunchAProjectile(
            data,
            DRAV.GameDefine.ProjectileMoveType.Chasing,
            launcher.SceneObject,
            Vector3.Zero,
            Vector3.Zero,
            target.SceneObject,
            struck.Add
        );
        host.Step(2);
        target.SceneObject.DestroyNow();

        host.Step();

        // One step after the loss there is exactly one report, although nearly the whole distance
        // was still ahead, and the projectile object is switched off.
        Assert.Single(struck);
        Assert.False(shot.SceneObject.ActiveSelf);
    }

    // A key's tangents shape the speed curve, and its weights come along with it.
    [Fact]
    public void ASpeedCurveKeepsEveryValueOfItsKeys()
    {
        var data = new ProjectileData
        {
            SpeedCurveKeyframes = [new(0f, 0f, 0f, 4f, 0.25f, 0.5f), new(1f, 1f, 0f, 0f, 0.75f, 1f)],
        };

        Assert.Equal(new KeyframeCurve.Key(0f, 0f, 0f, 4f, 0.25f, 0.5f), data.SpeedCurveKeyframes[0].ToKeyFrame());
        // A straight line would give 0.5 here. The first key's tangent of 4 adds 0.125 * 4 = 0.5
        // by the cubic Hermite formula, which makes 1.
        Assert.Equal(1f, data.SpeedCurve!.Evaluate(0.5f), 4);
        // Without keyframes there is no curve at all, so users of SpeedCurve must handle null.
        Assert.Null(new ProjectileData().SpeedCurve);
    }
}
