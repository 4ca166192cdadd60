namespace Ombrelis.Roster.Tests;

/// <summary>Two Eligos facing each other, each bound to his own master.</summary>
public sealed class EligosMirrorTests : HeroBattleTest
{
    const int Eligos = 2;
    const int Tusker = 104;

    static SpectuneAbility1 Bond(BaseCharacter eligos) =>
        Assert.IsType<SpectuneAbility1>(eligos.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit);

    [Fact]
    public void EachMasterBuffIsRenewedOnItsOwnEligosWhoeverWasDrivenLast()
    {
        Start([Eligos, Tusker], [Eligos, Tusker], HeroLevelFor("Rare", 2));
        var (left, right) = (Hero("Eligos"), Hero("Eligos", "Enemy"));
        var (leftBond, rightBond) = (Bond(left), Bond(right));
        Assert.True(leftBond.isLevel2);
        var (leftAttack, rightAttack) = (left.AttackDamage, right.AttackDamage);

        leftBond.OnSkillDone();
        rightBond.OnSkillDone();
        var (leftDriven, rightDriven) = (left.AttackDamage, right.AttackDamage);
        Assert.True(leftDriven > leftAttack && rightDriven > rightAttack);

        // His next drive renews his buff in place of stacking a second one on it.
        leftBond.OnSkillDone();
        Assert.Equal(leftDriven, left.AttackDamage, 2);
        Assert.Equal(rightDriven, right.AttackDamage, 2);
    }
}
