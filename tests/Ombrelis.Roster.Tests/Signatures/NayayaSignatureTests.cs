/*
 * Checks that enough hits on one foe fill the hero's Fury and clear the counts of both the
 * signature and the pool ability. Basic hits and pool damage are fed in through the signature's
 * handlers rather than fought out, so the number of hits is exact. The order matters, since pool
 * damage adds to a count only after a basic hit has opened it.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class NayayaSignatureTests : HeroBattleTest
{
    const int Nayaya = 45;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void EnoughBlowsOnOneFoeRefillHerAndEveryCountStartsAgain(int level)
    {
        Start([Nayaya], [Tusker, Tusker], 60, level);
        var nayaya = Hero("Nayaya");
        var conch = Assert.IsType<NayayaSign0>(Assert.Single(SignatureManager.Instance.listSignatureWithOwner[nayaya]));
        var pool = Assert.IsType<NayayaAbility1>(conch._Ability);
        // A low limit keeps the sum short: two basic hits and one pool hit on the same foe make 3.
        conch.MaxStack = 3;
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        var (a, c) = (foes[0], foes[1]);
        nayaya.Fury = 0f;

        // The pool alone never starts a count.
        conch.OnDealingAOEDam(a);
        Assert.Empty(conch.CachDamageFromEnemy);

        conch.OnHit(nayaya, a, new BasicAttackData());
        conch.OnHit(nayaya, a, new BasicAttackData());
        conch.OnDealingAOEDam(c);
        // Pool damage on the second foe leaves its count at 0, so it cannot help the first foe
        // reach the limit.
        Assert.Equal(0, conch.CachDamageFromEnemy[c]);
        // Seeding the pool's own record makes the last assertion meaningful: it has to be cleared,
        // not merely never filled.
        pool.CachDamagedTarget[a] = 1;
        conch.OnDealingAOEDam(a);

        Assert.Equal(conch.ManaGain, nayaya.Fury, 3);
        Assert.Empty(conch.CachDamageFromEnemy);
        Assert.Empty(pool.CachDamagedTarget);
    }
}
