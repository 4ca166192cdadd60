/*
 * Tests Ares in real battles and his burns on managers of their own. The battle tests start two
 * teams, run until his ultimate begins and follow it by its state: away and not to be chosen,
 * marked, fallen, back on the board. The others call one rule directly, such as the guard's
 * recalculation or a burn's replacement, so that the chances of a fight do not decide the outcome.
 */
namespace Ombrelis.Roster.Tests;

public sealed class AresTests : HeroBattleTest
{
    const int Ares = 4;
    const int Bertha = 51;
    const int Ava = 13;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void AresLeavesUntouchableFallsBehindHisTargetAndComesBackToTheBoard(int skillLevel)
    {
        Start([Ares, Bertha, Ava], [Bertha, Ava, Ares], HeroLevelFor("Epic", skillLevel));
        var ares = Hero("Ares");
        Assert.NotNull(ares.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit);

        UntilUltimates(ares, 1);
        var descent = (AresUltimateAbility)ares.skillController.FindUltimateSkill()!._AbilityController!.CachingInit!;
        // The ultimate may finish before the marked state is seen, so either ends the wait, and
        // the check below accepts either.
        Host.StepUntil(() => descent._State >= AresUltimateAbility.EFlow.Marked || descent.IsCompleted(), 3f);
        Assert.True(descent.IsCompleted() || ares.IsCantBeChosen, "Ares cannot be chosen while away");
        Host.StepUntil(() => descent.IsCompleted(), 5f);
        Assert.True(descent.IsCompleted());
        // The buffs went to the units around him through his own copies: the designer's keep no unit past the battle.
        Assert.NotEmpty(descent.BuffsUsed.OfType<ModifierAttribute>().SelectMany(buff => buff._caching.Keys));
        Assert.All(descent.Buffs.OfType<ModifierAttribute>(), designed => Assert.Empty(designed._caching));
        // Gives the battle two steps after the ultimate ends to make him a target again and put
        // him on the grid.
        Host.Step(2);
        Assert.False(ares.IsCantBeChosen);
        Assert.True(ares.GridPoint.GridValid());
        // The burn comes with skill level 2, and a descent that hit nobody leaves none to look
        // for.
        if (skillLevel >= 2 && descent.BeHitted.Count > 0)
            Assert.Contains(
                AbilityManager.Instance.BurnedDamaged.AllBurnDamaged,
                burn => burn is AresBurned && descent.BeHitted.Contains(burn.victim!)
            );

        // Reaching a second ultimate shows that the first left him able to fight on.
        UntilUltimates(ares, 2);
    }

    [Fact]
    public void HisSpearsPointDownAtTheirTargetAsTheyFall()
    {
        Start([Ares, Bertha, Ava], [Bertha, Ava, Ares], HeroLevelFor("Epic", 1));
        var ares = Hero("Ares");
        UntilUltimates(ares, 1);
        var descent = (AresUltimateAbility)ares.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;
        Host.StepUntil(() => descent._State >= AresUltimateAbility.EFlow.Marked, 3f);

        // Thrown from his torso, they point at the target's feet, and keep pointing at their landing as they fly.
        for (var step = 0; step < 2; step++)
        {
            var spears = descent._SpearsInGame!.Transform;
            // The direction from where the spears are now to the end of their path, worked out
            // again on each pass because they move between the two.
            var along = (descent.SpearsTrajectory!.m_End - spears.Position).Normalized;
            Assert.True(along.Y < 0f && spears.Forward.Y < 0f, $"spears point {spears.Forward}, path {along}");
            // A dot product above 0.999 allows about 2.5 degrees between where they point and
            // where they fly.
            Assert.True(Vector3.Dot(spears.Forward, along) > 0.999f, $"spears point {spears.Forward}, path {along}");
            Host.Step(1);
        }
    }

