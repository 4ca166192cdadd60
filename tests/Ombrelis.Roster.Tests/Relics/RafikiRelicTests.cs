/*
 * Checks Rafiki's relic for the base class's engrave totals, including those that give no relic.
 * The first tier is read from a hit by name, with a hit of another name kept at 50, and the second
 * from the copy made by casting his ultimate.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Rafiki's relic on him in a battle, at each engrave total and star.</summary>
public sealed class RafikiRelicTests : EngravedRelicTest
{
    [Theory]
    [MemberData(nameof(Totals))]
    public void HisWardStrikesHarderAndFromSixtySlowsFuryAndHealingMore(int total, int star)
    {
        var rafiki = Field("Rafiki");
        var relic = Engraved<RafikiRelicAbility>(rafiki, total, star);
        Assert.Equal(First(relic?.Level30Buff ?? [], star, relic, 50f), Strike(rafiki, "RafikiUltimateBolt"));
        Assert.Equal(50f, Strike(rafiki, "RafikiElsewhere"));

        var ward = UltimateCopy<RafikiUltimateAbility>(rafiki);
        var authored = ((RafikiUltimateAbility)rafiki.skillController!.FindUltimateSkill()!.ability!)
            .PercentReduceManaAndHealthRegen
            ._Value;
        // The relic lists its amount with the opposite sign to the field, so the authored value is
        // negated on the way in and the result on the way out.
        Assert.Equal(
            -Second(relic?.Level60Buff ?? [], star, relic, -authored),
            ward.PercentReduceManaAndHealthRegen._Value
        );
    }
}
