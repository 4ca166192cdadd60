/*
 * Runs real battles around Swift and checks her ultimate, the stun it adds to her blows and her
 * rune skill. Each test starts a battle at the hero level for a skill level, takes the running
 * copy of the ability from her skill controller, then steps the host until the state it wants
 * appears. The stun chance is tested on an effect built by hand, with the shared random stream
 * seeded so that the outcome can be worked out beforehand. The rune test calls the rune's handlers
 * directly before it waits for a real cast.
 */
namespace Ombrelis.Roster.Tests;

public sealed class SwiftTests : HeroBattleTest
{
    const int Swift = 63;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Reads the running copy of her ultimate. The null-forgiving steps need a started battle in
    /// which she has an ultimate skill.
    /// </summary>
    static SwiftUltimateAbility Fury(BaseCharacter swift) =>
        (SwiftUltimateAbility)swift.skillController!.FindUltimateSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HerUltimateMakesHerUnstoppableForItsLengthAndHerBlowsStun(int skillLevel)
    {
        Start([Swift, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Rare", skillLevel));
        var swift = Hero("Swift");
        UntilUltimates(swift, 1);
        var fury = Fury(swift);
        Host.StepUntil(() => fury.IsBuffed, 2f);
        Assert.True(swift.IsImmuned, "she can still be held");
        Assert.Equal(fury.Immortal > 0f, swift.IsImmortal);
        var blow = Assert.Single(swift.EffectOnNormalAttack.OfType<StunOnHit>());
        Assert.Equal((fury.PercentStun, fury.TimeStun), (blow._PercentApplyEffect, blow.TimeStun));
        // Taken once the buff is on and compared at completion, so any mana gained or lost while
        // the ultimate runs fails the test.
        var gained = swift.Fury;
        Host.StepUntil(() => fury._IsCompleted, fury._Timer._Value + 1f);
        Assert.Equal(gained, swift.Fury);
        Assert.True(blow._Amount > 0, "her blows carried no stun");
        Host.StepUntil(() => !swift.IsImmuned, 1f);
        Assert.False(swift.IsImmuned, "her immunity outlasted the ultimate");
        Assert.DoesNotContain(blow, swift.EffectOnNormalAttack);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyHerUltimatesRunningOutLetsGoOfItsHold(bool cutShort, bool held)
    {
        Start([Swift, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Rare", 1));
        var swift = Hero("Swift");
        UntilUltimates(swift, 1);
        var fury = Fury(swift);
        Host.StepUntil(() => fury.IsBuffed, 2f);

        // Her death ends the cast before it runs out; only running out lets go of the hold.
        if (cutShort)
            fury.Interup(swift);
        // Both cases reach completion, so IsBuffed afterwards tells only how the cast ended: false
        // when it ran out, still true when it was interrupted.
        Host.StepUntil(() => fury._IsCompleted, fury._Timer._Value + 1f);
        Host.StepUntil(() => !swift.IsImmuned, 1f);

        Assert.Equal(held, fury.IsBuffed);
    }

    [Theory]
    [InlineData(100f)]
    [InlineData(50f)]
    [InlineData(0f)]
    public void TheStunChanceDecidesWhetherAHitStuns(float chance)
    {
        Start([Swift, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var swift = Hero("Swift");
        var foe = Hero("Tusker", "Enemy");
        var blow = new StunOnHit
        {
            TimeStun = 1f,
            _PercentApplyEffect = chance,
            AmountExecuteEffect = -1,
        };
        blow.Init();
        // Seeding twice with the same number makes DoAct draw the value read here, so the test
        // knows the roll before the hit. At chance 100 any draw stuns; at 0 only a draw of exactly
        // 0 would.
        RandomStream.Rules.Seed(1);
        var draw = RandomStream.Rules.Range(0f, 100f);
        RandomStream.Rules.Seed(1);
        blow.DoAct(swift, [foe], null);
        Assert.Equal(draw <= chance, foe.IsStunned);
        // The amount is 1 for all three chances, so it counts hits handled and not stuns landed.
        Assert.Equal(1, blow._Amount);
    }

    [Fact]
    public void FallenFriendsLengthenHerUltimateAndWithNineRunesHerLostHPSharpensHer()
    {
        Start([Swift, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var swift = Hero("Swift");
        var rune = StartRune<SwiftRuneSkill>(swift, "SwiftRuneSkill", 9);
        // Six deaths are more than her two friends could supply, so the handler is called by hand
        // to push the bonus to its cap and hold it there.
        foreach (var _ in Enumerable.Range(0, 6))
            rune.OnAllyDied(swift);
        Assert.Equal(rune.BonusDurationCap, rune.CurrentBonusDurationPerAllyDie);

        // The last argument is her new health share and the bonus follows what is missing: 100
        // gives 0, 90 gives 10, and 10 would give 90 but stops at the cap.
        rune.OnChangeHPPercent(swift, 100f, 100f);
        Assert.Equal(0f, rune.Timer!.percent);
        rune.OnChangeHPPercent(swift, 100f, 90f);
        Assert.Equal(10f, rune.Timer.percent, 3);
        rune.OnChangeHPPercent(swift, 90f, 10f);
        Assert.Equal(rune.MaxCapPercentIncreaseAttack, rune.Timer.percent, 3);

        UntilUltimates(swift, 1);
        var fury = Fury(swift);
        Host.StepUntil(() => fury.IsBuffed, 2f);
        // The designed duration comes from the asset at the level the battle uses, so the cast's
        // own duration must exceed it by exactly the capped bonus.
        var designed = ((SwiftUltimateAbility)AbilityManager.GetAbility("SwiftUltimate_Lv1")!).Duration;
        Assert.Equal(designed + rune.BonusDurationCap, fury.Duration, 3);
        Assert.True(swift.IsImmortal, "the bonus gives her no immortality");
    }
}
