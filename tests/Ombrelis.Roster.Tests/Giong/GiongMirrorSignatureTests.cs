/*
 * Checks that what one Giong's GiongSign0 gives or removes touches its owner alone, although the
 * same signature runs on the enemy Giong too. The first test gets each sign from SignatureManager
 * and feeds it attacks by hand. The second adds the ability to both heroes through Started and
 * ends only the left one.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

/// <summary>Two Giongs facing each other, each with his own signature.</summary>
public sealed class GiongMirrorSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Giong = 75;
    const int Tusker = 104;

    [Fact]
    public void EachGiongsEmpoweredBlowLeavesHimWhenHisOwnNextBlowGoes()
    {
        Start([Giong, Tusker], [Giong, Tusker], HeroLevel, 0);
        var left = Hero("Giong");
        var right = Hero("Giong", "Enemy");
        var (leftSign, rightSign) = (Sign(left), Sign(right));
        (leftSign.interval, rightSign.interval) = (0f, 0f);
        // Base values from before any critical hit, to which each Giong must return.
        var (leftAttack, rightAttack) = (left.AttackDamage, right.AttackDamage);
        BasicAttackData critical = new() { isCritDmg = true };
        BasicAttackData plain = new();

        leftSign.OnAttack(left, right, critical);
        rightSign.OnAttack(right, left, critical);
        Assert.True(left.AttackDamage > leftAttack);

        // The left one's next blow uses up his own bonus. The right one's must survive it, which a
        // bonus stored in common would not.
        leftSign.OnAttack(left, right, plain);
        Assert.Equal(leftAttack, left.AttackDamage, 2);
        Assert.True(right.AttackDamage > rightAttack, "the other Giong's blow went with his");

        rightSign.OnAttack(right, left, plain);
        Assert.Equal(rightAttack, right.AttackDamage, 2);
    }

    [Fact]
    public void HisWholeBattleBuffsLeaveEachGiongAtHisOwnEnd()
    {
        // The signature argument is -1 here, and each sign is started by hand instead, because the
        // test needs the controller to pass to Exit.
        Start([Giong, Tusker], [Giong, Tusker], HeroLevel, -1);
        var left = Hero("Giong");
        var right = Hero("Giong", "Enemy");
        // Read before Started, so these are the values without the signature's buff.
        var (leftResist, rightResist) = (left.PhysicResist, right.PhysicResist);
        var (leftSign, leftController) = Started(left);
        Started(right);

        leftSign.Exit(leftController);
        Assert.Equal(leftResist, left.PhysicResist, 2);
        Assert.True(right.PhysicResist > rightResist, "the other Giong lost his iron with him");
    }

    static (GiongSign0, AbilityController) Started(BaseCharacter giong)
    {
        var controller = AbilityManager.AddExtraAbility(giong, AbilityManager.GetAbility("GiongSign0")!)!;
        controller.StartAbility();
        return ((GiongSign0)controller.CachingInit!, controller);
    }

    /// <summary>
    /// Single makes the test fail if a Giong owns no GiongSign0 or more than one.
    /// </summary>
    static GiongSign0 Sign(BaseCharacter giong) =>
        SignatureManager.Instance.listSignatureWithOwner[giong].OfType<GiongSign0>().Single();
}
