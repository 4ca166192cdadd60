using KSignature;

namespace Ombrelis.Roster.Tests;

/// <summary>Two Vans facing each other, each with his own signature.</summary>
public sealed class VanMirrorSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Van = 73;
    const int Tusker = 104;

    [Fact]
    public void EachVansSteadinessLeavesHimWhenHisOwnBulletIsDone()
    {
        Start([Van, Tusker], [Van, Tusker], HeroLevel, 0);
        var left = Hero("Van");
        var right = Hero("Van", "Enemy");
        var (leftSign, rightSign) = (Sign(left, right), Sign(right, left));
        var (leftSpeed, rightSpeed) = (left.AttackSpeed, right.AttackSpeed);

        leftSign.DoUpdate(null!, leftSign.delayBeforeStartShooting);
        rightSign.DoUpdate(null!, rightSign.delayBeforeStartShooting);
        Assert.True(leftSign.startShooting && rightSign.startShooting);
        Assert.True(left.AttackSpeed > leftSpeed);

        // His bullet lands: the steadiness it gave him ends with it, and only his.
        leftSign.OnBulletHitTargets(left, [right], null!);
        Assert.Equal(leftSpeed, left.AttackSpeed, 3);
        Assert.True(right.AttackSpeed > rightSpeed, "the other Van's steadiness ended with his");
    }

    /// <summary>His signature, armed at a foe.</summary>
    static VanSign0 Sign(BaseCharacter van, BaseCharacter foe)
    {
        var sign = SignatureManager.Instance.listSignatureWithOwner[van].OfType<VanSign0>().Single();
        sign.vanAbility1!.currentTarget = foe;
        sign.readyToShoot = true;
        return sign;
    }
}
