/*
 * Opens the strengthen-success dialog with one sword as both old and new gear, so the critical
 * rates, 8 and 11, are the only stats the test sets, and then reads the texts on screen.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Equipment;

public sealed class GearStrengthenTests : ConnectedTest
{
    public GearStrengthenTests() => Connect();

    [Fact]
    public void TheSuccessDialogWritesItsStatsAsBareNumbers()
    {
        ItemInstance gear = new()
        {
            ItemInstanceId = "gear-1",
            ItemId = "Gear_Sword_Ultimate_Own",
            ItemClass = PFConstants.CLASS_GEAR,
        };
        UIManager.ShowDialog(
            UIDialogName.PopupGearStrengthenUp,
            new PopupGearStrengthenUp.Param
            {
                oldGear = gear,
                curGear = gear,
                oldStats = new() { criticalRate = 8f },
                newStats = new() { criticalRate = 11f },
            }
        );
        Host.Wait(0.5f);

        var texts = VisibleTexts().ToList();
        // On a list, Contains wants a whole element equal to "8", so "8%" or "18" would not
        // satisfy it.
        Assert.Contains("8", texts);
        Assert.Contains("11", texts);
        Assert.DoesNotContain(texts, text => text.EndsWith('%'));
    }
}
