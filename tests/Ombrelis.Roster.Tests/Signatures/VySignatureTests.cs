/*
 * Puts Vy into running battles beside one Tusker against two more and checks three of her
 * signatures at levels 0 to 30. Each test calls Start first, because the signature objects are
 * then looked up in SignatureManager under the live character. One test steps the battle until she
 * casts; the others call her stun or her signature directly and read its state.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class VySignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Vy = 77;
    const int Tusker = 104;

    [Theory]
    [InlineData(0, "VySign0")]
    [InlineData(10, "VySign0")]
    [InlineData(20, "VySign0,VySign20")]
    [InlineData(30, "VySign0,VySign20,VySign30")]
    public void EachUltimateQuickensHerFistsForAWhile(int level, string started)
    {
        Start([Vy, Tusker], [Tusker, Tusker], HeroLevel, level);
        var vy = Hero("Vy");
        var signs = SignatureManager.Instance.listSignatureWithOwner[vy];
        Assert.Equal(started, string.Join(",", signs.Select(sign => sign.Name)));
        var rush = signs.OfType<VySign0>().Single();
        var speed = vy.AttackSpeed;

        // Her speed is stored before this wait, so the later comparison is with her unhastened
        // value, and the buff timer is read only once the cast has happened.
        UntilUltimates(vy, 1);
        Assert.Equal(rush.attackSpeedBuffPercent, rush.attackSpeedBuffTimer!.percent);
        Assert.True(vy.AttackSpeed > speed, "her ultimate did not quicken her");
        // The extra second is slack for the stepping. Running out of it does not fail here, so the
        // assert below decides.
        Host.StepUntil(() => rush.attackSpeedBuffTimer.IsCompleted(), rush.buffDuration + 1f);
        Assert.True(rush.attackSpeedBuffTimer.IsCompleted(), "the rush outlasted its time");
    }

    [Fact]
    public void HerGauntletsTurnAwayTheFirstStunThenCoolDown()
    {
        Start([Vy, Tusker], [Tusker, Tusker], HeroLevel, 20);
        var vy = Hero("Vy");
        var gauntlets = SignatureManager.Instance.listSignatureWithOwner[vy].OfType<VySign20>().Single();
        Host.Step();
        Assert.True(gauntlets.isRemoveDebuffReady);
        // Tuskers stand on both sides, so the second argument picks the opposing one.
        var foe = Hero("Tusker", "Enemy");
        var shields = 0;
        vy.OnOwnerCreateShield += _ => shields++;

        vy.DoStun(new CCValueTimer(2f), foe);
        Assert.False(vy.IsStunned);
        Assert.Equal(
            (false, gauntlets.removeDebuffCooldown, 1),
            (gauntlets.isRemoveDebuffReady, gauntlets.nextRemoveDebuff, shields)
        );

        // No step runs between the two stuns, so the cooldown is still full: this one lands and
        // adds no shield.
        vy.DoStun(new CCValueTimer(2f), foe);
        Assert.True(vy.IsStunned);
        Assert.Equal(1, shields);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    public void EveryUltimateStacksOnHerUpToTheCap(int uses, int stacks)
    {
        Start([Vy, Tusker], [Tusker, Tusker], HeroLevel, 30);
        var vy = Hero("Vy");
        var fury = SignatureManager.Instance.listSignatureWithOwner[vy].OfType<VySign30>().Single();
        var ultimate = vy.skillController!.FindUltimateSkill()!;

        // Calling AddExtraPower directly needs no real casts. Four uses leave three stacks, so the
        // damage percentage is three times attackDamageBuffPercent, not four.
        for (var i = 0; i < uses; i++)
            fury.AddExtraPower(ultimate);

        Assert.Equal(stacks, fury.currentStack);
        Assert.Equal(stacks * fury.attackDamageBuffPercent, fury.attackDamageBuffTimer!.percent, 3);
        Assert.True(vy.ExtraAttackSpeed!.IsExists(fury.attackSpeedBuffTimer!, fury));
    }
}
