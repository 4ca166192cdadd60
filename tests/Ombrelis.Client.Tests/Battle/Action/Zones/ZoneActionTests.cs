/*
 * Checks how a zone applies its three groups of buffs to the units inside it and takes them back.
 * Act opens the zone, and each later run passes the units now inside, so a unit enters or leaves
 * by being in or out of that list. One Witness for each group records whom it acted on and whom it
 * left. The last test covers an ice field, which reaches the caster's skill controller instead.
 */
namespace Ombrelis.Client.Tests;

public sealed class ZoneActionTests : HeroActionTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter stayer;
    readonly BaseCharacter leaver;
    readonly Witness entry = new();
    readonly Witness inside = new();
    readonly Witness closing = new();

    public ZoneActionTests() => (caster, stayer, leaver) = (Hero("11"), Hero("21"), Hero("31"));

    SummonMagicArena Arena() =>
        new()
        {
            BuffsWhenIntoPlace = [entry],
            BuffsInplace = [inside],
            BuffsWhenComplete = [closing],
        };

    [Fact]
    public void AZoneActsOnEntryAtEachIntervalAndAtItsEndThenTakesItsBuffsBack()
    {
        var arena = Arena();
        arena.Act(caster, [stayer], null);
        Assert.Empty(entry.Acted);

        Run(arena, caster, [stayer, leaver], 1.5f);
        // Leaving the list is what takes the buffs off the leaver, so it is removed first. The
        // stayer gets a second interval and the closing buff before 1.5 + 0.6 = 2.1 seconds are
        // over.
        Run(arena, caster, [stayer], 0.6f);

        Assert.Equal([stayer, leaver], entry.Acted);
        Assert.Equal([stayer, leaver, stayer], inside.Acted);
        Assert.Equal([stayer], closing.Acted);
        Assert.Equal([leaver, stayer], entry.Removed);
        Assert.Equal([leaver, stayer], inside.Removed);
        Assert.Empty(closing.Removed);
        Assert.True(arena.IsCompleted);
    }

    [Fact]
    public void AResetZoneKeepsItsUnitsInsideAndRewindsItsClock()
    {
        var arena = Arena();
        arena.Act(caster, [], null);
        Run(arena, caster, [stayer], 1.2f);

        arena.Reset();
        Run(arena, caster, [stayer], 1.5f);

        Assert.Equal([stayer], entry.Acted);
        Assert.Equal([stayer], entry.Removed);
        Assert.Equal([stayer], inside.Acted);
        // Without the rewind 1.2 + 1.5 = 2.7 seconds would have passed, more than the 2.1 in which
        // the zone of the test above ends.
        Assert.False(arena.IsCompleted);
    }

    [Fact]
    public void AZoneCutShortByItsSkillsEndTakesItsBuffsOffTheUnitsStillInside()
    {
        var ability = new SceneObject("ability").AddComponent<AbilityController>();
        ability._caster = stayer;
        ActionOverTimeController controller = new() { interval = 0.5f, targetFinder = new ItSelfTerm() };
        controller.__Actions.Add(Arena());
        controller.Init();
        controller.Reset();
        // Six steps of 0.25 make 1.5 seconds: enough for one interval, too short for the zone to
        // end by itself. The Reset that follows therefore does the removing.
        for (var step = 0; step < 6; step++)
            controller.DoUpdate(0.25f, ability);
        Assert.Equal([stayer], entry.Acted);
        Assert.Equal([stayer], inside.Acted);
        Assert.Empty(entry.Removed);

        controller.Reset();

        Assert.Equal([stayer], entry.Removed);
        Assert.Equal([stayer], inside.Removed);
    }

    [Fact]
    public void AnIceFieldSetsOffTheCastersReactionsToAnotherAbilitysHits()
    {
        var controller = caster.SceneObject.AddComponent<SkillController>();
        caster.skillController = controller;
        List<ICharacter> heard = [];
        controller.OnAnotherAbility += (_, units) => heard.AddRange(units);

        new IceField().Act(caster, [stayer, leaver], null);

        Assert.Equal([stayer, leaver], heard);
    }
}
