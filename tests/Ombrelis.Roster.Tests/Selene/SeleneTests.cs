/*
 * Checks how Selene's passive and ultimate feed each other: strikes add stacks and evasion, and
 * casting the waltz turns the stacks into extra dances. One test follows the whole cycle in
 * battle. The others set the counters by hand and call OnUltiDealDamage, CheckUseSkill or DoUpdate
 * directly, so one step is seen with known numbers. The last checks how her rune changes the stack
 * gain and her named strike.
 */
namespace Ombrelis.Roster.Tests;

public sealed class SeleneTests : HeroBattleTest
{
    const int Selene = 60;
    const int Tusker = 104;

    static SeleneAbility1 Stacks(BaseCharacter selene) =>
        (SeleneAbility1)selene.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    /// <summary>
    /// Gives at most the number asked for, so a test must field that many enemies to get the hit
    /// count it expects.
    /// </summary>
    List<ICharacter> Foes(int count) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
                .Select(unit => (ICharacter)unit.LiveCharacter)
                .Take(count),
        ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HerDancesStackAndHerWaltzSpendsTheStacksAndEndsByItself(int skillLevel)
    {
        Start([Tusker, Tusker, Selene], [Tusker, Tusker], HeroLevelFor("Epic", skillLevel));
        var selene = Hero("Selene");
        var stacks = Stacks(selene);
        Assert.Equal(stacks.StackInit, stacks.currentStack);

        // The running waltz is caught by two nested hooks: the skill's use gives the controller,
        // and its after-start event gives the ability. Both must be in place before the battle is
        // stepped.
        SeleneUltimate? waltz = null;
        selene.skillController!.FindUltimateSkill()!.OnUseSkill += used =>
            used._AbilityController!.OnAbilityAfterStart += (_, ability) => waltz = ability as SeleneUltimate;
        UntilUltimates(selene, 1);
        Host.StepUntil(() => waltz is not null, 3f);
        Assert.Same(waltz, stacks.CachUltimate);
        var extra = stacks.isIncreaseDanceAmount ? stacks.StackInit / stacks.DanceToStackRatio : 0;
        // A lower bound, since strikes before the cast may have added stacks beyond the initial
        // ones and so more dances.
        Assert.True(waltz!.CurrentAmountDance >= waltz.AmountDance + extra);
        // Leaves time for every counted dance and three intervals more, so a waltz that does not
        // end by itself fails the next check.
        Host.StepUntil(() => waltz._IsCompleted, waltz.Interval * (waltz.CurrentAmountDance + 3));
        Assert.True(waltz._IsCompleted, "her waltz never ended");
        // A waltz cut short is accepted only when she died.
        Assert.True(waltz.amount >= waltz.AmountDance || selene.IsDied);
    }

    /// <summary>
    /// The cap is tested before the strike is added and not after: at 11 of 12, four hits give 15,
    /// while at 12 nothing is added. The bonus column is ignored for a lone hit below the cap,
    /// which takes its own bonus.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0)] // a lone strike gains the lone bonus
    [InlineData(0, 3, 3, 3)] // three units: three stacks and three times the bonus
    [InlineData(11, 4, 15, 4)] // one below the cap: the last strike may pass it
    [InlineData(12, 2, 12, 0)] // at the cap: nothing
    public void EachStrikeAddsAStackPerUnitItHits(int held, int hits, int after, int bonuses)
    {
        Start([Selene], [Tusker, Tusker, Tusker, Tusker], HeroLevelFor("Epic", 1));
        var stacks = Stacks(Hero("Selene"));
        stacks.currentStack = held;
        (stacks.StackTimer!.flatValue, stacks.StackTimer2!.percent) = (0f, 0f);
        stacks.OnUltiDealDamage(null, Foes(hits), new());

        Assert.Equal(after, stacks.currentStack);
        var gain =
            hits == 1 && held < stacks.MaxStackAmount
                ? stacks.BonusEvasionAndDamageAlone
                : bonuses * stacks.BonusEvasionAndDamage;
        Assert.Equal(gain, stacks.StackTimer.flatValue, 4);
        Assert.Equal(gain, stacks.StackTimer2.percent, 4);
    }

