namespace Ombrelis.Roster.Tests;

/// <summary>Turk's relic on him in a battle, at each engrave total and star.</summary>
public sealed class TurkRelicTests : EngravedRelicTest
{
    [Theory]
    [MemberData(nameof(Totals))]
    public void HisBoltStrikesHarderAndFromSixtyHeShootsFasterFromHisCorner(int total, int star)
    {
        var turk = Field("Turk");
        var relic = Engraved<TurkRelicAbility>(turk, total, star);
        Assert.Equal(First(relic?.Level30Buff ?? [], star, relic, 50f), Strike(turk, "TurkPoisonBolt"));
        Assert.Equal(50f, Strike(turk, "TurkElsewhere"));

        var authored = ((TurkUltimateAbility)turk.skillController!.FindUltimateSkill()!.ability!)._AttackSpeed.percent;
        var corner = UltimateCopy<TurkUltimateAbility>(turk);
        Assert.Equal(Second(relic?.Level60Buff ?? [], star, relic, authored), corner._AttackSpeed.percent);
        // The designer's ultimate keeps its own measure for every other Turk.
        Assert.Equal(
            authored,
            ((TurkUltimateAbility)turk.skillController.FindUltimateSkill()!.ability!)._AttackSpeed.percent
        );
    }
}
