/*
 * Checks the awakened Bertha's relic in two places: the defence share on her running skill copy
 * and the damage created for her pit.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>The awakened Bertha's relic on her in a battle, at each engrave total and star.</summary>
public sealed class BerthaAwakenRelicTests : EngravedRelicTest
{
    [Theory]
    [MemberData(nameof(Totals))]
    public void HerBrandHardensHerFriendsMoreAndFromSixtyHerPitScorchesHarder(int total, int star)
    {
        var bertha = Field("BerthaAwaken");
        var brand = HeroRelics.SkillCopies(bertha).Select(each => each.Copy).OfType<BerthaAwakenAbility1>().Single();
        // Read before the relic starts, since the relic writes to this same copy; at total 29 it
        // must stay as it was.
        var authored = brand.PercentIncreaseDefense;
        var relic = Engraved<BerthaAwakenRelicAbility>(bertha, total, star);

        Assert.Equal(First(relic?.Level30Buff ?? [], star, relic, authored), brand.PercentIncreaseDefense);
        Assert.Equal(Second(relic?.Level60Buff ?? [], star, relic, 50f), Strike(bertha, "BerthaAwakenUltimatePit"));
        Assert.Equal(50f, Strike(bertha, "BerthaUltimateSlam"));
    }
}
