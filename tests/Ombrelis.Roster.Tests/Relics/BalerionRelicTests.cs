/*
 * Passes hand-made modifiers and a damage through Balerion's own events and reads what the relic's
 * listeners left in them, so no skill has to be cast.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Balerion's relic on him in a battle, at each engrave total and star.</summary>
public sealed class BalerionRelicTests : EngravedRelicTest
{
    [Theory]
    [MemberData(nameof(Totals))]
    public void HisEyeLeechesMoreAndFromSixtyHisRoarStrikesHarder(int total, int star)
    {
        var balerion = Field("Balerion");
        var relic = Engraved<BalerionRelicAbility>(balerion, total, star);

        ModifierAttribute Eye(IAbilityExecuter caster)
        {
            var eye = new ModifierAttribute { Name = "BalerionPassiveHuntersEye", controller = caster };
            // The critical rate rides along as a control: its 15 must survive while the life leech
            // beside it changes.
            eye.SoftProperties.Add(new() { PropertiesName = "ModifyCriticalRate", valueModify = new(4f, 0f, 15f) });
            eye.SoftProperties.Add(new() { PropertiesName = "ModifyLifeLeech", valueModify = new(4f, 0f, 8f) });
            balerion.OnModifyAttribute?.Invoke(eye);
            return eye;
        }
        var his = Eye(balerion);
        Assert.Equal(15f, his.SoftProperties[0].valueModify.flatValue);
        Assert.Equal(First(relic?.Level30Buff ?? [], star, relic, 8f), his.SoftProperties[1].valueModify.flatValue);
        // The same modifier cast by a foe keeps its 8, so the name alone is not enough: the relic
        // also goes by the caster.
        Assert.Equal(8f, Eye(Hero("Tusker", "Enemy")).SoftProperties[1].valueModify.flatValue);

        Assert.Equal(Second(relic?.Level60Buff ?? [], star, relic, 50f), Strike(balerion, "BalerionUltimateRoar"));
    }
}
