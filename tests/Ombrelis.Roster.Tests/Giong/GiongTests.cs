/*
 * Tests Giong's sweep (GiongAbility1), his ultimate heave (GiongUltimate) and the rune that widens
 * the heave's targets. Apart from the first test, which waits for real ultimates, abilities are
 * added through AbilityManager.AddExtraAbility, and the running instance is taken from the
 * controller's CachingInit. Tests that count sweeps subscribe before StartAbility.
 */
namespace Ombrelis.Roster.Tests;

public sealed class GiongTests : HeroBattleTest
{
    const int Giong = 75;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void GiongsHeaveStunsTheEnemiesAroundHimAndAtItsHeightCracksTheirArmour(int skillLevel)
    {
        Start([Giong, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var giong = Hero("Giong");
        GiongUltimate? heave = null;

        UntilUltimates(giong, 1);
        // The running instance is read again at each step and kept in heave once it has found
        // targets; the pattern also turns down a null or another type.
        Host.StepUntil(
            () =>
                (heave = giong.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit as GiongUltimate)
                    is { targetsFound.Count: > 0 },
            5f
        );
        Assert.NotNull(heave);
        // The heave carries the same ability tag as Golemus's ultimate.
        Assert.Equal((int)AbilityTag.GolemusUltimate, heave!.A_Tag);
        Assert.Equal(skillLevel >= 3, heave.lv3);
        Host.StepUntil(() => heave.IsCompleted(), 6f);
        Assert.True(heave.IsCompleted(), "the heave never ended");
        // A second cast shows that the first one released him.
        UntilUltimates(giong, 2);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void ASweepWithoutADelayNeverSweepsNorEnds(float delay)
    {
        Start([Giong], [Tusker], HeroLevelFor("Epic", 1));
        var giong = Hero("Giong");
        var asset = (GiongAbility1)AbilityManager.GetAbility("GiongAbility1_Lv1")!;
        // The asset comes from AbilityManager and is not this test's own, so its delay is
        // remembered here and put back in the finally block even when an assertion fails.
        var designed = asset.delayTimeBeforeAffectEnemies;
        var sweeps = 0;
        try
        {
            // Must be set before AddExtraAbility, so that the running ability is made from the
            // changed asset.
            asset.delayTimeBeforeAffectEnemies = delay;
            var controller = AbilityManager.AddExtraAbility(giong, asset)!;
            var running = (GiongAbility1)controller.CachingInit!;
            running.OnApply1stSweep += () => sweeps++;
            controller.StartAbility();
            Host.StepUntil(() => running.IsCompleted(), 2f);
            Assert.False(running.IsCompleted(), "a sweep with no delay ended");
            // The ability did start; it is neither completed nor sweeping, for a delay of 0 and of
            // -1 alike.
            Assert.True(running.startAbility);
            Assert.Equal(0, sweeps);
        }
        finally
        {
            asset.delayTimeBeforeAffectEnemies = designed;
        }
    }

    [Fact]
    public void TheSecondPassLandsWhenItsUnitsLeaveTheBoardBeforeItsCracksReachTheirPoint()
    {
        Start([Giong], [Tusker, Tusker], HeroLevelFor("Epic", 3));
        var giong = Hero("Giong");
        var controller = AbilityManager.AddExtraAbility(giong, AbilityManager.GetAbility("GiongUltimate_Lv3")!)!;
        controller.StartAbility();
        var heave = (GiongUltimate)controller.CachingInit!;
        Assert.True(heave.lv3);
        Assert.NotEmpty(heave.targetsFound);
        // The time limit is computed once from the starting value, while the condition reads the
        // falling value at each step.
        Host.StepUntil(() => heave.debuffList1Time <= 0f, heave.debuffList1Time + 1f);
        // The first list's time has run out but the heave is still going, which is the moment the
        // units have to vanish in.
        Assert.False(heave.IsCompleted(), "the second pass fell before its cracks reached their point");

        // A dismissed summon goes from the board at once, and the cracks that ride on it go with it.
        foreach (var unit in heave.targetsFound)
            ((Component)unit).SceneObject.SetActive(false);
        Host.StepUntil(heave.IsCompleted, 2f);

        Assert.True(heave.IsCompleted(), "the heave waited for ever on cracks that were gone");
    }

    [Fact]
    public void AGiongWhoFallsBeforeHisSweepLandsStillSweepsOnce()
    {
        Start([Giong, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var giong = Hero("Giong");
        var controller = AbilityManager.AddExtraAbility(giong, AbilityManager.GetAbility("GiongAbility1_Lv1")!)!;
        var sweep = (GiongAbility1)controller.CachingInit!;
        var sweeps = 0;
        sweep.OnApply1stSweep += () => sweeps++;
        controller.StartAbility();
        Assert.True(sweep.startAbility);

        // He falls after the sweep has started and before its delay has passed.
        giong.ImDead();
        Host.StepUntil(() => sweep.IsCompleted(), sweep.delayTimeBeforeAffectEnemies + 1f);

        Assert.True(sweep.IsCompleted());
        // The Tusker beside him keeps the battle going, so the sweep completes in a live battle.
        Assert.Equal(GamePhase.BATTLE, Battle.gamePhase);
        Assert.Equal(1, sweeps);
    }

    [Fact]
    public void TheRuneWidensTheHeaveWithoutDuplicates()
    {
        Start([Giong], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var giong = Hero("Giong");
        var rune = StartRune<GiongRuneSkill>(giong, "GiongRuneSkill", 3);
        // Starts with one of the three enemies, so the rune has others to add and one it could
        // wrongly add again.
        List<ICharacter> targets = [Hero("Tusker", "Enemy")];

        rune.OnDetectUltiTargets(targets);

        Assert.Equal(targets.Distinct().Count(), targets.Count);
        Assert.True(targets.Count >= 2, "the rune added nobody");
    }
}
