/*
 * Covers a signature that lets the hero's side burn a foe who was stunned when his frost struck,
 * and that raises a friend's attack when his ultimate taunts enemies. The test stuns a foe,
 * reports a frost effect on it, and then plays a friend's attack in its two stages. The start of
 * the attack arms the burn and the hit spends it, so the callbacks have to be raised in that
 * order.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class RiderAwakenSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int RiderAwaken = 90;
    const int Tusker = 104;

    [Theory]
    [InlineData(0, "RiderAwakenSign0")]
    [InlineData(10, "RiderAwakenSign0")]
    [InlineData(30, "RiderAwakenSign30")]
    public void AStunningFrostEarnsHisSideABurnOnThatFoeAndHisRingSteelsThem(int level, string started)
    {
        Start([RiderAwaken, Tusker], [Tusker, Tusker], HeroLevel, level);
        var rider = Hero("RiderAwaken");
        var sign = SignatureManager.Instance.listSignatureWithOwner[rider].OfType<RiderAwakenSign0>().Single();
        Assert.Equal(started, sign.Name);
        Assert.NotNull(sign.frostActionConfig);

        var (foe, other) = (Hero("Tusker", "Enemy"), Hero("Tusker"));
        // The stun comes before the frost report, because the foe is expected on the list as one
        // who is stunned when the frost lands.
        foe.DoStun(new CCValueTimer(2f), rider);
        // The effect names the hero as its caster, which ties the frost to this signature's owner.
        sign.OnTargetAfterSubAction(
            new FrostEffect
            {
                Owner = new FrostAction { casterCaching = rider },
                target = foe,
            }
        );
        Assert.Contains(foe, sign.CharacterList);

        // A friend's attack on another foe earns nothing; its attack on the frozen foe earns the burn.
        var friend = Hero("Tusker");
        var elsewhere = Battle
            .heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter)
            .First(unit => unit != foe && unit.SceneObject.Tag == "Enemy");
        friend.OnNormalAttackWhenDo?.Invoke(friend, elsewhere, new BasicAttackData());
        Assert.Equal(0, sign.enhanceNextAttackStack);
        friend.OnNormalAttackWhenDo?.Invoke(friend, foe, new BasicAttackData());
        Assert.Equal(1, sign.enhanceNextAttackStack);
        // Health is read after the attack has started, so the loss checked below can come only
        // from the hit callback.
        var hp = foe.CurrentHp;
        friend.OnNormalAttackWhenHit?.Invoke(friend, foe, new BasicAttackData());
        Assert.True(foe.CurrentHp < hp);
        Assert.Equal(0, sign.enhanceNextAttackStack);

        var attack = other.AttackDamage;
        // The ultimate object is a bare one; the handler is given the taunted foes directly, and
        // the friend's attack must rise from that call.
        sign.OnUltTauntEnemy(new RiderAwakenUltimate(), [foe, elsewhere]);
        Assert.True(other.AttackDamage > attack);
    }
}
