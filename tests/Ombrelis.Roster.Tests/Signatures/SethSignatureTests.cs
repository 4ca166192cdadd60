/*
 * Tests what the signature adds to his ultimate: terror, a larger shield and a share of the life
 * its blow steals. One test catches the ability from a real cast and raises the blow's heal event.
 * The other calls the signature's heal handler directly and reads the battle's healing totals.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class SethSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Seth = 59;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void HisLeapsBlowStealsLifeTerrifiesAndHisShieldGrowsWithHisAttack(int level)
    {
        Start([Seth, Tusker], [Tusker, Tusker, Tusker], HeroLevel, level);
        var seth = Hero("Seth");
        var sign = Assert.IsType<SethSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[seth]));
        SethReworkUltimate? cast = null;
        // Both hooks must be in place before the ultimate is used, since the ability is caught as
        // it starts.
        seth.skillController!.FindUltimateSkill()!.OnUseSkill += used =>
            used._AbilityController!.OnAbilityAfterStart += (_, ability) => cast = ability as SethReworkUltimate;
        UntilUltimates(seth, 1);
        Host.StepUntil(() => cast is not null, 3f);

        var blow = cast!.SethDamage!;
        Assert.True(blow.IsTerrifyEnemy);
        Assert.Same(blow, sign.trackSethUltiDamage);
        Assert.Equal(sign.percentShieldByAttack, cast._SethShield!.PercentBasedOnCasterAttackDamage._Value);

        // A quarter of full health leaves room for the heal, which the maximum would otherwise cut
        // short.
        seth.CurrentHp = seth.MaxHP / 4f;
        var hp = seth.CurrentHp;
        Listeners.Of<System.Action<ICharacter, float>>(blow, nameof(blow.OnHeal))!(seth, 2000f);
        // The signature adds its value as a percentage of the healed amount: for 2000 healed, one
        // percent is 20, so a value of 15 would give 300.
        Assert.Equal(hp + sign.lifeLeechBuffFlatValue * 20f, seth.CurrentHp, 0);
    }

    // The blow's own leech heals him even when a blow's recoil has felled him, and the signature's share goes with it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HisBlowsShareHealsHimThroughTheHealingSystemStandingOrFallen(bool fallen)
    {
        Start([Seth, Tusker], [Tusker, Tusker, Tusker], HeroLevel, 0);
        var seth = Hero("Seth");
        var sign = Assert.IsType<SethSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[seth]));
        // The flag is set by hand, so no death handling runs before the heal.
        seth.IsDied = fallen;
        var (count, healed) = (seth.battleDetail.TotalHealCount, seth.battleDetail.TotalHealHP);

        sign.OnHealWithUltimate(seth, 2000f);

        Assert.Equal(count + 1, seth.battleDetail.TotalHealCount);
        Assert.Equal(healed + sign.lifeLeechBuffFlatValue * 20f, seth.battleDetail.TotalHealHP, 0);
    }
}
