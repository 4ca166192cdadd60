namespace Ombrelis.Roster.Tests;

/// <summary>Golemus's relic on him in a battle, at each engrave total and star.</summary>
public sealed class GolemusRelicTests : EngravedRelicTest
{
    [Theory]
    [MemberData(nameof(Totals))]
    public void HisShieldHardensHimMoreAndFromSixtyHisLandingStrikesHarder(int total, int star)
    {
        var golemus = Field("Golemus");
        var stone = HeroRelics.SkillCopies(golemus).Select(each => each.Copy).OfType<GolemusAbility1>().Single();
        var authored = stone.percentDefenseBonusWithShield;
        var relic = Engraved<GolemusRelicAbility>(golemus, total, star);

        var shielded = First(relic?.Level30Buff ?? [], star, relic, authored);
        Assert.Equal(shielded, stone.percentDefenseBonusWithShield);
        // His shield stands from the start, so its hardening already holds the relic's value.
        Assert.NotNull(stone.golemusShieldCache);
        Assert.Equal(shielded, stone.defenseBonusTimer!.percent);
        Assert.Equal(Second(relic?.Level60Buff ?? [], star, relic, 50f), Strike(golemus, "GolemusUltimateLanding"));
        Assert.Equal(50f, Strike(golemus, "GolemusElsewhere"));
    }
}
