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
        var foe = Hero("Tusker", "Enemy");

        ModifierAttribute Scorch(IAbilityExecuter caster)
        {
            var scorch = new ModifierAttribute { Name = "RuvinaPassiveScorch", controller = caster };
            scorch.SoftProperties.Add(new() { PropertiesName = "ModifyMagicResist", valueModify = new(4f, 0f, -6f) });
            ruvina.OnModifyOtherttribute?.Invoke(scorch, foe);
            return scorch;
        }
        var stripped = -First(relic?.Level30Buff ?? [], star, relic, 6f);
        Assert.Equal(stripped, Scorch(ruvina).SoftProperties[0].valueModify.flatValue);
        Assert.Equal(-6f, Scorch(foe).SoftProperties[0].valueModify.flatValue);

        Assert.Equal(Second(relic?.Level60Buff ?? [], star, relic, 50f), Strike(ruvina, "RuvinaUltimateLance"));
        Assert.Equal(50f, Strike(ruvina, "RuvinaPassiveCinder"));
    }
}
