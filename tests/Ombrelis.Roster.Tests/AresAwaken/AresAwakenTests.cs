/*
 * Plays AresAwaken through real battles and watches two running abilities: the passive shield
 * cycle and the ultimate charge. The tests reach both through skillController, where CachingInit
 * is the running copy and ability is the designer's asset it came from. Most of them wait for the
 * first ultimate and then step the host until a state is reached or a time limit passes. Fights
 * may kill Ares or his target, so several checks make allowance for a death.
 */
namespace Ombrelis.Roster.Tests;

public sealed class AresAwakenTests : HeroBattleTest
{
    const int AresAwaken = 93;
    const int Bertha = 51;
    const int Ava = 13;
    const int Akyla = 1;

    /// <summary>
    /// Takes one shield cycle in order: shield and buffs up, charge, shield gone with a debuff in
    /// its place, then the debuff gone and the buffs back. The order matters, as each wait starts
    /// from the state the last one reached.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void HisDawnShieldComesAndGoesAndHisChargeBurnsWhomeverItPassesButTheTarget(int skillLevel)
    {
        Start([AresAwaken, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Legendary", skillLevel));
        var ares = Hero("AresAwaken");
        var cycle = (AresAwakenAbility1)ares.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        Host.StepUntil(() => cycle.createShieldIngame is not null, 3f);
        Host.Step(2);
        Assert.Contains(ares, cycle.cachBuff);
        Assert.Contains(ares, cycle.permenentBuffCachedTargets);

        UntilUltimates(ares, 1);
        var charge = (AresAwakenUltimate)ares.skillController.FindUltimateSkill()!._AbilityController!.CachingInit!;
        // Kept from the moment of the cast, because the checks after the charge still need to know
        // whom it was aimed at.
        var target = charge._TargetFound;
        Host.StepUntil(() => charge.IsCompleted(), 6f);
        Assert.True(charge.IsCompleted());
        Assert.True(ares.GridPoint.GridValid());
        Assert.DoesNotContain(target, charge.targetsHit);
        // The burn is matched by reference to its victim, so each unit passed needs an AresBurned
        // of its own.
        Assert.All(
            charge.targetsHit,
            passed =>
                Assert.Contains(
                    AbilityManager.Instance.BurnedDamaged.AllBurnDamaged,
                    burn => burn is AresBurned && ReferenceEquals(burn.victim, passed)
                )
        );
        // The stun is expected only when the flow reached Completed and the target is still alive
        // to show it.
        if (charge._State == AresAwakenUltimate.EFlow.Completed && target is { IsDied: false })
            Assert.True(target.IsStunned, "the target reels after the charge");

        // Once the shield is gone he is weakened for the cooldown, then it rises and his buffs come back.
        Host.StepUntil(() => cycle.cachDeBuff.Count > 0 || ares.IsDied, 40f);
        // The wait above also ends when he dies, and a dead Ares has no cycle left to check.
        if (ares.IsDied)
            return;
        Assert.DoesNotContain(ares, cycle.cachBuff);
        // The debuff must be over within one Cooldown, with a second to spare.
        Host.StepUntil(() => cycle.cachDeBuff.Count == 0 || ares.IsDied, cycle.Cooldown + 1f);
        Host.Step(2);
        Assert.True(ares.IsDied || cycle.cachBuff.Contains(ares), "the shield rose again");
    }

    /// <summary>
    /// Compares the running copies with the assets: the charge hits units through its copy, and
    /// afterwards the modifiers of the assets must have recorded none of them.
    /// </summary>
    [Fact]
    public void HisChargeAndShieldCycleLeaveTheDesignersActionsHoldingNoUnit()
    {
        Start([AresAwaken, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Legendary", 5));
        var ares = Hero("AresAwaken");
        UntilUltimates(ares, 1);
        var charge = (AresAwakenUltimate)ares.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Host.StepUntil(() => charge.IsCompleted(), 6f);
        // Without a hit there would have been no unit for the modifiers to keep, and empty caches
        // would prove little.
        Assert.NotEmpty(charge.targetsHit);

        // The designer's assets outlive the battle: whatever they held would keep its units alive for good.
        var designedCharge = (AresAwakenUltimate)ares.skillController.FindUltimateSkill()!.ability!;
        var designedCycle = (AresAwakenAbility1)ares.skillController.FindPassiveSkill()!.ability!;
        List<KSkill.Action?> designed =
        [
            .. designedCharge.DebuffWhileStaying,
            .. designedCharge.DebuffWhileDash,
            .. designedCharge.DebufAOEAfterDash,
            .. designedCycle.BuffList,
            .. designedCycle.PermanantBuffList,
        ];
        // With all five lists empty the check below would pass without looking at anything.
        Assert.NotEmpty(designed);
        Assert.All(
            designed.OfType<ModifierAttribute>(),
            modifier =>
            {
                Assert.Empty(modifier._caching);
                Assert.Empty(modifier.AllCharacterModified);
            }
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void HisSpearsFlyPointingAtWhereTheyLandAndTheTargetReelsAfterTheCharge(int skillLevel)
    {
        Start([AresAwaken, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Legendary", skillLevel));
        var ares = Hero("AresAwaken");
        UntilUltimates(ares, 1);
        var charge = (AresAwakenUltimate)ares.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        // The state is compared with >= because the flow may already have moved past Marked when
        // it is polled.
        Host.StepUntil(() => charge._State >= AresAwakenUltimate.EFlow.Marked, 3f);
        Host.Step(1);

        // Thrown from his torso down at the ground, they point down along their path, not level.
        var spears = charge._SpearsInGame!.Transform;
        // The path is taken from where the spears are now to the end of their trajectory, so it
        // holds at whatever point of the flight this step falls.
        var along = (charge.SpearsTrajectory!.m_End - spears.Position).Normalized;
        Assert.True(along.Y < 0f && spears.Forward.Y < 0f, $"spears point {spears.Forward}, path {along}");
        // Between unit vectors a dot product above 0.999 allows an angle of about 2.6 degrees.
        Assert.True(Vector3.Dot(spears.Forward, along) > 0.999f, $"spears point {spears.Forward}, path {along}");

        var target = charge._TargetFound!;
        Host.StepUntil(() => charge.IsCompleted(), 6f);
        // A target killed by the charge cannot be checked for the stun.
        if (target.IsDied)
            return;
        Assert.True(target.IsStunned);
        Assert.True(charge.StunTarget.TotalTime > 0f, "the stun's length is the designer's");
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void HisRuneSkillLengthensTheHoldOnTheFoesAroundHimWhenHeCharges(int runes)
    {
        Start([AresAwaken, Bertha, Ava], [Bertha, Ava, Akyla], HeroLevelFor("Legendary", 5));
        var ares = Hero("AresAwaken");
        var rune = StartRune<AresAwakenRuneSkill>(ares, "AresAwakenRuneSkill", runes);
        List<ICharacter> around = [];
        // The foes are gathered at the moment of the cast with the finder of the rune itself,
        // since units move on once the charge begins.
        ares.skillController!.FindUltimateSkill()!.OnUseSkill += _ =>
            around = [.. rune.aresUltiDebuffTargetsFinder!.Func(ares, ares.Position)];

        UntilUltimates(ares, 1);

        // Assert.All accepts an empty list, so somebody must have stood in range for the next
        // check to mean anything.
        Assert.NotEmpty(around);
        // The entry is looked up by Ares as its source, as the test holds no timer to look for.
        Assert.All(around, unit => Assert.True(((CCharacter)unit).ExtraReduceCC!.IsExistsWithoutTimer(ares)));
        // Without a signature his shield cycle is left as it is.
        Assert.Null(rune.aresAwakenAbility1);
    }
}
