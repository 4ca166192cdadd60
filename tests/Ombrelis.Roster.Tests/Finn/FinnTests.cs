/*
 * Tests Finn's passive, FinnAbility1, which keeps two stacks, attack damage and attack speed, and
 * writes each into a timer record that acts on the hero. One test lets real arrows build the
 * stacks in battle. The others call Reset to get round numbers and then drive DoStack,
 * OnSwitchTarget and Initialize directly, so their results do not depend on the skill level's own
 * values.
 */
namespace Ombrelis.Roster.Tests;

public sealed class FinnTests : HeroBattleTest
{
    const int Finn = 5;
    const int Tusker = 104;

    static FinnAbility1 Momentum(BaseCharacter finn) =>
        (FinnAbility1)finn.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void FinnShootsFasterWithEveryArrowUpToHisCaps(int skillLevel)
    {
        Start([Finn, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var finn = Hero("Finn");
        var momentum = Momentum(finn);
        // Taken before any stepping, as the base that the first stacked arrow has to beat.
        var speed = finn.AttackSpeed;

        // Also stops at the end of the battle, so a fight without a stacked arrow fails on the
        // next line with its own message.
        Host.StepUntil(() => momentum.currentAttackSpeedStack > 0f || Battle.gamePhase == GamePhase.END, 30f);
        Assert.True(momentum.currentAttackSpeedStack > 0f, "no arrow added to his rhythm");
        Assert.Equal(momentum.currentAttackSpeedStack, momentum.addAttackSpeedTimer!.percent);
        Assert.True(finn.AttackSpeed > speed, "the record did not reach his attack speed");
        UntilUltimates(finn, 1);
        Assert.True(momentum.currentAttackSpeedStack <= momentum.attackSpeedBonusCap);
        Assert.True(momentum.currentAttackDamageStack <= momentum.attackDamageBonusCap);
    }

    // Steps of 5 to 30 for damage and 10 to 40 for speed: speed caps after four, damage after six, and then it stays.
    [Theory]
    [InlineData(4, 20f, 40f, false)]
    [InlineData(6, 30f, 40f, true)]
    [InlineData(9, 30f, 40f, true)]
    public void StacksCapAndTheSkillIsMaxedOnceBothCapsAreReached(int steps, float damage, float speed, bool maxed)
    {
        Start([Finn], [Tusker], HeroLevelFor("Rare", 1));
        var momentum = Momentum(Hero("Finn"));
        Reset(momentum);
        var reports = 0;
        momentum.OnMaxStack += () => reports++;

        for (var i = 0; i < steps; i++)
            momentum.DoStack();

        Assert.Equal(
            (damage, speed, maxed),
            (momentum.currentAttackDamageStack, momentum.currentAttackSpeedStack, momentum.isMaxStack)
        );
        // Nine steps go three past the point where both caps are met, and the event must still
        // have fired just once.
        Assert.Equal(maxed ? 1 : 0, reports);
        Assert.Equal(damage, momentum.addAttackDamageTimer!.percent);
    }

    [Fact]
    public void ASwitchLowersTheStacksButTheRecordsOnlyAtTheNextArrow()
    {
        Start([Finn], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var momentum = Momentum(Hero("Finn"));
        var (first, second) = (Hero("Tusker", "Enemy"), Battle.heroesManager.listHeroOnBoard.Last().LiveCharacter);
        Reset(momentum);
        momentum.OnSwitchTarget(first, first);
        for (var i = 0; i < 4; i++)
            momentum.DoStack();

        momentum.OnSwitchTarget(first, second);
        // Half of each stack is lost: 20 becomes 10 and 40 becomes 20. The records still hold the
        // values of the fourth arrow, because the switch does not write them.
        Assert.Equal((10f, 20f), (momentum.currentAttackDamageStack, momentum.currentAttackSpeedStack));
        Assert.Equal((20f, 40f), (momentum.addAttackDamageTimer!.percent, momentum.addAttackSpeedTimer!.percent));
        // The same switch reported again must take nothing more; another halving would leave 5.
        momentum.OnSwitchTarget(first, second);
        Assert.Equal(10f, momentum.currentAttackDamageStack);

        momentum.DoStack();
        // The arrow adds its step to the lowered stacks and then writes them out: 10 + 5 and 20 +
        // 10.
        Assert.Equal((15f, 30f), (momentum.addAttackDamageTimer.percent, momentum.addAttackSpeedTimer.percent));
    }

    [Fact]
    public void ARestartGivesFreshRecordsAndLeavesTheFirstOnesInPlace()
    {
        Start([Finn], [Tusker], HeroLevelFor("Rare", 1));
        var finn = Hero("Finn");
        var momentum = Momentum(finn);
        Reset(momentum);
        momentum.DoStack();
        // Held in locals because Initialize puts new records into these fields.
        var (damage, speed) = (momentum.addAttackDamageTimer!, momentum.addAttackSpeedTimer!);

        momentum.Initialize(finn.skillController!.FindPassiveSkill()!._AbilityController!);

        Assert.Equal((5f, 10f), (damage.percent, speed.percent));
        Assert.Equal(
            (0f, 0f, 0f),
            (
                momentum.currentAttackSpeedStack,
                momentum.addAttackDamageTimer!.percent,
                momentum.addAttackSpeedTimer!.percent
            )
        );
        // The list under the momentum's key keeps the old record first and the new one after it,
        // so both are still registered on the hero.
        Assert.Equal([damage, momentum.addAttackDamageTimer!], finn.ExtraAttackDamge!.Effected[momentum]);
        Assert.Equal([speed, momentum.addAttackSpeedTimer!], finn.ExtraAttackSpeed!.Effected[momentum]);
    }

    /// <summary>
    /// Sets steps, caps and the share lost on a switch to the numbers the tests count with, and
    /// empties the stacks. The timer records are left alone, so their percent is stale until the
    /// next DoStack writes it.
    /// </summary>
    static void Reset(FinnAbility1 momentum)
    {
        (momentum.attackDamageBonusPerStack, momentum.attackDamageBonusCap) = (5f, 30f);
        (momentum.attackSpeedBonusPerStack, momentum.attackSpeedBonusCap) = (10f, 40f);
        (momentum.currentAttackDamageStack, momentum.currentAttackSpeedStack, momentum.isMaxStack) = (0f, 0f, false);
        momentum.currentPercentBonusLostWhenSwitchTarget = 0.5f;
    }
}
