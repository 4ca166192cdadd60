/*
 * Checks a hero's hunt, a passive that watches the health of his target and switches attack speed
 * and crit bonuses by it, and the rune that adds to that hunt. The tests take the hero's own copy
 * of the ability, set the target's health, and drive DoUpdate by hand instead of waiting for the
 * battle to reach that state. The last test also compares the ultimate as cast with the shared
 * definition, to show where the rune may hook.
 */
namespace Ombrelis.Roster.Tests;

public sealed class LionidasTests : HeroBattleTest
{
    const int Lionidas = 15;
    const int Tusker = 104;

    /// <summary>
    /// An event cannot be read from outside its class, so its private field is fetched by
    /// reflection; null means nobody listens.
    /// </summary>
    static Delegate? After(DoCreateDamage strike) => Listeners.Of<Delegate>(strike, nameof(strike.OnAfterCreateDamage));

    /// <summary>
    /// Single throws unless the hero holds exactly one copy of this ability.
    /// </summary>
    static LionidasAbility1 Hunt(BaseCharacter hero) =>
        HeroRelics.SkillCopies(hero).Select(pair => pair.Copy).OfType<LionidasAbility1>().Single();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HeHuntsTheWoundedAndLeapsOntoTheWeakest(int skillLevel)
    {
        Start([Lionidas, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var lionidas = Hero("Lionidas");
        var hunt = Hunt(lionidas);
        var found = new List<ICharacter>();
        hunt.OnNewTargetFound += found.Add;
        Host.StepUntil(() => hunt.IsHunting || Battle.gamePhase == GamePhase.END, 90f);
        Assert.True(hunt.IsHunting, "the hunt never began");
        // The event may report the same unit repeatedly, so the check is on distinct targets.
        Assert.Single(found.Distinct());
        UntilUltimates(lionidas, 1);
    }

    [Theory]
    [InlineData(60f, 0f)]
    [InlineData(50f, 1f)] // exactly at the first threshold
    [InlineData(30f, 1f)]
    [InlineData(20f, 3f)] // both hold: the second wins
    public void TheHuntSwitchesItsRecordsByTheQuarrysWound(float hpPercent, float level)
    {
        Start([Lionidas], [Tusker], HeroLevelFor("Rare", 3));
        var lionidas = Hero("Lionidas");
        var hunt = Hunt(lionidas);
        var foe = Hero("Tusker", "Enemy");
        // The hunt looks at the wound of his target, so he must have one before an update is made
        // by hand.
        Host.StepUntil(() => lionidas.Controller?.target is not null, 10f);
        foe.CurrentHp = foe.MaxHP * hpPercent / 100f;
        (hunt.percentHpTriggerLv1, hunt.percentHpTriggerLv3) = (50f, 25f);
        // With the check timer at zero, one short update is enough to run the health check.
        hunt.currentCheckTimer = 0f;

        hunt.DoUpdate(null!, 0.01f);

        // The level is just a label for the expected bonus. With thresholds 50 and 25, a foe at
        // 20% is under both and must give the Lv3 speed, while 60% gives none.
        var speed = level switch
        {
            1f => hunt.percentAtkSpeedBonusLv1,
            3f => hunt.percentAtkSpeedBonusLv3,
            _ => 0f,
        };
        Assert.Equal(speed, hunt.atkSpeedBuffTimer!.percent);
        // The crit bonus is the same at both levels; just the speed differs.
        Assert.Equal(level > 0f ? hunt.percentCritBonus : 0f, hunt.critRateBuffTimer!.flatValue);
    }

    [Fact]
    public void ARevivalStartsTheHuntAgainWithoutASecondPairOfRecords()
    {
        Start([Lionidas], [Tusker], HeroLevelFor("Rare", 3));
        var lionidas = Hero("Lionidas");
        var hunt = Hunt(lionidas);
        var foe = Hero("Tusker", "Enemy");
        Host.StepUntil(() => lionidas.Controller?.target is not null, 10f);
        var controller = lionidas.skillController!.FindPassiveSkill()!._AbilityController!;
        hunt.currentCheckTimer = 0f;
        hunt.DoUpdate(controller, 0.01f);
        // The baseline is read after a check on an unhurt foe, with the hunt's records already in
        // place.
        var calm = lionidas.AttackSpeed;

        foe.CurrentHp = foe.MaxHP * 0.1f;
        hunt.currentCheckTimer = 0f;
        hunt.DoUpdate(controller, 0.01f);
        Assert.True(lionidas.AttackSpeed > calm);
        // Initialized again while the speed bonus is active. A second pair of records would leave
        // the first bonus stuck, and speed would not fall back to calm once the foe is healed.
        hunt.Initialize(controller);
        foe.CurrentHp = foe.MaxHP;
        hunt.currentCheckTimer = 0f;
        hunt.DoUpdate(controller, 0.01f);

        Assert.Equal(calm, lionidas.AttackSpeed, 3);
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HisRuneBuffsHimWhileHuntingAndAtNineMarksWhomHisLeapStrikes(int runes, bool passive, bool full)
    {
        Start([Lionidas], [Tusker, Tusker], HeroLevelFor("Rare", 1), -1);
        var lionidas = Hero("Lionidas");
        var rune = StartRune<LionidasRuneSkill>(lionidas, "LionidasRuneSkill", runes);
        var hunt = Hunt(lionidas);
        Assert.Equal(passive, hunt.buffsActiveAction is not null);
        var attack = lionidas.AttackDamage;
        // Activated twice but deactivated once: attack returning to its starting value shows that
        // the buffs do not pile up.
        hunt.buffsActiveAction?.Invoke();
        hunt.buffsActiveAction?.Invoke();
        Assert.Equal(passive, lionidas.AttackDamage > attack);
        hunt.buffsDeactiveAction?.Invoke();
        Assert.Equal(attack, lionidas.AttackDamage, 2);

        var designed = (AbilityOverTime)AbilityManager.GetAbility("LionidasUltimate_Lv1")!;
        var skill = lionidas.skillController!.FindUltimateSkill()!;
        AbilityOverTime? cast = null;
        // Keeps the first cast and ignores later ones; it must be hooked before the battle runs on
        // to the ultimate.
        skill.OnUseSkill += used => cast ??= used._AbilityController?.CachingInit as AbilityOverTime;
        UntilUltimates(lionidas, 1);
        // Walks from the first timed action group through its one FlyAction to the damage dealt on
        // arrival. Each Single throws if the ability is built differently.
        static DoCreateDamage Impale(AbilityOverTime ability) =>
            ability
                .ActionsOverTimeController[0]
                .Actions.OfType<FlyAction>()
                .Single()
                .SubWhenReach!.subActionsBasedOnTargetBeaviour.OfType<DoCreateDamage>()
                .Single();
        Assert.Equal(full, After(Impale(cast!)) is not null);
        // The designer's strike is shared by every Lionidas: the rune never hooks it.
        Assert.Null(After(Impale(designed)));
    }
}
