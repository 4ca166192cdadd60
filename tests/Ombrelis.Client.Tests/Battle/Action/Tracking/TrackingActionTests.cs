/*
 * Exercises actions that hook a unit's battle delegates and run a follow-up when one of them
 * fires. The usual path is that Act hooks the units in its target list, the test raises a delegate
 * by hand, and a Witness records what the follow-up did. The units and the Witness are instance
 * fields, and xunit builds a new instance for each case, so the records start empty. Act has to
 * come before the raised event, since a delegate with no listener is skipped by the
 * null-conditional call.
 */
namespace Ombrelis.Client.Tests;

public sealed class TrackingActionTests : HeroActionTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter ally;
    readonly BaseCharacter enemy;
    readonly Witness followUp = new();

    public TrackingActionTests() => (caster, ally, enemy) = (Hero("11"), Hero("21"), Hero("24", team: 1));

    sealed class StackWatch : TrackingCharacter
    {
        public int AtMax;

        /// <summary>
        /// Overridden to count the calls, so a test can tell a limit that is reported once from one
        /// reported at each further hit.
        /// </summary>
        public override void DoMaxStack(CCharacter attacker, CCharacter? victim) => AtMax++;
    }

    /// <summary>
    /// In Limit, -1 stands for no limit and 0 lets no follow-up run, as the rows of the first
    /// theory show.
    /// </summary>
    StackWatch Watch(int limit) =>
        new()
        {
            OnNormalAttack = true,
            Limit = limit,
            BuffWhenTrigger = [followUp],
        };

    /// <summary>
    /// Raises the hits with ally as attacker and enemy as victim. With nothing hooked it does
    /// nothing, so it can also be used after a watch was removed.
    /// </summary>
    void Hit(int times)
    {
        for (var i = 0; i < times; i++)
            ally.WhenAttackHit?.Invoke(ally, enemy);
    }

    /// <summary>
    /// With a limit of 5, the sixth hit neither runs the follow-up nor reports the maximum again.
    /// With a limit of 0 the maximum is not reported, although no follow-up can run.
    /// </summary>
    [Theory]
    [InlineData(5, 6, 5, 1)]
    [InlineData(5, 5, 5, 1)]
    [InlineData(5, 3, 3, 0)]
    [InlineData(-1, 8, 8, 0)]
    [InlineData(0, 3, 0, 0)]
    public void AWatchedUnitsHitsRunTheFollowUpUpToTheLimit(int limit, int hits, int followUps, int atMax)
    {
        var watch = Watch(limit);
        watch.Act(caster, [ally], null);

        Hit(hits);

        Assert.Equal(followUps, followUp.Acted.Count);
        // The follow-up acts on the watched attacker, not on the unit it hit.
        Assert.All(followUp.Acted, unit => Assert.Same(ally, unit));
        Assert.Equal(atMax, watch.AtMax);
        // A limit of 0 counts as reached from the start (0 follow-ups == 0), while -1 is excluded
        // because no count can reach it.
        Assert.Equal(limit != -1 && followUps == limit, watch.AtMaxStack(ally));
    }

    [Fact]
    public void ASecondWatchKeepsTheCountAndCountsEachHitOnce()
    {
        var watch = Watch(5);
        watch.Act(caster, [ally], null);
        Hit(2);
        watch.Act(caster, [ally], null);

        Hit(1);

        // 2 hits before and 1 after make 3; a second hook on the same unit would count the last
        // hit twice and give 4.
        Assert.Equal(3, watch.beAdded[ally]);
        Assert.Equal(3, followUp.Acted.Count);
        // Distinct lets the list hold this watch more than once; what is checked is that no other
        // watch is in it.
        Assert.Single(ally.TrackingAttackToGainBuffList.Distinct());
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void KeepingTheStackLetsALaterWatchGoOnFromIt(bool keep, int countAfter)
    {
        var watch = Watch(5);
        watch.Act(caster, [ally], null);
        Hit(2);
        if (keep)
            watch.RemoveAttackCounterButKeepStack(caster, [ally], null);
        else
            watch.Remove(caster, [ally], null);
        // These four hits fall while nothing is hooked, so they must not count: a kept stack goes
        // on as 2 + 1 = 3, a dropped one as 0 + 1 = 1. The follow-up has run 3 times either way.
        Hit(4);
        watch.Act(caster, [ally], null);

        Hit(1);

        Assert.Equal(countAfter, watch.beAdded[ally]);
        Assert.Equal(3, followUp.Acted.Count);
    }

    [Fact]
    public void AResetForgetsTheCountsButUnhooksOnlyWhenTheSkillsEndAsksForIt()
    {
        var keeps = Watch(5);
        var unhooks = Watch(5);
        unhooks.IsResetWhenEndSkill = true;
        keeps.Act(caster, [ally], null);
        unhooks.Act(caster, [ally], null);

        keeps.Reset();
        unhooks.Reset();
        // The hit runs nothing even for the watch still in the unit's list, because the reset has
        // taken away the unit's count.
        Hit(1);

        Assert.Empty(unhooks.beAdded);
        Assert.Empty(keeps.beAdded);
        Assert.Empty(followUp.Acted);
        Assert.Equal([keeps], ally.TrackingAttackToGainBuffList);
        // Both watches share one follow-up, yet just one of the two resets is passed on to it.
        Assert.Equal(1, followUp.Resets);
    }

    /// <summary>
    /// The last row listens to both kinds of event, and a skill must still count once there, not
    /// once for each flag.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 1)]
    public void ASkillCountsOnlyForAWatchOnSkills(bool onSkill, bool onAttack, int followUps)
    {
        TrackingCharacter watch = new()
        {
            OnUseSkill = onSkill,
            OnNormalAttack = onAttack,
            BuffWhenTrigger = [followUp],
        };
        watch.Act(caster, [ally], null);

        ally.OnUseSkill?.Invoke(ally, new PassiveSkill());

        Assert.Equal(followUps, followUp.Acted.Count);
    }

    [Fact]
    public void AnUltimateHitRunsTheEffectOnceAndNotAgainWhileTheCountdownStands()
    {
        TrackingTakeSkillDame watch = new() { effect = followUp };
        watch.Act(caster, [ally, enemy], null);

        ally.OnTakeDameFromUltimate?.Invoke(enemy, ally, new(100f));
        // The second hit lands on another watched unit and still runs nothing, so the wait is
        // shared by the units of one watch and not kept for each of them.
        enemy.OnTakeDameFromUltimate?.Invoke(caster, enemy, new(100f));

        Assert.Equal([ally], followUp.Acted);
        Assert.Equal([ally], watch.BeHitted);
        Assert.True(watch.FirstTime);
    }

    /// <summary>
    /// From 80 to 77 the countdown falls by exactly 3, which is not enough; from 80 to 76 it falls
    /// by 4 and the effect runs again.
    /// </summary>
    [Theory]
    [InlineData(77, 1)]
    [InlineData(76, 2)]
    public void AnUltimateHitRunsTheEffectAgainOnlyOnceTheCountdownHasFallenByMoreThanThreeSeconds(int later, int runs)
    {
        new SceneObject("runes").AddComponent<PlayerRuneManager>();
        var battle = new SceneObject("battle").AddComponent<GameManager>();
        TrackingTakeSkillDame watch = new() { effect = followUp };
        watch.Act(caster, [ally], null);

        // Set before the first hit, because the wait is measured from the countdown at that hit.
        battle.intCountdown = 80;
        ally.OnTakeDameFromUltimate?.Invoke(enemy, ally, new(100f));
        battle.intCountdown = later;
        ally.OnTakeDameFromUltimate?.Invoke(enemy, ally, new(100f));

        Assert.Equal(runs, followUp.Acted.Count);
    }

    [Fact]
    public void AWatchOnBasicAttacksRunsAFollowUpCopyAroundEachUnitHitAndUpdatesItAroundTheWatched()
    {
        var around = new FixedTerm(enemy);
        DoSubWhenNormalAttack watch = new()
        {
            SubActionOT = new() { FindCharacter = around, subActionsBasedOnTargetBeaviour = [followUp] },
        };
        watch.Act(caster, [ally], null);
        // Before any attack there is no copy to update, so this run must leave the count at 0.
        Run(watch, caster, [], 1f / 60f);
        Assert.Equal(0, followUp.Updates);

        ally.OnCreatedNormalAttackData?.Invoke(ally, enemy);
        ally.OnCreatedNormalAttackData?.Invoke(ally, enemy);
        Run(watch, caster, [], 1f / 60f);

        Assert.Equal([enemy, enemy], followUp.Acted);
        // Two attacks on the same enemy give two entries instead of refreshing one, and the next
        // run updates each once, hence 2 updates.
        Assert.Equal(2, watch.SubInGamePerTrigger.Count);
        Assert.Equal(2, followUp.Updates);
    }

    [Fact]
    public void AWatchOnBasicAttacksWithNobodyWatchedUpdatesNothing()
    {
        DoSubWhenNormalAttack watch = new()
        {
            SubActionOT = new() { FindCharacter = new FixedTerm(enemy), subActionsBasedOnTargetBeaviour = [followUp] },
        };
        watch.Act(caster, [ally], null);
        ally.OnCreatedNormalAttackData?.Invoke(ally, enemy);
        watch.Remove(caster, [ally], null);

        Run(watch, caster, [], 0.5f);

        Assert.Equal(0, followUp.Updates);
        // Remove is given the watched ally, but the follow-up is taken off the enemy, the unit
        // that FindCharacter had supplied.
        Assert.Equal([enemy], followUp.Removed);
    }
}
