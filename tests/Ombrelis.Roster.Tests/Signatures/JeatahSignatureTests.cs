/*
 * Checks that a hit by Jeatah heals the friend with the least health, and no one else, with a
 * larger share on a critical hit. The hit is handed straight to the signature's Checked.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class JeatahSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Jeatah = 33;
    const int Cobble = 101;
    const int Tusker = 104;

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, true)]
    [InlineData(20, false)]
    [InlineData(30, true)]
    public void EachHitMendsHerMostWoundedFriendAndMoreOnACriticalHit(int level, bool critical)
    {
        Start([Jeatah, Cobble, Cobble], [Tusker], HeroLevel, level);
        var jeatah = Hero("Jeatah");
        var sign = SignatureManager.Instance.listSignatureWithOwner[jeatah].OfType<JeathSign0>().Single();
        var friends = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .Where(unit => unit.IdTeam == jeatah.IdTeam && unit != jeatah)
            .ToList();
        friends.ForEach(friend => friend.CurrentHp = friend.MaxHP / 2f);
        // Both friends stand at half health, and 100 less makes this one the clear choice.
        friends[0].CurrentHp -= 100f;
        // At 1 health she is the lowest of all, so her unchanged health below shows that she does
        // not pick herself.
        jeatah.CurrentHp = 1f;
        var (weak, other, self) = (friends[0].CurrentHp, friends[1].CurrentHp, jeatah.CurrentHp);

        sign.Checked(jeatah, Hero("Tusker", "Enemy"), new BasicAttackData { isCritDmg = critical });

        // With 1000 attack, a share of 0.2 and a critical extra of 0.5, this gives 300 instead of
        // 200.
        var share = sign.PercentHealingBasedOnAttack * jeatah.AttackDamage * (critical ? 1f + sign.ExtraCritical : 1f);
        Assert.True(friends[0].CurrentHp - weak >= share - 1f, "the most wounded friend was not mended enough");
        Assert.Equal(other, friends[1].CurrentHp);
        Assert.Equal(self, jeatah.CurrentHp);
    }
}
