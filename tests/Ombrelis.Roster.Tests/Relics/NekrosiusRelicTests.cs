/*
 * Reads Nekrosius's first tier straight from the passive copy that the relic holds, since it is
 * written there when the relic starts, and his second tier from a defence modifier passed through
 * his callback.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Nekrosius's relic on him in a battle, at each tier and star.</summary>
public sealed class NekrosiusRelicTests : HeroBattleTest
{
    const int Nekrosius = 6;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HisChillRotsDeeperAndFromSixtyHisDreadHardensHimMore(int level, int star)
    {
        Start([Nekrosius], [Tusker, Tusker], 60);
        var nekrosius = Hero("Nekrosius");
        var relic = Assert.IsType<NekrosiusRelicAbility>(HeroRelics.Start(nekrosius, level, star));
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], relic.CachAbility1!.percentDecreasePhysicResist);

        var dread = new ModifierAttribute { Name = relic.BuffNameUltimate, controller = nekrosius };
        dread.SoftProperties.Add(new() { PropertiesName = "ModifyDefense", valueModify = new(4f, 20f, 0f) });
        nekrosius.OnModifyAttribute?.Invoke(dread);
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];
        // The modifier starts at 20 percent, which must survive below level 60; star 1 then
        // expects entry 0 and star 5 entry 2.
        Assert.Equal(level >= 60 ? buff60 : 20f, dread.SoftProperties[0].valueModify.percent, 3);
    }
}
