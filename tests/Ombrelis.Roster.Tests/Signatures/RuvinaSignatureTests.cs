/*
 * Tests one signature by starting the same line-up twice, first at signature level -1 for the
 * foes' plain magic resistance and then at the level under test. The hurt handler is then called
 * directly with chosen damage. That makes the expected attack bonus a matter of arithmetic, from
 * an empty bonus up to the cap and back to zero.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class RuvinaSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Ruvina = 58;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void HerFireFeedsHerAttackUpToACapAndEveryFoeSmoulders(int level)
    {
        Start([Ruvina, Tusker], [Tusker, Tusker], 1, -1);
        var plainResist = Hero("Tusker", "Enemy").MagicResist;
        Start([Ruvina, Tusker], [Tusker, Tusker], 1, level);
        var ruvina = Hero("Ruvina");
        var sign = SignatureManager.Instance.listSignatureWithOwner[ruvina].OfType<RuvinaSign0>().Single();
        // The bonus already gained is taken off first, because the cap is a share of her attack
        // without it.
        var start = ruvina.AttackDamage - sign.currentAttackDamageBonus;
        Assert.Equal(start * sign.percentAttackDamageBonusMax / 100f, sign.attackDamageBonusMax, 2);
        var friend = Hero("Tusker");
        Assert.All(
            Battle.heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy"),
            unit => Assert.True(unit.LiveCharacter.MagicResist < plainResist || plainResist <= 0f)
        );

        sign.currentAttackDamageBonus = 0f;
        sign._Hurt(ruvina, friend, new DamagedHasVistior(100f));
        Assert.Equal(100f * sign.percentDameConvertToAttackDamage / 100f, sign.currentAttackDamageBonus, 3);
        sign._Hurt(ruvina, friend, new DamagedHasVistior(1e9f));
        Assert.Equal(sign.attackDamageBonusMax, sign.currentAttackDamageBonus, 3);
        sign._Hurt(ruvina, friend, new DamagedHasVistior(-1e12f));
        Assert.Equal(0f, sign.currentAttackDamageBonus);
    }
}