    /// <summary>
    /// Eight stacks at three per dance give 8 / 3 = 2 dances, and the two left over are lost,
    /// because the stacks drop to zero. A ratio of zero adds none instead of dividing by it, and
    /// with the increase off the stacks are spent for nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 8, true, 2)]
    [InlineData(3, 8, false, 0)]
    [InlineData(0, 8, true, 0)]
    public void HerWaltzTurnsSpentStacksIntoDances(int ratio, int held, bool increase, int extraDances)
    {
        Start([Selene], [Tusker], HeroLevelFor("Epic", 1));
        var stacks = Stacks(Hero("Selene"));
        (stacks.DanceToStackRatio, stacks.currentStack, stacks.isIncreaseDanceAmount) = (ratio, held, increase);
        var waltz = new SeleneUltimate { AmountDance = 3, CurrentAmountDance = 3 };

        stacks.CheckUseSkill(new SceneObject("waltz").AddComponent<AbilityController>(), waltz);
        Assert.Equal(3 + extraDances, waltz.CurrentAmountDance);
        Assert.Equal(0, stacks.currentStack);
        Assert.Equal(0f, stacks.StackTimer!.flatValue);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AWaltzServingTheNextCastKeepsItsCountAndDancesOnceMoreForAKillBetween(bool killed, int dances)
    {
        Start([Selene], [Tusker], HeroLevelFor("Epic", 1));
        var selene = Hero("Selene");
        var waltz = (SeleneUltimate)((SeleneUltimate)AbilityManager.GetAbility("SeleneUltimate_Lv2")!).DeepCopy();
        var controller = new SceneObject("waltz").AddComponent<AbilityController>();
        // This controller is made by hand, so its owner has to be set before the waltz is
        // initialized with it.
        controller._CharacterOwner = selene;
        // The count, clock and kill flag of the cast before: the start leaves them as they are, so the count is met at
        // once; the tick that ends it still dances, and a kill between the casts adds one dance first.
        var before = (int)waltz.AmountDance;
        (waltz.amount, waltz._CurrentTime, waltz.HasKill) = (before, 9f, killed);

        waltz.Initialize(controller);
        Assert.Equal(before, waltz.amount);
        // At most 600 ticks of a sixtieth, ten seconds in all, so a waltz that does not end fails
        // instead of looping on.
        for (var tick = 0; tick < 600 && !waltz._IsCompleted; tick++)
            waltz.DoUpdate(controller, 1f / 60f);

        Assert.True(waltz._IsCompleted);
        Assert.Equal(before + dances, waltz.amount);
    }

    [Fact]
    public void HerRuneRaisesANamedStrikeAtEachUseAndTheStackGain()
    {
        Start([Selene], [Tusker], HeroLevelFor("Epic", 1));
        var selene = Hero("Selene");
        var rune = StartRune<SeleneRuneSkill>(selene, "SeleneRuneSkill", 3);
        // The rune replaces the passive's gain per stack as it starts, before any strike is made.
        Assert.Equal(rune.NewBonusEvasionAndDamage, Stacks(selene).BonusEvasionAndDamage);

        var named = new CreateDamage { Name = rune.BuffNameUltimate, PercentBasedOnCasterAttribute = new(50f) };
        var other = new CreateDamage { Name = "SomeoneElsesStrike", PercentBasedOnCasterAttribute = new(50f) };
        selene.OnCreateSkillDamage?.Invoke(named);
        selene.OnCreateSkillDamage?.Invoke(named);
        selene.OnCreateSkillDamage?.Invoke(other);
        // The raise stays on the strike, so each use of the same strike raises it once more.
        Assert.Equal(50f + 2 * rune.BonusDamage, named.PercentBasedOnCasterAttribute._Value);
        Assert.Equal(50f, other.PercentBasedOnCasterAttribute._Value);
    }
}
