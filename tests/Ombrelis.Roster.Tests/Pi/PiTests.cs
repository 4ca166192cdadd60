/*
 * Checks Pi's circle (PiAbility1), his guardians' rays (PiUltimateAbility) and the rune that adds
 * to both. Some tests let a battle run until the circle and rays have acted. Others call
 * Initialize, ZoneIntervalAction or a started copy of the ultimate directly, to isolate one rule.
 * The circle's list of interval debuffs in use is the state several of them watch: the rune and
 * each Initialize append to it, and Probe stands in it to record calls.
 */
namespace Ombrelis.Roster.Tests;

public sealed class PiTests : HeroBattleTest
{
    const int Pi = 49;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// A null skill or ability comes through as null and fails the assert, instead of throwing on
    /// the way.
    /// </summary>
    static T Running<T>(Skill? skill)
        where T : class => Assert.IsAssignableFrom<T>(skill?._AbilityController?.CachingInit);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisCircleSlowsTheFoesInItAndHisGuardiansRaysSweepThem(int skillLevel)
    {
        // Foes enough to reach him through his friends.
        Start([Pi, Tusker], [Tusker, Capling, Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var pi = Hero("Pi");
        var circle = Running<PiAbility1>(pi.skillController!.FindPassiveSkill());
        Assert.NotNull(circle.currentDetectingZone);
        var ultimate = pi.skillController.FindUltimateSkill()!;
        var swept = new List<ICharacter>();
        // Subscribes on each use, when the cast's state can be reached. A state used twice would
        // report its sweeps twice, which does no harm, as only the presence and team of swept
        // units are checked.
        ultimate.OnUseSkill += skill =>
        {
            if (skill._AbilityController?.CachingInit is PiUltimateAbility rays)
                rays.OnRayHitTargets += swept.AddRange;
        };
        var slowed = false;
        Host.StepUntil(
            () =>
            {
                // Latched, because the stacks may have run out by the time the rays sweep someone.
                slowed |= circle.targetAndDebuffStack.Values.Any(stacks => stacks.Count > 0);
                // The && binds first: the wait ends once both things were seen, or when the battle
                // is over.
                return slowed && swept.Count > 0 || Battle.gamePhase == GamePhase.END;
            },
            60f
        );
        Assert.True(
            slowed,
            $"his circle slowed nobody; phase {Battle.gamePhase}, dead {pi.IsDied}, swept {swept.Count}"
        );
        Assert.NotEmpty(swept);
        Assert.All(swept, unit => Assert.NotEqual(pi.IdTeam, unit.IdTeam));
        // Checked at the moment the wait ends, on whatever stacks are then held.
        Assert.True(circle.targetAndDebuffStack.Values.All(stacks => stacks.Count <= circle.maxDebuffsStack));
    }

    [Fact]
    public void HisRaysStartFromHisGuardiansAndLeechByTheFriendsInHisCircle()
    {
        Start([Pi, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var pi = Hero("Pi");
        var circle = Running<PiAbility1>(pi.skillController!.FindPassiveSkill());
        UntilUltimates(pi, 1);
        var rays = Running<PiUltimateAbility>(pi.skillController.FindUltimateSkill());
        // The count hears the cast before the cast starts.
        Host.StepUntil(() => rays.pi is not null, 2f);
        Assert.Equal("GuardianNear", rays.guardiansTf[0]?.SceneObject.Name);
        Assert.Equal("GuardianFar", rays.guardiansTf[1]?.SceneObject.Name);
        Assert.All(rays.currentInitialRays, Assert.NotNull);
        // IgnoreAmount above zero is the sign that the laser damage has been filled in; reading it
        // earlier would compare unset values.
        Host.StepUntil(() => rays.currentEachLaserDamage!.IgnoreAmount > 0f, 3f);
        var damage = rays.currentEachLaserDamage!;
        Assert.Equal(circle.percentSkipResistance, damage.IgnoreAmount);
        // The leech grows with the friends counted in the circle and is held in percent: 0.05 for
        // each of 2 friends would give 10.
        Assert.Equal(
            circle.percentHealForEachTeammate * circle.currentTeamateCount * 100f,
            damage.PercentLifeLeech._Value,
            3
        );
    }

    [Fact]
    public void WithNobodyToAimAtHisUltimateEndsWithoutFiring()
    {
        Start([Pi, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var pi = Hero("Pi");
        // The finder is replaced on a copy, so the ability that other casts get by this name keeps
        // its own range.
        var ultimate = (PiUltimateAbility)AbilityManager.GetAbility("PiUltimate_Lv1")!.DeepCopy();
        // Nobody stands within a step of him.
        ultimate.laserDirTargetFinder = new AOETerm { Range = 0.01f, relationShip = RelationShip.Enemies };
        var controller = AbilityManager.AddExtraAbility(pi, ultimate)!;
        // Started by hand and read back with no host step between, so the cast must complete
        // within the start itself.
        controller.StartAbility();
        var cast = (PiUltimateAbility)controller.CachingInit!;
        Assert.True(cast._IsCompleted);
        Assert.All(cast.currentInitialRays, Assert.Null);
    }

    /// <summary>
    /// Two runes add nothing, three add to the circle only, and nine also hook the rays.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HisRuneAddsToHisCircleAndAtNineDebuffsWhatHisRaysSweep(int runes, bool circleDebuffs, bool rayDebuffs)
    {
        Start([Pi, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var pi = Hero("Pi");
        var circle = Running<PiAbility1>(pi.skillController!.FindPassiveSkill());
        // Counted before the rune starts, since the rune appends to this same list.
        var designed = circle.intervalDebuffsBasedOnEnemyCountUsed.Count;
        var rune = StartRune<PiRuneSkill>(pi, "PiRuneSkill", runes);
        Assert.Equal(
            designed + (circleDebuffs ? rune.abilityZoneIntervalDebuffs.Count : 0),
            circle.intervalDebuffsBasedOnEnemyCountUsed.Count
        );
        UntilUltimates(pi, 1);
        var rays = Running<PiUltimateAbility>(pi.skillController.FindUltimateSkill());
        // The comparison with true turns a null hook list into false, which is what the rows below
        // nine runes expect.
        Assert.Equal(rayDebuffs, rays.OnRayHitTargets?.GetInvocationList().Any(hook => hook.Target == rune) == true);
        var foe = Hero("Tusker", "Enemy");
        var resist = foe.PhysicResist;
        // No step runs between the baseline and the assert, so only the rune's hook can lower the
        // resistance. With nobody hooked, nothing is called.
        rays.OnRayHitTargets?.Invoke([foe]);
        Assert.Equal(rayDebuffs, foe.PhysicResist < resist);
    }

    [Fact]
    public void EachStartOfHisCircleAddsItsIntervalDebuffsAgain()
    {
        Start([Pi, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var pi = Hero("Pi");
        var circle = Running<PiAbility1>(pi.skillController!.FindPassiveSkill());
        var designed = circle.intervalDebuffsBasedOnEnemyCount.Count;
        Assert.Equal(designed, circle.intervalDebuffsBasedOnEnemyCountUsed.Count);

        // A second Initialize on the same state appends without clearing: a list of 3 becomes 6.
        circle.Initialize(pi.skillController.FindPassiveSkill()!._AbilityController!);

        Assert.Equal(2 * designed, circle.intervalDebuffsBasedOnEnemyCountUsed.Count);
    }

    [Fact]
    public void AnIntervalOfOnlyFriendsStillRunsTheDebuffListOnNobody()
    {
        Start([Pi, Tusker], [Tusker], HeroLevelFor("Epic", 1));
        var pi = Hero("Pi");
        var circle = Running<PiAbility1>(pi.skillController!.FindPassiveSkill());
        var probe = new Probe();
        // Replaces the whole list, so the probe is the only action run.
        circle.intervalDebuffsBasedOnEnemyCountUsed = [probe];

        // The friend is the only unit handed in, so filtering for foes leaves nobody.
        circle.ZoneIntervalAction(circle.currentDetectingZone!, [Hero("Tusker")]);

        Assert.Equal([0], probe.Acts);
    }

    /// <summary>Writes down how many units each of its acts was handed.</summary>
    sealed class Probe : KSkill.Action
    {
        /// <summary>
        /// One entry for each call: [0] means called once with no units, while an empty list would
        /// mean never called.
        /// </summary>
        public readonly List<int> Acts = [];

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Acts.Add(targets.Count);

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }
    }
}
