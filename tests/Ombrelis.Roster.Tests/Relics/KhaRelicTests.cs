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
        var foe = Hero("Tusker", "Enemy");

        ModifierAttribute Glare(IAbilityExecuter caster)
        {
            var glare = new ModifierAttribute { Name = "KhaPassiveGlare", controller = caster };
            glare.SoftProperties.Add(new() { PropertiesName = "ModifyAttackSpeed", valueModify = new(3f, -12f, 0f) });
            kha.OnModifyOtherttribute?.Invoke(glare, foe);
            return glare;
        }
        Assert.Equal(
            -First(relic?.Level30Buff ?? [], star, relic, 12f),
            Glare(kha).SoftProperties[0].valueModify.percent
        );
        Assert.Equal(-12f, Glare(foe).SoftProperties[0].valueModify.percent);

        Assert.Equal(Second(relic?.Level60Buff ?? [], star, relic, 50f), Strike(kha, "KhaUltimateSunCut"));
        Assert.Equal(50f, Strike(kha, "KhaUltimateFirstCut"));
    }
}
