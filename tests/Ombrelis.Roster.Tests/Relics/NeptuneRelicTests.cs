/*
 * Runs Neptune's relic over the engrave totals and stars supplied by the base class. The relic may
 * be null for a total, in which case the lists fall back to empty and the checks still run, with
 * the unmodified values 50 and 6 handed in as well. Splash damage covers the first tier and the
 * tide modifier the second.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Neptune's relic on her in a battle, at each engrave total and star.</summary>
public sealed class NeptuneRelicTests : EngravedRelicTest
{
    [Theory]
    [MemberData(nameof(Totals))]
    public void HerSplashStrikesHarderAndFromSixtyHerTideSparesMore(int total, int star)
    {
        var neptune = Field("Neptune");
        var relic = Engraved<NeptuneRelicAbility>(neptune, total, star);
        Assert.Equal(First(relic?.Level30Buff ?? [], star, relic, 50f), Strike(neptune, "NeptunePassiveSplash"));

        ModifierAttribute Tide(IAbilityExecuter caster)
        {
            var tide = new ModifierAttribute { Name = "NeptuneUltimateTide", controller = caster };
            tide.SoftProperties.Add(
                new() { PropertiesName = "ModifyPercentDecreaseDamge", valueModify = new(4f, 0f, 6f) }
            );
            return tide;
        }
        var hers = Tide(neptune);
        neptune.OnModifyAttribute?.Invoke(hers);
        var friends = Tide(neptune);
        // A tide on herself and a tide on someone else arrive through different callbacks, so each
        // gets a fresh modifier and both must end at the same value.
        neptune.OnModifyOtherttribute?.Invoke(friends, Hero("Tusker", "Enemy"));
        var expected = Second(relic?.Level60Buff ?? [], star, relic, 6f);
        Assert.Equal(expected, hers.SoftProperties[0].valueModify.flatValue);
        Assert.Equal(expected, friends.SoftProperties[0].valueModify.flatValue);

        // A tide another hero lays keeps its own measure.
        var lent = Tide(Hero("Tusker", "Enemy"));
        neptune.OnModifyAttribute?.Invoke(lent);
        Assert.Equal(6f, lent.SoftProperties[0].valueModify.flatValue);
    }
}
