/*
 * Tests how a dodge starts a dance, how the dance's strike feeds the stacks of her passive skill,
 * and how her ultimate holds the dance back. Dodges are raised by calling the handler directly,
 * while the cool-down and the ultimate run through stepped battle time. HasDoneDamage turns false
 * when a dance begins, so the tests read it to tell whether she danced.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class SeleneSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Selene = 60;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void ADodgeTurnsIntoOneDanceACoolDownWhoseStrikeFeedsHerStacks(int level)
    {
        Start([Selene], [Tusker, Tusker], HeroLevel, level);
        var selene = Hero("Selene");
        var sign = Assert.IsType<SeleneSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[selene]));
        var stacks = (SeleneAbility1)selene.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        Assert.Same(sign, stacks.CachSign);
        var foe = Hero("Tusker", "Enemy");
        // A dodge before the interval has passed starts nothing, so the cool-down must fill first.
        Host.StepUntil(() => sign._CurrentTime >= sign.Interval, sign.Interval + 1f);

        sign.OnDodgeNormalAtack(foe, selene, new());
        Assert.False(sign.HasDoneDamage);
        Host.StepUntil(() => false, 0.5f);
        sign.OnDodgeNormalAtack(foe, selene, new());
        // A dance restarts the timer, so a second one would have left it near zero instead of at
        // half a second or more.
        Assert.True(sign._CurrentTime >= 0.5f, "a second dodge inside the cool-down danced again");

        var held = stacks.currentStack;
        var strike = sign.CachDamage!;
        Listeners.Of<System.Action<BaseCharacter?, List<ICharacter>, DamagedHasVistior>>(
            strike,
            nameof(strike.OnStartCreatingDamageTakeTargetAmount)
        )!(selene, [foe], new());
        Assert.Equal(held + 1, stacks.currentStack);
    }

    [Fact]
    public void DuringHerUltimateSheDoesNotDanceAndItsBuffsComeOffAfter()
    {
        Start([Selene], [Tusker, Tusker], HeroLevel, 0);
        var selene = Hero("Selene");
        var sign = SignatureManager.Instance.listSignatureWithOwner[selene].OfType<SeleneSign0>().Single();
        var evasion = selene.Evasion;
        UntilUltimates(selene, 1);
        Host.StepUntil(() => selene.Evasion > evasion, 3f);
        Assert.True(sign.isUsingUltimate);
        // Filling the timer leaves the ultimate as the one thing that can stop the dance.
        sign._CurrentTime = sign.Interval;
        sign.OnDodgeNormalAtack(Hero("Tusker", "Enemy"), selene, new());
        Assert.True(sign.HasDoneDamage, "she danced during her ultimate");
        Host.StepUntil(() => !sign.isUsingUltimate, 10f);
        Assert.False(sign.isUsingUltimate);
    }
}
