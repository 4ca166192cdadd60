/*
 * Covers a bonus burn that the hero earns when his own frost lands on a stunned foe and spends on
 * his next attack or ultimate. The first test goes through the attack path: frost arms a flag, the
 * start of the swing turns the flag into a pending stack, and the hit uses up the stack. The
 * second goes through the ultimate, where one damage tick burns all its targets and then detaches
 * the handler. Frost reports and callbacks are raised by hand, so the order of events is fixed.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class RiderSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Rider = 55;
    const int Tusker = 104;

    [Theory]
    [InlineData(0, "PigriderSign0", false)]
    [InlineData(10, "PigriderSign0", false)]
    [InlineData(30, "PigriderSign30", true)]
    public void AStunningFrostArmsABurnOnHisNextBlowAndAtThirtyHisStampComesEarly(int level, string started, bool early)
    {
        Start([Rider, Tusker], [Tusker, Tusker], HeroLevel, level);
        var rider = Hero("Rider");
        var sign = SignatureManager.Instance.listSignatureWithOwner[rider].OfType<PigriderSign0>().Single();
        Assert.Equal(started, sign.Name);
        // The early stamp is checked only through this flag, which is set for the level 30
        // signature and clear for the others.
        Assert.Equal(early, sign.isSign30);
        Assert.NotNull(sign.frostActionConfig);

        var foe = Hero("Tusker", "Enemy");
        // Somebody else's frost arms nothing; his own on a stunned foe arms the bonus once.
        var stranger = new FrostEffect
        {
            Owner = new FrostAction { casterCaching = foe },
            target = foe,
        };
        // The foe is stunned before the stranger's frost is reported, so that frost is refused for
        // its caster and not for want of a stun.
        foe.DoStun(new CCValueTimer(2f), foe);
        sign.OnTargetAfterSubAction(stranger);
        Assert.False(sign.isEnhanceNextAttackOrAbility);
        var own = new FrostEffect
        {
            Owner = new FrostAction { casterCaching = rider },
            target = foe,
        };
        sign.OnTargetAfterSubAction(own);
        Assert.True(sign.isEnhanceNextAttackOrAbility);

        var hp = foe.CurrentHp;
        var swing = new BasicAttackData { attacker = rider, victim = foe };
        rider.OnNormalAttackWhenDo?.Invoke(rider, foe, swing);
        // The flag is cleared when the swing starts, so a second swing begun before the hit would
        // not be armed by the same frost.
        Assert.False(sign.isEnhanceNextAttackOrAbility);
        rider.OnNormalAttackWhenHit?.Invoke(rider, foe, swing);
        Assert.True(foe.CurrentHp < hp, "the armed blow burned nothing");
        // The hit has consumed the pending stack, so a later hit has none left to burn with.
        Assert.Equal(0, sign.enhanceNextAttackStack);
    }

    [Fact]
    public void AnArmedBonusBurnsEveryUnitOfTheNextStampTick()
    {
        Start([Rider, Tusker], [Tusker, Tusker], HeroLevel, 0);
        var rider = Hero("Rider");
        var sign = SignatureManager.Instance.listSignatureWithOwner[rider].OfType<PigriderSign0>().Single();
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .ToList();
        var stamp = new PigriderUltimateAbility();
        // This call lets the signature attach to the ultimate's damage event, and it has to come
        // before the event is raised below.
        sign.OnUltimateAbilityBeforeStart(null!, stamp);
        // The flag is set directly, because how frost arms it is not the matter of this test.
        sign.isEnhanceNextAttackOrAbility = true;
        var hp = foes.Select(foe => foe.CurrentHp).ToList();
        stamp.OnDealDameToTargets?.Invoke(stamp, [.. foes]);
        // Foes and earlier health values are paired by position, so both lists must keep the same
        // order.
        Assert.All(foes.Zip(hp), pair => Assert.True(pair.First.CurrentHp < pair.Second));
        Assert.False(sign.isEnhanceNextAttackOrAbility);
        // The hook lets go after one tick.
        Assert.Null(stamp.OnDealDameToTargets);
    }
}
