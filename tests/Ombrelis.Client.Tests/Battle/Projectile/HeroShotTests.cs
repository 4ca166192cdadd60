/*
 * Fires four kinds of hero shot from one fighter at named enemies on a fighting board and checks
 * damage, flight, turning, replay behaviour and bounces. Fire registers a pool template for the
 * kind when there is none yet, spawns a shot from it, calls Init and then attaches a hit of 100
 * pure damage. Tests change the returned shot before the clock moves, then advance it with
 * Host.Step or Host.Wait. Results are read from the enemies' health, where 900 means struck
 * exactly once.
 */
namespace Ombrelis.Client.Tests.Battle;

/// <summary>The ranged heroes' pooled shots, fired in a battle at units on the board and flown on the battle clock.</summary>
public sealed class HeroShotTests : FightingBoardTest
{
    const float Speed = 12f;

    readonly AIController shooter;
    readonly Dictionary<string, BaseCharacter> enemies = [];

    public HeroShotTests()
    {
        shooter = Fighter("21");
        // Within a bounce of one cell, "next" lies beside "aimed" and "third" beside "next" only.
        foreach (var (name, cell) in new[] { ("aimed", "24"), ("next", "25"), ("third", "26") })
        {
            enemies[name] = Named(name, cell, team: 1);
        }
        // A unit of the shooter's own side near the first target; it is not in enemies, so Hurt
        // does not report it.
        Named("ally", "14");
    }

    /// <summary>
    /// Builds the pooled model detached from the scene, with a speed and lifetime fixed here so the
    /// tests can compute distances. At 12 units a second and 3 seconds, a shot has 36 units of
    /// flight.
    /// </summary>
    static SceneObject Template(string kind)
    {
        var template = SceneObject.Detached("Test" + kind);
        BaseProjectile shot = kind switch
        {
            "Ahri" => template.AddComponent<AhriProjectile>(),
            "Jinx" => template.AddComponent<JinxProjectile>(),
            "Lynn" => template.AddComponent<LynnProjectile>(),
            "Vayne" => template.AddComponent<VayneProjectile>(),
            _ => throw new ArgumentException(kind),
        };
        (shot.speed, shot.timeDestroy) = (Speed, 3f);
        return template;
    }

    BaseProjectile Fire(string kind, BaseCharacter at)
    {
        var pool = BattlePool.Current;
        // The pool is asked first, so a second shot of the same kind reuses the template.
        if (pool.Template("Test" + kind) is null)
            pool.AddTemplate(Template(kind));
        // The shot starts one unit above the shooter, which is why kinds that look straight at the
        // target's position tilt downward.
        var shot = pool.Spawn("Test" + kind, shooter.Transform.Position + Vector3.Up)!.GetComponent<BaseProjectile>()!;
        shot.Init(shooter.LiveCharacter.SceneObject, at.SceneObject);
        // The hit is set after Init and before any tick, so it is in place when the shot lands.
        // Pure damage of 100 takes a unit from 1000 to 900.
        shot.hitInfo = BasicAttackCreater.Instance.Create(
            100f,
            100f,
            DamageType.Pure,
            false,
            null,
            at,
            IgnoreResistant.None,
            0f
        );
        (shot.hitInfo.attacker, shot.hitInfo.Launcher) = (shooter.LiveCharacter, shooter.SceneObject);
        return shot;
    }

    /// <summary>
    /// Names the enemies below full health in the order they were added. The expected strings
    /// depend on that order, so entries should not be removed from the dictionary or added in
    /// another order.
    /// </summary>
    string Hurt() => string.Join(' ', enemies.Where(enemy => enemy.Value.CurrentHp < 1000f).Select(enemy => enemy.Key));

    [Theory]
    [InlineData("Ahri")]
    [InlineData("Jinx")]
    [InlineData("Lynn")]
    [InlineData("Vayne")]
    public void AShotFliesToItsTargetHitsItOnceWithTheAttacksDamageAndGoesBackToThePool(string kind)
    {
        var shot = Fire(kind, enemies["aimed"]);

        // Two seconds is less than the 3 second lifetime, so the return to the pool comes from the
        // hit and not from running out of time.
        Host.Wait(2f);

        Assert.Equal("aimed", Hurt());
        Assert.Equal(900f, enemies["aimed"].CurrentHp);
        Assert.False(BattlePool.Current.IsSpawned(shot.SceneObject));
    }

