/*
 * Checks actions that hold on to units over time: a zone that ticks, a mark, and an action lent to
 * other units' skill controllers. Each test drives the action by hand through Act, DoUpdate,
 * Remove and Reset, then reads what the Tally recorders or the action's own lists hold. The
 * elapsed time is passed to DoUpdate as an argument, so no clock is involved. The units are fields
 * built anew for each test, and Dispose releases the squad afterwards.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class AreaActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Squad.Unit("caster");
    readonly BaseCharacter a = Squad.Unit("a");
    readonly BaseCharacter b = Squad.Unit("b");

    public void Dispose() => squad.Dispose();

    [Fact]
    public void AnAreaActsOnArrivalsEveryIntervalAndTakesBackFromThoseWhoLeave()
    {
        Tally entering = new(),
            staying = new();
        BuffArea area = new()
        {
            Interval = 1f,
            BuffsWhenIntoPlace = [entering],
            BuffsInplace = [staying],
        };
        area.Act(caster, [], null);

        // Half-second steps against a one-second interval tick on the second and fourth update.
        // Unit a enters at the first, leaves at the third and returns at the fourth, so it is
        // entered twice and taken back once from each list.
        area.DoUpdate(caster, [a], 0.5f, null);
        area.DoUpdate(caster, [a, b], 0.5f, null);
        area.DoUpdate(caster, [b], 0.5f, null);
        area.DoUpdate(caster, [a, b], 0.5f, null);

        Assert.Equal([a, b, a], entering.Acted);
        Assert.Equal([a, b, a, b], staying.Acted);
        Assert.Equal([a], entering.Removed);
        Assert.Equal([a], staying.Removed);
        Assert.Equal(2, area.amount);
    }

    [Fact]
    public void AResetTakesBackFromEveryoneInsideAndKeepsTheCount()
    {
        Tally entering = new();
        BuffArea area = new() { Interval = 1f, BuffsWhenIntoPlace = [entering] };
        area.Act(caster, [], null);
        // Sixteen steps of 0.2 s make 3.2 s, which is three full intervals with a margin for float
        // rounding.
        for (var i = 0; i < 16; i++)
            area.DoUpdate(caster, [a], 0.2f, null);

        area.Reset();

        Assert.Equal([a], entering.Removed);
        Assert.Equal(3, area.amount);
        Assert.Equal(0f, area.currentOverTime);
    }

    // The units come as the controller's own list, which it empties as its skill ends, before the zone's reset.
    [Fact]
    public void AResetTakesBackFromTheUnitsInsideThoughTheListHandedInWasEmptied()
    {
        Tally entering = new();
        BuffArea area = new() { Interval = 1f, BuffsWhenIntoPlace = [entering] };
        area.Act(caster, [], null);
        List<ICharacter> cache = [a, b];
        area.DoUpdate(caster, cache, 0.2f, null);

        cache.Clear();
        // Both units must still be taken back here, so the zone needs its own record of who is
        // inside and cannot rely on the caller's list.
        area.Reset();

        Assert.Equal([a, b], entering.Removed);
    }

    [Fact]
    public void AMarkWithoutAbilitiesStillRemembersItsUnits()
    {
        AddNewAbility grant = new();

        grant.Act(caster, [a, b], null);

        Assert.Equal([a, b], grant.beAdded);
        Assert.Equal(0, grant.counterTargetTrigger);
    }

    [Fact]
    public void GivenActionsWaitOnTheirUnitsSkillsUntilTakenBack()
    {
        // The lent action is stored on the receiver's skill controller, so each unit needs one
        // before Act.
        foreach (var unit in new[] { a, b })
            unit.skillController = unit.SceneObject.AddComponent<SkillController>();
        Tally given = new();
        ActionReceiveFromAnotherAbility gift = new() { subAction = given };

        gift.Act(caster, [a, b], null);
        Assert.Equal(
            [given, given],
            [a.skillController!.ActionsFromAnotherSkill[0], b.skillController!.ActionsFromAnotherSkill[0]]
        );

        // Taking back from a alone leaves b holding the action. The later Reset is given no units
        // and must find b from what the gift remembered.
        gift.Remove(caster, [a], null);
        Assert.Empty(a.skillController.ActionsFromAnotherSkill);
        Assert.Single(b.skillController.ActionsFromAnotherSkill);

        gift.Reset();
        Assert.Empty(b.skillController.ActionsFromAnotherSkill);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void AMarkIsDoneOnceItsUnitsAreMarkedAndForgetsThemOnlyWhenAsked(bool isResetWhenEndSkill, int left)
    {
        MarkedCharacter mark = new() { IsResetWhenEndSkill = isResetWhenEndSkill };

        // Marking completes within Act, with no update needed. The flag then decides whether Reset
        // empties beAdded or leaves both units in it.
        mark.Act(caster, [a, b], null);
        Assert.True(mark.IsCompleted);
        mark.Reset();

        Assert.Equal(left, mark.beAdded.Count);
    }
}
