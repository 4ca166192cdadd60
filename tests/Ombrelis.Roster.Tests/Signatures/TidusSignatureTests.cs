/*
 * Checks how TidusSign0 splashes damage onto the foes around a struck target and, from level 20,
 * lowers the damage those foes deal. Each test starts a battle, takes the running signature from
 * SignatureManager, forces its chance and range, and then calls OnNormalAttackHit directly instead
 * of waiting for a real blow. The outcome is read from the foes' health, their PercentDamageDeal
 * and the signature's enemyModifyDamageDatas, which holds a record per weakened foe. Health and
 * damage figures must be read before the strike, as the tests compare before with after.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class TidusSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Tidus = 68;
    const int Tusker = 104;

    /// <summary>
    /// Levels 0 and 10 run the plain asset, which only deals damage; 20 and 30 run the Undertow
    /// asset, which also records a damage reduction on the foes it splashes.
    /// </summary>
    [Theory]
    [InlineData(0, "TidusSign0", false)]
    [InlineData(10, "TidusSign0", false)]
    [InlineData(20, "TidusSign0Undertow", true)]
    [InlineData(30, "TidusSign0Undertow", true)]
    public void HisBlowsSendABreakerThroughTheFoesAroundAndLaterWeakenThem(int level, string started, bool weakens)
    {
        Start([Tidus, Tusker], [Tusker, Tusker, Tusker], HeroLevel, level);
        var tidus = Hero("Tidus");
        var sign = Assert.IsType<TidusSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[tidus]));
        Assert.Equal(started, sign.Name);
        // A chance of 100 takes the luck out of the test, and a range of 99 is meant to cover the
        // whole board, so where the units stand does not matter.
        sign.aoePercentPerform = 100f;
        sign.aoeRangeAroundTarget = 99f;
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        var victim = foes[0];
        // Health is copied in the same order as foes, so that an index in one list fits the other.
        var health = foes.ConvertAll(foe => foe.CurrentHp);

        // The handler is called without a real blow, so the victim's health may not move: the
        // splash has to leave out the foe that was struck.
        sign.OnNormalAttackHit(tidus, victim, new() { attacker = tidus, victim = victim });
        Assert.Equal(health[0], victim.CurrentHp);
        // Skip(1) shifts the index by one: i = 0 is foes[1], whose earlier health is health[1].
        Assert.All(foes.Skip(1), (foe, i) => Assert.True(foe.CurrentHp < health[i + 1], "a foe around took no blow"));
        // With three foes and one of them the victim, a weakening level holds 3 - 1 = 2 records,
        // and the others hold none.
        Assert.Equal(weakens ? foes.Count - 1 : 0, sign.enemyModifyDamageDatas.Count);

        // Struck again, a foe keeps its one reduction, restarted.
        sign.OnNormalAttackHit(tidus, victim, new() { attacker = tidus, victim = victim });
        Assert.Equal(weakens ? foes.Count - 1 : 0, sign.enemyModifyDamageDatas.Count);
    }

    [Fact]
    public void AReductionThatRanOutGoesBackOnWhenTheFoeIsStruckAgain()
    {
        // Two enemies leave just one foe beside the victim, so a strike on foes[0] can weaken only
        // foes[1].
        Start([Tidus, Tusker], [Tusker, Tusker], HeroLevel, 20);
        var tidus = Hero("Tidus");
        var sign = Assert.IsType<TidusSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[tidus]));
        (sign.aoePercentPerform, sign.aoeRangeAroundTarget) = (100f, 99f);
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        sign.OnNormalAttackHit(tidus, foes[0], new() { attacker = tidus, victim = foes[0] });
        var record = Assert.Single(sign.enemyModifyDamageDatas);
        var weakened = Assert.IsAssignableFrom<CCharacter>(record.enemy);
        // Read after the strike, so this is the already lowered figure; recovery shows as a rise
        // above it.
        var dealt = weakened.PercentDamageDeal;

        // The wait also ends if the foe dies, and the limit gives the reduction two seconds beyond
        // its own duration to run out. A death before recovery makes the next assertion fail.
        Host.StepUntil(
            () => weakened.PercentDamageDeal > dealt || weakened.IsDied,
            sign.aoeDurationReduceAttackDamage + 2f
        );
        Assert.True(weakened.PercentDamageDeal > dealt, "the reduction never ran out");
        sign.OnNormalAttackHit(tidus, foes[0], new() { attacker = tidus, victim = foes[0] });
        // Equal to the first lowered figure, to three decimals: the reduction is put back once and
        // not stacked.
        Assert.Equal(dealt, weakened.PercentDamageDeal, 3);
        // The expired record is reused or replaced, so the foe still has one entry after two
        // strikes.
        Assert.Single(sign.enemyModifyDamageDatas, held => ReferenceEquals(held.enemy, weakened));
    }

    [Fact]
    public void AFoeThatShookOffItsReductionIsNotWeakenedByALaterStrike()
    {
        Start([Tidus, Tusker], [Tusker, Tusker], HeroLevel, 20);
        var tidus = Hero("Tidus");
        var sign = Assert.IsType<TidusSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[tidus]));
        (sign.aoePercentPerform, sign.aoeRangeAroundTarget) = (100f, 99f);
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        // The record of a reduction the foe resisted as it landed: kept, though the foe never took it.
        var shaken = new __DebuffTimer(sign.aoeDurationReduceAttackDamage, 0f, -sign.aoePercentRecduceTargetDamage);
        // Only the signature's list gets the record. The timer is never put on the foe, so the
        // list and the foe disagree when the strike comes.
        sign.enemyModifyDamageDatas.Add(new(foes[1], shaken));
        var dealt = foes[1].PercentDamageDeal;

        sign.OnNormalAttackHit(tidus, foes[0], new() { attacker = tidus, victim = foes[0] });

        // The strike must not apply the held timer to the foe, and the two checks below show that
        // it neither changes the damage dealt nor adds a second record.
        Assert.False(foes[1].IsExistModifyPercentDamageDeal(shaken, sign));
        Assert.Equal(dealt, foes[1].PercentDamageDeal, 3);
        Assert.Single(sign.enemyModifyDamageDatas);
    }

    [Fact]
    public void WithNoChanceNobodyIsStruck()
    {
        Start([Tidus, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var tidus = Hero("Tidus");
        var sign = Assert.IsType<TidusSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[tidus]));
        // Range still covers the board, so a chance of 0 is the one thing that can keep foes[1]
        // unharmed.
        sign.aoePercentPerform = 0f;
        sign.aoeRangeAroundTarget = 99f;
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        var health = foes[1].CurrentHp;
        sign.OnNormalAttackHit(tidus, foes[0], new() { attacker = tidus, victim = foes[0] });
        Assert.Equal(health, foes[1].CurrentHp);
    }
}