    // Ahri's and Jinx's shots aim higher than the others; Vayne's never turns, Jinx's turns on the ground plane only,
    // and each turn takes its share of the way toward the direction it looks along.
    [Theory]
    [InlineData("Ahri", 1.5f, 0.2f, false)]
    [InlineData("Jinx", 1.5f, 0.1f, true)]
    [InlineData("Lynn", 0f, 0.2f, false)]
    [InlineData("Vayne", 1f, 0f, true)]
    public void EachKindFliesAtItsOwnHeightAndTurnsByItsOwnShare(string kind, float lift, float share, bool level)
    {
        // The cell is off the shooter's straight line, so there is an angle for the shot to turn
        // through.
        var target = Fighter("44", team: 1).LiveCharacter;
        var shot = Fire(kind, target);
        var start = shot.Transform.Position;

        Host.Step();

        var goal = target.Transform.Position + new Vector3(0f, lift, 0f);
        // One step covers speed times the fixed tick, straight toward the target's position raised
        // by the kind's lift.
        AssertNear(Vector3.MoveTowards(start, goal, Speed * Timer.FixedDeltaTime), shot.Transform.Position);
        var forward = shot.Transform.Forward;
        // The look direction is measured from where the shot stands after its move, and toward the
        // target's own position without the lift.
        var looked = target.Transform.Position - shot.Transform.Position;
        if (level)
            looked = looked.Flat;
        Assert.Equal(0f, level ? forward.Y : 0f, 4);
        Assert.True(level || forward.Y < 0f, $"{kind} looks along {forward}");
        // The shot begins facing forward, so its angle from forward is the share it has turned.
        // With a target 50 degrees aside, a share of 0.2 gives 10 degrees, and 0 leaves it facing
        // forward.
        Assert.Equal(share * Vector3.Angle(Vector3.Forward, looked), Vector3.Angle(Vector3.Forward, forward), 1);
    }

    // A replay's own packets move Ahri's and Jinx's shots while it plays back.
    [Theory]
    [InlineData("Ahri", false)]
    [InlineData("Jinx", false)]
    [InlineData("Lynn", true)]
    [InlineData("Vayne", true)]
    public void DuringAPlaybackOnlySomeKindsMoveByThemselves(string kind, bool moves)
    {
        // Playback is switched on before the shot is fired, so its very first step already runs
        // under it.
        new SceneObject("replays").AddComponent<ReplayManager>().SetState(ReplayState.PLAYBACK);
        var shot = Fire(kind, enemies["aimed"]);
        var start = shot.Transform.Position;

        Host.Step();

        Assert.Equal(moves, shot.Transform.Position != start);
    }

    [Theory]
    [InlineData(false, 1, 2, "aimed")]
    [InlineData(true, 1, 0, "aimed")]
    [InlineData(true, 1, 1, "aimed next")]
    [InlineData(true, 1, 2, "aimed next third")]
    [InlineData(true, 1, 5, "aimed next third")]
    [InlineData(true, 0, 3, "aimed")]
    public void ABouncingShotHopsToFreshEnemiesInRangeUntilItsBouncesRunOut(
        bool bounces,
        int range,
        int amount,
        string hurt
    )
    {
        var shot = (LynnProjectile)Fire("Lynn", enemies["aimed"]);
        // The rows pin both limits: an amount of 1 stops at "next", an amount of 5 stops at
        // "third" for want of fresh enemies, and a range of 0 finds no neighbour at all.
        if (bounces)
            shot.SetupBounce(range, amount, false);
        // Read before the clock moves, so the whole gain from the hops shows up in the difference.
        var fury = shooter.LiveCharacter.Fury;

        Host.Wait(3f);

        Assert.Equal(hurt, Hurt());
        // Exactly 900 for each name also shows that no hop returns to a unit already struck.
        Assert.All(hurt.Split(' '), name => Assert.Equal(900f, enemies[name].CurrentHp));
        Assert.False(BattlePool.Current.IsSpawned(shot.SceneObject));
        // Only the first hop gives the shooter fury.
        Assert.Equal(fury + 10f, shooter.LiveCharacter.Fury);
    }

    [Theory]
    [InlineData(false, "aimed")]
    [InlineData(true, "aimed next third")]
    public void LaterHopsCarryTheAttacksOnHitEffectsOnlyWhenTheBounceSaysSo(bool carried, string effected)
    {
        var tally = new Tally();
        var effect = new EffectOnNormalAttack.Effect { _Acts = [tally] };
        effect.Init();
        var shot = (LynnProjectile)Fire("Lynn", enemies["aimed"]);
        shot.hitInfo!.EffectsOnNormalAttack = [effect];
        // Two bounces over one cell reach all three enemies in both rows, so only the carried flag
        // can change who receives the effect.
        shot.SetupBounce(1, 2, carried);

        Host.Wait(3f);

        Assert.Equal("aimed next third", Hurt());
        Assert.Equal(effected, Names(tally.Acted));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
