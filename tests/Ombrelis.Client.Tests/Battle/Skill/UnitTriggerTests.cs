/*
 * Runs each trigger that listens to unit events through three situations: in normal play, after
 * its skill has moved to another unit, and after its skill has left the battle. A test names a
 * trigger, Trigger builds it, Give attaches it to "me", and Happen plays the events. The same
 * events recur across the tests, so a count of 0 after a move or an exit can be set against the
 * row where they do pass the skill.
 */
namespace Ombrelis.Client.Tests.Battle;

/// <summary>The triggers that hear one unit's events, each passing its skill only when its condition holds.</summary>
public sealed class UnitTriggerTests : TriggerBoardTest
{
    /// <summary>
    /// Attribute arguments must be constants, so the rows carry a name and each call builds a fresh
    /// trigger from it. An unknown name throws.
    /// </summary>
    static SkillTrigger Trigger(string name) =>
        name switch
        {
            "hp under half" => new HPTriggerSkill { Relative = RelativeValue.Smaller, Percent = 50f },
            "hp from level 2" => new HPTriggerSkill { triggerWhenBattleStartAtSkillLv = 2 },
            "hp share lost" => new HPPercentChangedTrigger { percentChangeToTrigger = 10f },
            "foe within 1" => new HasTargetTrigger { Finder = Enemies(1f) },
            "foe within 2" => new HasTargetTrigger { Finder = Enemies(2f) },
            "ally casts" => new HeroUseSkillTrigger
            {
                TargetCheck = new AOETerm(0f, 9f, RelationShip.Teamate) { DontIgnoreUntargetable = false },
            },
            "another skill" => new UseAnotherSkilllTrigger(),
            _ => throw new ArgumentException(name),
        };

    /// <summary>
    /// With the units two cells apart, a range of 2 finds the foe and a range of 1 does not.
    /// </summary>
    static AOETerm Enemies(float range) => new(0f, range, RelationShip.Enemies) { DontIgnoreUntargetable = false };

    // "me" stands two cells from "foe".
    [Theory]
    [InlineData("hp under half", 1, "", 0)]
    [InlineData("hp under half", 1, "hit 300", 0)]
    [InlineData("hp under half", 1, "hit 600", 1)]
    [InlineData("hp under half", 1, "hit 300,hit 300", 1)]
    [InlineData("hp from level 2", 1, "", 0)]
    [InlineData("hp from level 2", 3, "", 1)]
    [InlineData("hp from level 2", 3, "hit 300,hit 300", 1)]
    [InlineData("foe within 2", 1, "", 0)]
    [InlineData("foe within 2", 1, "attacks", 1)]
    [InlineData("foe within 2", 1, "arrives,attacks", 2)]
    [InlineData("foe within 1", 1, "arrives,attacks", 0)]
    [InlineData("ally casts", 1, "ally casts", 1)]
    [InlineData("ally casts", 1, "ally casts,ally casts", 2)]
    [InlineData("ally casts", 1, "foe casts,casts another", 0)]
    [InlineData("another skill", 1, "", 0)]
    [InlineData("another skill", 1, "casts another", 1)]
    [InlineData("another skill", 1, "casts this", 1)]
    [InlineData("another skill", 1, "ally casts", 0)]
    public void ATriggerPassesItsSkillExactlyWhenItsUnitMeetsItsCondition(
        string trigger,
        int level,
        string happenings,
        int requests
    )
    {
        // The health rows need a maximum of at least 600 and under 1200: a hit of 300 then leaves
        // half or more, and 600, at once or in two hits, leaves less than half. "hp from level 2"
        // passes during this call at level 3, and not at level 1.
        var skill = Give(Me, SkillType.Active, level, Trigger(trigger));

        Happen(happenings, skill);

        // For "casts this" the 1 is the request itself; the skill's own use must not pass it a
        // second time.
        Assert.Equal(requests, Requests(skill));
    }

    // Skills that pass to another unit, as a merge or a transformation does, hear their new owner only.
    [Theory]
    [InlineData("hp under half", "hit 600", 0)]
    [InlineData("hp under half", "ally hit 600", 1)]
    [InlineData("hp share lost", "hit 600", 0)]
    [InlineData("hp share lost", "ally hit 600", 1)]
    [InlineData("owner death", "dies", 0)]
    [InlineData("owner death", "ally dies", 1)]
    public void ATriggerFollowsItsSkillToANewOwner(string trigger, string happenings, int requests)
    {
        // OwnerDeathTrigger is built here because Trigger knows no such name.
        var skill = Give(
            Me,
            SkillType.Active,
            1,
            trigger == "owner death" ? new OwnerDeathTrigger() : Trigger(trigger)
        );
        // The trigger was set up on "me", so the switch has to drop those subscriptions as well as
        // add the ally's; the rows with 0 check the first and those with 1 the second.
        Me.skillController!.SwitchOwner(Ally);

        Happen(happenings, skill);

        // Reads the starts alone, so a request left waiting in the queue would not be enough, even
        // when the new owner has just died.
        Assert.Equal(requests, skill.amountCurrent);
    }

    [Theory]
    [InlineData("hp under half", "hit 600")]
    [InlineData("hp share lost", "hit 600")]
    [InlineData("foe within 2", "arrives,attacks")]
    [InlineData("ally casts", "ally casts")]
    [InlineData("another skill", "casts another")]
    public void ATriggerWhoseSkillLeftTheBattleHearsNothingMore(string trigger, string happenings)
    {
        var skill = Give(Me, SkillType.Active, 1, Trigger(trigger));
        // Exit comes after set-up, when the trigger is already listening, so the 0 shows that it
        // let go.
        skill.Exit();

        Happen(happenings, skill);

        Assert.Equal(0, Requests(skill));
    }
}
