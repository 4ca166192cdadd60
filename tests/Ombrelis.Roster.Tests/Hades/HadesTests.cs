/*
 * Checks the Hades's two-wave curse and the rune that feeds on his ghost state. The curse lays a
 * first wave of debuffs, lets debuffList1Time run down, then applies a second wave and completes;
 * the tests watch this in a natural cast, in repeated casts, with a cut-down first wave and with
 * targets taken off the board. The rune tests start HadesRuneSkill with a chosen number of runes
 * and then raise the ghost state or the ultimate's completion by hand. Several tests alter the
 * asset that AbilityManager hands out, so they put its value back in a finally block.
 */
namespace Ombrelis.Roster.Tests;

public sealed class HadesTests : HeroBattleTest
{
    const int Hades = 9;
    const int Tusker = 104;
    const int Cobble = 101;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HisChillIsFollowedByTheReapingWhenItLifts(int skillLevel)
    {
        Start([Hades, Cobble, Cobble], [Cobble, Cobble, Cobble], HeroLevelFor("Epic", skillLevel));
        var hades = Hero("Hades");

        UntilUltimates(hades, 1);
        HadesUltimateAbility? curse = null;
        // The condition also stores the curse it finds. A null or a curse whose first wave has no
        // time left fails the pattern, so stepping goes on until the chill is running.
        Host.StepUntil(
            () =>
                (
                    curse =
                        hades.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit
                        as HadesUltimateAbility
                )
                    is { debuffList1Time: > 0f },
            3f
        );
        Assert.NotNull(curse);
        Assert.False(curse!.debuffList2Applied);
        // The limit is worked out once, before the stepping begins: the time the chill still has,
        // plus two seconds for the second wave to fall.
        Host.StepUntil(() => curse.debuffList2Applied, curse.debuffList1Time + 2f);

        Assert.True(curse.debuffList2Applied, "the second wave never fell");
        // Stepping stopped as soon as the second wave was applied, so this also requires the curse
        // to be complete by that same step.
        Assert.True(curse.IsCompleted());
        Assert.Contains(curse.targets, unit => ((CCharacter)unit).IsSilenced);
        UntilUltimates(hades, 2);
    }

    /// <summary>
    /// Records which action objects are really acted. The list is static because a curse acts
    /// copies of the spy it was given, and a list held by the spy itself would not show what those
    /// copies did.
    /// </summary>
    sealed class Acting : KSkill.Action
    {
        public static readonly List<KSkill.Action> Acted = [];

        public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
            Acted.Add(this);

        public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

        public override void Reset() { }
    }

