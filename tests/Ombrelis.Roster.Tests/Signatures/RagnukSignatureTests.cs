/*
 * Covers two effects of the signature: a periodic change to another unit's damage, and extra
 * recovery for friends on the hero's shrine. Both are set off by calling the signature's methods
 * directly, and the result is read from the units' stats against values taken beforehand. The
 * first test also checks that the periodic effect stops counting once the battle has ended.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class RagnukSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Ragnuk = 52;
    const int Tusker = 104;

    static RagnukSign0 Sign(BaseCharacter ragnuk) =>
        SignatureManager.Instance.listSignatureWithOwner[ragnuk].OfType<RagnukSign0>().Single();

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void EveryFewSecondsTheSpiritsSwingAnotherHerosDamageByItsSide(int level)
    {
        Start([Ragnuk, Tusker, Tusker], [Tusker, Tusker], HeroLevel, level);
        var ragnuk = Hero("Ragnuk");
        var sign = Sign(ragnuk);
        var units = Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter).ToList();
        // The pick is random, so the damage stat of the whole board is recorded first and the
        // touched unit is found by comparison.
        var dealt = units.ToDictionary(unit => unit, unit => unit.PercentDamageDeal);

        sign.RandomBuff();

        var changed = units.Where(unit => unit.PercentDamageDeal != dealt[unit]).ToList();
        var touched = Assert.Single(changed);
        Assert.NotSame(ragnuk, touched);
        // The sign depends on the side: a friend gains the buff percentage, a foe loses the debuff
        // percentage.
        var expected = touched.IdTeam == ragnuk.IdTeam ? sign.percentDameDealBuff : -sign.percentDameDealDebuff;
        Assert.Equal(dealt[touched] + expected, touched.PercentDamageDeal, 3);

        sign.OnEndBattle();
        sign.buffTimer = 0f;
        // The time passed is one second longer than the cooldown, yet the timer has to stay at 0
        // because the end of battle came first.
        sign.DoUpdate(null!, sign.buffCooldown + 1f);
        Assert.Equal(0f, sign.buffTimer);
    }

    [Fact]
    public void AFriendOnHisShrineGoesOnHealingAndAFoeGetsNothing()
    {
        Start([Ragnuk, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var ragnuk = Hero("Ragnuk");
        var sign = Sign(ragnuk);
        var shrines = (RagnukAbility1)ragnuk.skillController!.FindPassiveSkill()!._AbilityController!.currentState!;
        // The direct calls below skip the event, so this checks separately that the signature
        // listens to the shrine ability.
        Assert.Contains(shrines.OnShrineTriggered!.GetInvocationList(), hook => hook.Target == sign);
        var friend = Hero("Tusker");
        var foe = Hero("Tusker", "Enemy");
        var friendRecovery = friend.PercentRecoveryBasedOnMaxHP;
        var foeRecovery = foe.PercentRecoveryBasedOnMaxHP;

        sign.OnShrineTriggered(friend, null!, true);
        sign.OnShrineTriggered(foe, null!, false);

        // The configured heal is in percent while the recovery stat is a fraction: 5 would add
        // 0.05.
        Assert.Equal(friendRecovery + sign.percentMaxHealthHeal / 100f, friend.PercentRecoveryBasedOnMaxHP, 4);
        Assert.Equal(foeRecovery, foe.PercentRecoveryBasedOnMaxHP);
    }
}
