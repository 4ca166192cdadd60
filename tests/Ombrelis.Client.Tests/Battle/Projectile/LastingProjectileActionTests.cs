/*
 * Runs three projectile actions that last for a while, a laser, a ray and a lingering one, through
 * the same life cycle. Make builds each with short timings and a recording action for struck
 * enemies. The test copies the action, calls Act once, and then ticks DoUpdate until it reports
 * completion.
 */
namespace Ombrelis.Client.Tests;

public sealed class LastingProjectileActionTests : SkillBoardTest
{
    /// <summary>
    /// All three end within about two seconds: the laser and the lingering one after 1, and the ray
    /// after 30 / 20 = 1.5 of travel plus 0.5 for its mark.
    /// </summary>
    static _ProjectileAction Make(string kind, RecordingAction onEnemies) =>
        kind switch
        {
            "laser" => new LaserProjectileAction
            {
                laserProjectile = new()
                {
                    duration = 1f,
                    findTargetsToHitInterval = 0.5f,
                    TypesOfCollision = CollisionType.AllEnemies,
                },
                actionWhenHitEnemies = [onEnemies],
            },
            "ray" => new RayProjectileAction
            {
                rayProjectile = new()
                {
                    rayEndPointTravelSpeed = 20f,
                    rayEndPointTravelDistance = 30f,
                    rayMarkRadius = 0.5f,
                    rayMarkExistingTime = 0.5f,
                    rayMarkIntervalToDoSomeAction = 0.25f,
                    TypesOfCollision = CollisionType.AllEnemies,
                },
                actionWhenHitEnemies = [onEnemies],
            },
            _ => new LingeringProjectileAction
            {
                lingeringProjectile = new()
                {
                    Speed = 20f,
                    duration = 1f,
                    findTargetsToHitInterval = 0.5f,
                    findNewPathToTravelInterval = 0.25f,
                    Radius = 1f,
                    TypesOfCollision = CollisionType.AllEnemies,
                },
                actionWhenHitEnemies = [onEnemies],
            },
        };

    [Theory]
    [InlineData("laser")]
    [InlineData("ray")]
    [InlineData("lingering")]
    public void ALastingProjectileAppliesItsActionsToTheFoesItFindsAndCompletesWhenItEnds(string kind)
    {
        var caster = Unit("02");
        var foe = Unit("05", team: 1, name: "foe");
        var action = (_ProjectileAction)Make(kind, new RecordingAction()).DeepCopy();
        // The recorder is fetched from the copy, since the copy is what runs.
        var onEnemies = (RecordingAction)action.actionWhenHitEnemies[0]!;

        action.Act(caster, [foe], null);
        // At most 600 ticks of 1/60, or 10 seconds, so an action that never completes fails the
        // test instead of hanging it.
        for (var tick = 0; tick < 600 && !action.IsCompleted; tick++)
            action.DoUpdate(caster, [foe], 1f / 60f, null);

        Assert.True(action.IsCompleted);
        // Assert.All passes on an empty list, so this check is what proves the foe was found.
        Assert.NotEmpty(onEnemies.Acted);
        Assert.All(onEnemies.Acted, units => Assert.Equal("foe", Names(units)));
    }
}