    // Every cast of one curse acts the same first-wave actions, which are its own and not the designer's shared ones;
    // another Hades's curse has others.
    [Fact]
    public void EachCastActsItsCursesOwnFirstWave()
    {
        Start([Hades], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var hades = Hero("Hades");
        var asset = (HadesUltimateAbility)AbilityManager.GetAbility("HadesUltimate_Lv1")!;
        var designed = asset.debuffList1ForEnemies;
        var spy = new Acting();
        // The static list outlives a battle, so it is emptied before anything is counted.
        Acting.Acted.Clear();
        try
        {
            asset.debuffList1ForEnemies = [spy, .. designed];
            var first = AbilityManager.AddExtraAbility(hades, asset)!;
            var second = AbilityManager.AddExtraAbility(hades, asset)!;
            // The first controller casts twice and the second once, so entries 0 and 1 of the
            // record come from one curse and entry 2 from the other.
            foreach (var controller in (AbilityController[])[first, first, second])
            {
                controller.StartAbility();
                var curse = (HadesUltimateAbility)controller.CachingInit!;
                // Each cast is played to its end before the next starts, which keeps the record in
                // the order of the casts.
                Host.StepUntil(() => curse.IsCompleted(), curse.debuffList1Time + 3f);
                Assert.True(curse.IsCompleted());
            }
        }
        finally
        {
            asset.debuffList1ForEnemies = designed;
        }

        // One entry for each of the three casts shows that the spy's copies were acted, so the
        // spy's absence below is not for want of any acting.
        Assert.Equal(3, Acting.Acted.Count);
        Assert.DoesNotContain(spy, Acting.Acted);
        Assert.Same(Acting.Acted[0], Acting.Acted[1]);
        Assert.NotSame(Acting.Acted[0], Acting.Acted[2]);
    }

    [Fact]
    public void AFirstWaveWithNothingTimedBringsTheSecondAtOnce()
    {
        Start([Hades], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var hades = Hero("Hades");
        var asset = (HadesUltimateAbility)AbilityManager.GetAbility("HadesUltimate_Lv1")!;
        var designed = asset.debuffList1ForEnemies;
        try
        {
            // Only the first designed action is kept, which leaves the wave no timed debuff to
            // wait for; the curse then has two seconds to finish.
            asset.debuffList1ForEnemies = [designed[0]];
            var controller = AbilityManager.AddExtraAbility(hades, asset)!;
            controller.StartAbility();
            var curse = (HadesUltimateAbility)controller.CachingInit!;
            Host.StepUntil(() => curse.IsCompleted(), 2f);

            Assert.True(curse.IsCompleted(), "a curse with no timed first wave never ended");
            Assert.True(curse.debuffList2Applied);
        }
        finally
        {
            asset.debuffList1ForEnemies = designed;
        }
    }

    [Fact]
    public void TheReapingLandsWhenItsUnitsLeaveTheBoardBeforeItsEffectsReachTheirPoint()
    {
        Start([Hades], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var hades = Hero("Hades");
        var controller = AbilityManager.AddExtraAbility(hades, AbilityManager.GetAbility("HadesUltimate_Lv1")!)!;
        controller.StartAbility();
        var curse = (HadesUltimateAbility)controller.CachingInit!;
        Assert.NotEmpty(curse.targets);
        // Stops in the gap between the waves: the chill's time is spent but the second wave is not
        // yet applied. The units have to leave the board within this gap for the test to mean
        // anything.
        Host.StepUntil(() => curse.debuffList1Time <= 0f, curse.debuffList1Time + 1f);
        Assert.True(
            curse.debuffList1Time <= 0f,
            $"the chill never lifted: {curse.debuffList1Time}, {Battle.gamePhase}"
        );
        Assert.False(curse.debuffList2Applied, "the reaping fell before its effects reached their point");

        // A dismissed summon goes from the board at once, and the effects that ride on it go with it.
        foreach (var unit in curse.targets)
            ((Component)unit).SceneObject.SetActive(false);
        Host.StepUntil(curse.IsCompleted, 2f);

        Assert.True(curse.IsCompleted(), "the curse waited for ever on effects that were gone");
    }

    /// <summary>
    /// The rows sit below, at and above the thresholds: no runes give neither effect, 3 give the
    /// ghost buff alone, and 9 give both the buff and the refill.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void TheRuneBuffsHisGhostFromThreeRunesAndRefillsHisFuryFromNine(int runes, bool ghostBuff, bool refill)
    {
        Start([Hades], [Tusker], HeroLevelFor("Epic", 1));
        var hades = Hero("Hades");
        var asset = (HadesRuneSkill)AbilityManager.GetAbility("HadesRuneSkill")!;
        var chance = asset.moreUltiPercent;
        try
        {
            // A chance of 100 takes luck out of the refill, and it is set before the rune starts
            // so that the running copy begins with it.
            asset.moreUltiPercent = 100;
            var rune = StartRune<HadesRuneSkill>(hades, "HadesRuneSkill", runes);
            // Attack is read after the rune has started, so any rise comes from the ghost state
            // that follows and not from starting the rune.
            var attack = hades.AttackDamage;
            hades.DoGhost(new CCValueTimer(2f), this);
            var ultimate = hades.skillController!.FindUltimateSkill()!;
            // Fury starts from nothing, so a value of 100 afterwards can only be the refill.
            hades.Fury = 0f;
            var casts = 0;
            ultimate.OnUseSkill += _ => casts++;
            // The completion is raised by hand, which lets the rune answer it without a whole
            // ultimate being played. The cast counter is hooked up before this, as the refill may
            // set off a cast at once.
            ultimate.OnCompleted?.Invoke(hades, ultimate);

            Assert.Equal(ghostBuff, hades.AttackDamage > attack);
            // A full fury casts the next ultimate at once when nothing holds him back.
            Assert.Equal(refill, hades.Fury == 100f || casts > 0);
            Assert.Equal(refill, rune.ulti is not null);
        }
        finally
        {
            asset.moreUltiPercent = chance;
        }
    }

    // His own skills never make him a ghost; the one action that makes ghosts is the death-defying one, given him by
    // any skill that carries it, and the rune hears it as it hears any other ghost state.
    [Fact]
    public void DefyingDeathMakesHimTheGhostHisRuneBuffsOnce()
    {
        Start([Hades], [Tusker], HeroLevelFor("Epic", 1));
        var hades = Hero("Hades");
        StartRune<HadesRuneSkill>(hades, "HadesRuneSkill", 3);
        var attack = hades.AttackDamage;
        var defied = new DeathDefied();

        defied.Act(hades, [hades], null);
        var buffed = hades.AttackDamage;
        // He is still a ghost when he defies death again, so the attack must stay at the buffed
        // value and not rise a second time.
        defied.Act(hades, [hades], null);

        Assert.True(hades.IsGhosted);
        Assert.True(buffed > attack);
        Assert.Equal(buffed, hades.AttackDamage);
    }
}
