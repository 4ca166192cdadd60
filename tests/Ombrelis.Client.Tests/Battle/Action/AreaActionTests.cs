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
        for (var i = 0; i < 16; i++)
            area.DoUpdate(caster, [a], 0.2f, null);

        area.Reset();

        Assert.Equal([a], entering.Removed);
        Assert.Equal(3, area.amount);
        Assert.Equal(0f, area.currentOverTime);
    }

    [Fact]
    public void AMarkWithoutAbilitiesStillRemembersItsUnits()
    {
        AddNewAbility grant = new();

        grant.Act(caster, [a, b], null);

        Assert.Equal([a, b], grant.beAdded);
        Assert.Equal(0, grant.counterTargetTrigger);
    }
}
