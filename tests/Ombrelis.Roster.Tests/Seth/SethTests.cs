/*
 * Puts Seth into a simulated battle and checks the souls that fly to him when other units die, the
 * shield and damage of his leap, and the effect of his rune. Start builds the battle from unit
 * ids, after which the tests fetch live characters by name and cause deaths directly with ImDead.
 * Time moves only as the host is stepped, so a test can look at a soul between its birth and its
 * arrival. Souls and Foes read the battle that Start made and have to be called after it.
 */
namespace Ombrelis.Roster.Tests;

public sealed class SethTests : HeroBattleTest
{
    /// <summary>
    /// Start takes these ids while Hero looks units up by name, so an id and the name used with it
    /// must belong to the same unit.
    /// </summary>
    const int Seth = 59;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// The hard cast makes an ability of another type fail here instead of later in a test.
    /// </summary>
    static SethAbility1 Souls(BaseCharacter seth) =>
        (SethAbility1)seth.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Builds a new list from the board on each call, in board order, so an index is only as stable
    /// as the board between two calls.
    /// </summary>
    List<BaseCharacter> Foes() =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
                .Select(unit => unit.LiveCharacter),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void AFallenFoesSoulFliesToHimAndHisLeapShieldsHimBesideHisPrey(int skillLevel)
    {
        Start([Seth, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var seth = Hero("Seth");
        var souls = Souls(seth);
        var foe = Hero("Capling", "Enemy");
        var attack = seth.AttackDamage;
        // The share and the attack before it are both read ahead of the death, so the sum below is
        // measured from an attack no soul has touched.
        var share = souls.PercentReceiveStats * foe.OriginAttackDamge;

        foe.ImDead();
        Assert.Single(souls._Souls);
        Host.StepUntil(() => souls._Souls.Count == 0, 5f);
        Assert.Equal(attack + share, seth.AttackDamage, 1);

        var ultimate = seth.skillController!.FindUltimateSkill()!;
        SethReworkUltimate? cast = null;
        var shielded = false;
        // The ability object exists only once the cast starts, so the handler on the skill's use
        // adds a second one to the controller's start event, which hands the object over.
        ultimate.OnUseSkill += used =>
            used._AbilityController!.OnAbilityAfterStart += (_, ability) => cast = ability as SethReworkUltimate;
        Host.StepUntil(
            () =>
            {
                // The shield is polled on each step and the result is latched, so a shield that
                // has gone again by the last step still counts.
                shielded |= cast?._SethShield?.IsContains(seth) == true;
                return shielded || Battle.gamePhase == GamePhase.END;
            },
            60f
        );
        Assert.Equal("SethUltimateBlow", cast?.SethDamage?.Name);
        Assert.True(shielded, "his leap landed without its shield");
        // Levels 1 and 2 expect the flag to be false, levels 3, 4 and 5 expect it to be true.
        Assert.Equal(skillLevel >= 3, cast!.SethDamage!.IsLevel3);
    }

    [Fact]
    public void OnlyTheSoulsHisRuleAllowsComeToHim()
    {
        Start([Seth, Tusker, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var seth = Hero("Seth");
        var souls = Souls(seth);
        var allies = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Player" && unit.LiveCharacter != seth)
            .Select(unit => unit.LiveCharacter)
            .ToList();
        var foes = Foes();

        // The flag gates allies only: the first ally's death adds no soul, the second's adds one
        // once the flag is set, and a foe's death brings the count to two.
        souls.isTakingAlly = false;
        allies[0].ImDead();
        Assert.Empty(souls._Souls);
        souls.isTakingAlly = true;
        allies[1].ImDead();
        Assert.Single(souls._Souls);
        foes[0].ImDead();
        Assert.Equal(2, souls._Souls.Count);

        // Two souls in flight each bring the share of their own unit, whatever the order they arrive in.
        var defense = seth.Defense;
        var expected = souls.PercentReceiveStats * (allies[1].OriginDefense + foes[0].OriginDefense);
        Host.StepUntil(() => souls._Souls.Count == 0, 5f);
        Assert.Equal(defense + expected, seth.Defense, 1);

        // With Seth dead, a further death must not start a soul.
        seth.ImDead();
        foes[1].ImDead();
        Assert.Empty(souls._Souls);
    }

    [Fact]
    public void ASoulStillInFlightWhenHisPassiveEndsLeavesNoGlowBehind()
    {
        Start([Seth, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", 1));
        var seth = Hero("Seth");
        var souls = Souls(seth);

        Hero("Capling", "Enemy").ImDead();
        // No step runs between the death and TurnOffVFX, so the soul is still in flight, and its
        // effect is kept in a local to be checked after the call.
        var glow = souls._Souls.Single().beAdd;
        Assert.True(glow is { ActiveInHierarchy: true }, "the soul shows no effect");
        souls.TurnOffVFX();

        Assert.False(BattlePool.Current.IsSpawned(glow), "the soul's effect still flies");
    }

    [Fact]
    public void HisFallEndsHisLeapButTheLeapStillHasTheTickHeFallsIn()
    {
        Start([Seth, Tusker], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var seth = Hero("Seth");
        var asset = (BaseAbility)AbilityManager.GetAbility("SethUltimate_Lv1")!;
        // The leap runs on a deep copy so that its state is not written into the ability
        // AbilityManager handed out.
        var controller = AbilityManager.AddExtraAbility(seth, (BaseAbility)asset.DeepCopy())!;
        controller.StartAbility();
        var cast = Assert.IsType<SethReworkUltimate>(controller.CachingInit);
        var leap = cast.Teleport!;
        Assert.False(leap.IsCompleted, "the leap ended as it began");
        var flown = leap.currentOverTime;

        seth.ImDead();
        // One update is driven by hand: the leap's clock must gain the full 0.1 although he is
        // already dead, and that same call must complete the cast.
        cast.DoUpdate(controller, 0.1f);

        Assert.True(cast._IsCompleted, "his fall did not end the leap");
        Assert.Equal(flown + 0.1f, leap.currentOverTime, 4);
    }

    [Fact]
    public void ASoulWithNoShareStillHealsAndGivesFury()
    {
        Start([Seth], [Tusker, Tusker], HeroLevelFor("Epic", 1));
        var seth = Hero("Seth");
        var souls = Souls(seth);
        // A zero share takes the stat gain away, while half health and empty fury leave room for
        // the other two gains to show.
        souls.PercentReceiveStats = 0f;
        seth.CurrentHp = seth.MaxHP / 2f;
        seth.Fury = 0f;
        var attack = seth.AttackDamage;

        Foes()[0].ImDead();
        Host.StepUntil(() => souls._Souls.Count == 0, 5f);
        Assert.True(seth.CurrentHp > seth.MaxHP / 2f, "the soul did not heal him");
        Assert.True(seth.Fury > 0f, "the soul gave him no fury");
        Assert.Equal(attack, seth.AttackDamage, 1);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void EveryDeathQuickensHimAndAtNineAKillByHisLeapFillsHisFury(int runes)
    {
        Start([Seth, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var seth = Hero("Seth");
        var rune = StartRune<SethRuneSkill>(seth, "SethRuneSkill", runes);
        Hero("Tusker").ImDead();
        Foes()[0].ImDead();
        // One ally and one foe have died, so the timer must hold twice the step for a single
        // death.
        Assert.Equal(2 * rune.PercentIncreaseAttackSpeed, rune.Timer!.percent, 3);

        UntilUltimates(seth, 1);
        Host.StepUntil(() => rune.CachUltimate is not null, 3f);
        // With 3 runes the wait runs its full three seconds and must find nothing; only 9 runes
        // keep hold of the ultimate, and the test goes on for that case alone.
        Assert.Equal(runes == 9, rune.CachUltimate is not null);
        if (rune.CachUltimate?.SethDamage is not { } blow)
            return;
        seth.Fury = 0f;
        // The kill event is raised by hand on the leap's damage, which tests the listener without
        // needing the blow to kill; fury must go from 0 to 100.
        Listeners.Of<System.Action<ICharacter?, ICharacter>>(blow, nameof(blow.onKillVictim))?.Invoke(seth, Foes()[1]);
        Assert.Equal(100f, seth.Fury);
    }
}
