/*
 * Checks how a ProjectileAction shares out the units of a hit, times its waves and copies itself.
 * DoActionHit is called directly with a bare Projectile for the hits, while the timing tests call
 * Act once and then DoUpdate in fixed steps on a deep copy. Hit actions are replaced by recorders
 * or a probe that show what reached them.
 */
namespace Ombrelis.Client.Tests;

public sealed class ProjectileActionTests : SkillBoardTest
{
    readonly RecordingAction onEnemies = new();
    readonly RecordingAction onTeammates = new();

    /// <summary>
    /// Every action made here uses the two recorders of the test, so a test reads them without
    /// going through the action.
    /// </summary>
    ProjectileAction Action(bool includeCaster = false) =>
        new()
        {
            actionWhenHitEnemies = [onEnemies],
            actionWhenHitTeamate = [onTeammates],
            IsIncludeCaster = includeCaster,
        };

    /// <summary>
    /// Mesmerizing swaps the sides, so the ally lands among the enemies and the foe among the
    /// mates. The shooter is in neither list unless IsIncludeCaster is set, even though the hit
    /// contains it.
    /// </summary>
    [Theory]
    [InlineData(false, false, "foe", "ally")]
    [InlineData(false, true, "foe", "ally shooter")]
    [InlineData(true, false, "ally", "foe")]
    public void AHitSplitsItsUnitsByTheShootersSide(bool mesmerized, bool includeCaster, string enemies, string mates)
    {
        var shooter = Unit("02", name: "shooter");
        var ally = Unit("12", name: "ally");
        var foe = Unit("14", team: 1, name: "foe");
        if (mesmerized)
            shooter.DoMesmerize(new CCValueTimer(5f, IsForce: true), this);
        var action = Action(includeCaster);

        action.DoActionHit(shooter, [foe, ally, shooter], new Projectile());
        // Single also demands that the list was acted on just once in the hit.
        Assert.Equal(enemies, Names(onEnemies.Acted.Single()));
        Assert.Equal(mates, Names(onTeammates.Acted.Single()));
        Assert.True(action.IsHit);
    }

    [Fact]
    public void LaterWavesFollowTheIntervalWhileTheDurationLasts()
    {
        var shooter = Unit("02");
        var action = (ProjectileAction)new ProjectileAction { Interval = 0.5f, Duration = 1f }.DeepCopy();
        action.Act(shooter, [], null);

        List<int> waves = [];
        for (var step = 0; step < 8; step++)
        {
            action.DoUpdate(shooter, [], 0.25f, null);
            waves.Add(action.amount);
        }
        // After the first wave the amount rises on the third and fifth update, at 0.75 and 1.25
        // seconds. It then stays at three, though the updates go on to 2 seconds.
        Assert.Equal([1, 1, 2, 2, 3, 3, 3, 3], waves);
    }

    [Fact]
    public void ASingleWaveActionCompletesOnceItsTimeIsOver()
    {
        var shooter = Unit("02");
        var action = (ProjectileAction)new ProjectileAction { Duration = 0.5f }.DeepCopy();
        action.Act(shooter, [], null);

        action.DoUpdate(shooter, [], 0.25f, null);
        Assert.False(action.IsCompleted);
        // The second update brings the time to exactly 0.5, which already counts as over.
        action.DoUpdate(shooter, [], 0.25f, null);
        Assert.Equal((1, true), (action.amount, action.IsCompleted));
    }

    [Fact]
    public void CopiesShareNoHitActions()
    {
        var source = Action();
        var copy = (ProjectileAction)source.DeepCopy();
        Assert.NotSame(source.actionWhenHitEnemies[0], copy.actionWhenHitEnemies[0]);
        Assert.NotSame(source.Ripples, copy._Current);
        Assert.IsType<Ripple>(copy._Current);
    }

    [Theory]
    [InlineData(AbilityTag.NONE, false)]
    [InlineData((AbilityTag)7, true)]
    [InlineData(AbilityTag.ENE_ULTIMATE, false)]
    [InlineData(AbilityTag.ABILITY1, false)]
    public void OnlyNamedUltimatesRecordTheirHits(AbilityTag tag, bool recorded)
    {
        var shooter = Unit("02");
        var foe = Unit("14", team: 1);
        var action = new ProjectileAction { _Tag = tag };

        action.DoActionHit(shooter, [foe], new Projectile());
        Assert.Equal(recorded, ViewUltimate._UltimateHit._Hits.ContainsKey(action));
        // The record is static and would outlive this test, so the entry is taken out again.
        ViewUltimate.Remove(action);
    }

    /// <summary>
    /// The scale is not the plain share near the start: 0.05 of the path gives 0, and 1 when
    /// inverse, instead of 0.05 and 0.95.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false, 0f)]
    [InlineData(0.05f, true, 1f)]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(0.5f, true, 0.5f)]
    public void AHitScalesWithTheShareOfThePathFlown(float flown, bool inverse, float scale)
    {
        var shooter = Unit("02");
        var foe = Unit("14", team: 1);
        Scaling probe = new();
        var action = new LinearProjectileBasedOnDistance { IsInverse = inverse, actionWhenHitEnemies = [probe] };
        var shot = new Projectile
        {
            m_Begin = Vector3.Zero,
            m_End = new Vector3(0f, 0f, 10f),
            _DistanceTraveled = flown * 10f,
        };

        action.DoActionHit(shooter, [foe], shot);
        Assert.Equal(scale, probe.Seen, 4);
        // The modifier is back at zero after the hit, so the scale can only be read while the hit
        // action runs.
        Assert.Equal(0f, action.modifierDamaged.normalizeTime);
    }

    /// <summary>Reads the distance scale of the damage modifier it is handed.</summary>
    sealed class Scaling : KSkill.Action
    {
        /// <summary>
        /// Starts at -1, which no row expects, so a probe that was never reached fails the test.
        /// </summary>
        public float Seen { get; private set; } = -1f;

        /// <summary>
        /// Single throws unless exactly one DamageNormalize is handed over; with no extras at all
        /// the value stays -1.
        /// </summary>
        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Seen = extra?.OfType<DamageNormalize>().Single().normalizeTime ?? -1f;

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }
    }
}
