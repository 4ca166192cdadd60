/*
 * Passes a slow and two strikes through Kha's hooks for each engrave total and compares them with
 * the relic's values or, where a tier does not apply, with the starting ones. Changing the caster
 * or the strike's name shows what the relic must leave alone.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Kha's relic on her in a battle, at each engrave total and star.</summary>
public sealed class KhaRelicTests : EngravedRelicTest
{
    [Theory]
    [MemberData(nameof(Totals))]
    public void HerMarkSlowsMoreAndFromSixtyHerSecondBlowStrikesHarder(int total, int star)
    {
        var kha = Field("Kha");
        var relic = Engraved<KhaRelicAbility>(kha, total, star);
        float Glare(IAbilityExecuter caster) =>
            Modified(kha, caster, "KhaPassiveGlare", "ModifyAttackSpeed", new(3f, -12f, 0f))
                .SoftProperties[0]
                .valueModify.percent;

        // The relic lists the slow as a positive number while the modifier holds it as a negative
        // percent, so the sign is turned: a fallback of 12 becomes -12.
        Assert.Equal(-First(relic?.Level30Buff ?? [], star, relic, 12f), Glare(kha));
        Assert.Equal(-12f, Glare(Hero("Tusker", "Enemy")));
        Assert.Equal(Second(relic?.Level60Buff ?? [], star, relic, 50f), Strike(kha, "KhaUltimateSunCut"));
        Assert.Equal(50f, Strike(kha, "KhaUltimateFirstCut"));
    }
}
