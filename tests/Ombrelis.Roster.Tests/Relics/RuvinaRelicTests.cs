/*
 * Fields Ruvina with an engraved relic and checks her scorch's cut and her lance's strike against
 * the relic's tables, beside an enemy's scorch and her cinder's strike, which must keep their
 * values.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Ruvina's relic on her in a battle, at each engrave total and star.</summary>
public sealed class RuvinaRelicTests : EngravedRelicTest
{
    [Theory]
    [MemberData(nameof(Totals))]
    public void HerCinderStripsMoreAndFromSixtyHerLancesStrikeHarder(int total, int star)
    {
        var ruvina = Field("Ruvina");
        var relic = Engraved<RuvinaRelicAbility>(ruvina, total, star);
        float Scorch(IAbilityExecuter caster) =>
            Modified(ruvina, caster, "RuvinaPassiveScorch", "ModifyMagicResist", new(4f, 0f, -6f))
                .SoftProperties[0]
                .valueModify.flatValue;

        // The table holds the cut as a positive number and the modifier as a negative one, so the
        // starting 6 goes in positive and the result is negated.
        Assert.Equal(-First(relic?.Level30Buff ?? [], star, relic, 6f), Scorch(ruvina));
        Assert.Equal(-6f, Scorch(Hero("Tusker", "Enemy")));
        Assert.Equal(Second(relic?.Level60Buff ?? [], star, relic, 50f), Strike(ruvina, "RuvinaUltimateLance"));
        Assert.Equal(50f, Strike(ruvina, "RuvinaPassiveCinder"));
    }
}
