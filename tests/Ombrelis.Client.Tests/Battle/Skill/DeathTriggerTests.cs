namespace Ombrelis.Client.Tests.Battle;

/// <summary>The triggers that hear a unit's death, alone or as a later link of a chain.</summary>
public sealed class DeathTriggerTests : TriggerBoardTest
{
    static SkillTrigger[] Chain(string name) =>
        name switch
        {
            "owner death" => [new OwnerDeathTrigger()],
            "resurrection" => [new ResurrectionTrigger()],
            "owner death, resurrection" => [new OwnerDeathTrigger(), new ResurrectionTrigger()],
            "owner death, foe within 2" => [new OwnerDeathTrigger(), Seeking(2f)],
            "owner death, foe within 1" => [new OwnerDeathTrigger(), Seeking(1f)],
            _ => throw new ArgumentException(name),
        };

    static HasTargetTrigger Seeking(float range) =>
        new() { Finder = new AOETerm(0f, range, RelationShip.Enemies) { DontIgnoreUntargetable = false } };

    // The owner's skill starts on the brink, while the owner may still act. A resurrection trigger at the head holds
    // its owner there, unless the owner is cursed; further down a chain it agrees while the owner is not cursed.
    [Theory]
    [InlineData("owner death", "hit 900", 0, "alive")]
    [InlineData("owner death", "dies", 1, "dead")]
    [InlineData("resurrection", "dies", 0, "held")]
    [InlineData("resurrection", "cursed,dies", 0, "dead")]
    [InlineData("owner death, resurrection", "dies", 1, "dead")]
    [InlineData("owner death, resurrection", "cursed,dies", 0, "dead")]
    [InlineData("owner death, foe within 2", "dies", 1, "dead")]
    [InlineData("owner death, foe within 1", "dies", 0, "dead")]
    public void ADeathTriggerPassesOnTheOwnersDeathWhenTheRestOfItsChainAgrees(
        string chain,
        string happenings,
        int requests,
        string state
    )
    {
        var skill = Give(Me, SkillType.Active, 1, Chain(chain));

        Happen(happenings, skill);

        Assert.Equal(requests, skill.amountCurrent);
        var now =
            Me.IsDied ? "dead"
            : Me.IsResurrectting ? "held"
            : "alive";
        Assert.Equal(state, now);
    }

    [Theory]
    [InlineData("owner death")]
    [InlineData("resurrection")]
    public void ADeathTriggerWhoseSkillLeftTheBattleNeitherFiresNorHoldsItsOwner(string chain)
    {
        var skill = Give(Me, SkillType.Active, 1, Chain(chain));
        skill.Exit();

        Happen("dies", skill);

        Assert.Equal((0, true), (skill.amountCurrent, Me.IsDied));
    }
}
