/*
 * Starts the awakened Swift's relic and fires her shield, attribute and hard-control events with
 * actions built by hand. The thirty bonus is read from a shield's share of health, the sixty bonus
 * from the total time of her howl's gifts and curses. The names come from the relic itself, so
 * each action matches the filter meant for it.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Awakened Swift's relic on her in a battle, at each tier and star.</summary>
public sealed class SwiftAwakenRelicTests : HeroBattleTest
{
    const int SwiftAwaken = 94;
    const int Tusker = 104;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HerPeltHoldsMoreAndFromSixtyHerHowlsGiftsAndCursesLastTheSetTime(int level, int star)
    {
        Start([SwiftAwaken, Tusker], [Tusker, Tusker], 60);
        var swift = Hero("SwiftAwaken");
        var relic = Assert.IsType<SwiftAwakenRelicAbility>(HeroRelics.Start(swift, level, star));

        // Both shields start at one hundredth of her health; only the named one may change, and
        // the table's percent is divided by 100 to match.
        var pelt = new ShieldMaxHPCountHealthLeft { Name = relic.BuffNamePassive, PercentBasedOnMaxHP = new(0.01f) };
        var other = new ShieldMaxHPCountHealthLeft { Name = "SomeoneElse", PercentBasedOnMaxHP = new(0.01f) };
        swift.OnOwnerCreateShield?.Invoke(pelt);
        swift.OnOwnerCreateShield?.Invoke(other);
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1] / 100f, pelt.PercentBasedOnMaxHP._Value, 4);
        Assert.Equal(0.01f, other.PercentBasedOnMaxHP._Value, 4);

        // Two entries in each modifier make sure that the relic sets the time on the whole list
        // and not just on the first.
        ModifierAttribute Gift(string name) =>
            new()
            {
                Name = name,
                controller = swift,
                SoftProperties =
                [
                    new() { PropertiesName = "ModifyAttackDamage", valueModify = new(3f, 10f, 0f) },
                    new() { PropertiesName = "ModifyAttackSpeed", valueModify = new(3f, 10f, 0f) },
                ],
            };
        // Hard control keeps its time in a separate list and goes through an event of its own, so
        // it needs its own builder.
        BuffHardCC Hold(string name) =>
            new() { Name = name, HardProperties = [new() { PropertiesName = "Taunt", valueModify = new(1.5f) }] };
        var (gift, curse) = (Gift(relic.BuffNameUltimate1), Gift(relic.DeBuffNameUltimate1));
        var (own, taunt) = (Hold(relic.BuffNameUltimate2), Hold(relic.DeBuffNameUltimate2));
        swift.OnModifyAttribute?.Invoke(gift);
        swift.OnModifyAttribute?.Invoke(curse);
        swift.OnModifyHardCC?.Invoke(own);
        swift.OnModifyHardCC?.Invoke(taunt);

        var seconds = level >= 60 ? relic.Level60Buff[star <= 3 ? 0 : star - 3] : 3f;
        Assert.All(
            [gift, curse],
            modifier =>
                Assert.All(modifier.SoftProperties, entry => Assert.Equal(seconds, entry.valueModify.TotalTime, 3))
        );
        // Below sixty each kind keeps the time it was built with, 3 for the attributes and 1.5 for
        // the holds; from sixty all four share one value.
        var held = level >= 60 ? seconds : 1.5f;
        Assert.All([own, taunt], buff => Assert.Equal(held, buff.HardProperties[0].valueModify.TotalTime, 3));
    }
}