    /// <summary>
    /// Plain blows leave the guard at 20 with 3 runes and with 9; a critical one with 9 raises it
    /// to 50.
    /// </summary>
    [Theory]
    [InlineData(3, false, 20f)]
    [InlineData(9, false, 20f)]
    [InlineData(9, true, 50f)]
    public void FromNineRunesACriticalBlowOnHisGuardTurnsItToHalf(int runes, bool critical, float frontAfter)
    {
        Start([Ares, Bertha, Ava], [Bertha, Ava, Ares], HeroLevelFor("Epic", 1));
        var ares = Hero("Ares");
        var foe = Hero("Bertha", "Enemy");
        StartRune<AresRuneSkill>(ares, "AresRuneSkill", runes);
        // The rune hooks its guard into the event for blows taken, so the guard is found as the
        // target of one of the handlers. Single fails if the rune added none or more than one.
        var guard = ares.OnTakeNormalAttackData!.GetInvocationList()
            .Select(handler => handler.Target)
            .OfType<DecreaseDamagedBasedOnAngle>()
            .Single(action => action.Name.Contains("AresSunShield"));
        Assert.Equal(20f, guard.PercentDecrease._Value);

        guard.Recalculate(foe, ares, Hit(ares, critical));
        Assert.Equal(frontAfter, guard.PercentDecrease._Value);
        // Once turned, a plain blow leaves it at half.
        guard.Recalculate(foe, ares, Hit(ares, false));
        Assert.Equal(frontAfter, guard.PercentDecrease._Value);
    }

    /// <summary>A stronger burn takes the weaker one's place, and the weaker one's healing cut leaves with it.</summary>
    [Fact]
    public void ABurnReplacedByAStrongerOneTakesItsHealingCutAlong()
    {
        Start([Ares, Bertha, Ava], [Bertha, Ava, Ares], HeroLevelFor("Epic", 1));
        var (ares, foe) = (Hero("Ares"), Hero("Bertha", "Enemy"));
        // A manager made for the test holds no burns from the battle.
        BurnedDamagedManager burns = new();
        burns.Apply(ares, foe, Burn(0.01f));
        burns.Apply(ares, foe, Burn(0.02f));

        // One cut halves healing, so 1000 becomes 500.
        Assert.Equal(500L, foe.PreReceiveHp!(foe, 1000));
        burns.Remove(foe);
        // The hook is null once no handler is left, so this also proves that the weaker burn took
        // its own away when it was replaced.
        Assert.Null(foe.PreReceiveHp);
    }

    /// <summary>One ignite lands on several enemies: every victim's copy keeps its healing hook in the one list.</summary>
    [Fact]
    public void EveryCopyOfOneBurnKeepsItsVictimsInOneList()
    {
        Start([Ares, Bertha, Ava], [Bertha, Ava, Ares], HeroLevelFor("Epic", 1));
        var (ares, first, second) = (Hero("Ares"), Hero("Bertha", "Enemy"), Hero("Ava", "Enemy"));
        var ignite = Burn(0.01f);
        BurnedDamagedManager burns = new();
        // A copy is applied, not the burn itself, yet the victims must turn up in the original's
        // list: copying has to share that list, not clone it.
        burns.Apply(ares, [first, second], (AresBurned)ignite.DeepCopy());

        var landed = burns.AllBurnDamaged.Cast<AresBurned>().ToList();
        Assert.Equal(2, landed.Count);
        Assert.All(landed, burn => Assert.Same(ignite.CachingDebuff, burn.CachingDebuff));
        Assert.Equal<ICharacter>([first, second], ignite.CachingDebuff);
    }

    /// <summary>
    /// The share of maximum health sets how strong the burn is, which is what decides whether it
    /// replaces another. The grievous wounds flag brings the healing cut.
    /// </summary>
    static AresBurned Burn(float share) =>
        new()
        {
            IsGrievousWounds = true,
            PercentMaxHP = new FlatValue(share),
            _Duration = 5f,
            _Interval = 1f,
        };

    /// <summary>
    /// Blows differ in victim and in being critical or not, so a change in the guard can come from
    /// nothing else in the blow.
    /// </summary>
    static BasicAttackData Hit(BaseCharacter victim, bool critical) =>
        BasicAttackCreater.Instance.Create(
            100f,
            100f,
            DamageType.Physical,
            critical,
            null,
            victim,
            IgnoreResistant.None,
            0f
        );
}
