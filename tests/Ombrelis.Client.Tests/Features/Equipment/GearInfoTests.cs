using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Equipment;

public sealed class GearInfoTests : ConnectedTest
{
    const string Sword = "Gear_Sword_Ultimate_Own";
    const string BoundTo = "hero_Bertha";

    public GearInfoTests() => Connect();

    static ItemInstance Put(string id, string itemId, string itemClass)
    {
        ItemInstance item = new()
        {
            ItemInstanceId = id,
            ItemId = itemId,
            ItemClass = itemClass,
        };
        GameManager.PlayerMe.Inventory.Set(item);
        return item;
    }

    [Theory]
    [InlineData(BoundTo, true)]
    [InlineData("hero_Durin", false)]
    public void ABoundPieceListsItsPercentBonusesAndWhatTheyAddToItsOwnHeroOnly(string wearer, bool bound)
    {
        var row = (ConfigGearUltimateTier3Record)UltimateGear.Find(3, Sword)!;
        var kept = row.bonusMaxHPPercent;
        row.bonusMaxHPPercent = 10f;
        try
        {
            var gear = Put("gear-1", Sword, PFConstants.CLASS_GEAR);
            PFGear.SetEnhanceStone(gear, 3);
            PFGear.SetHeroBonus(gear, BoundTo);
            var hero = Put("hero-1", wearer, PFConstants.CLASS_HERO);

            UIManager.ShowDialog(
                UIDialogName.PopupGearInfo,
                new PopupGearInfo.Param
                {
                    type = PopupGearInfo.Type.Enhance,
                    gear = gear,
                    heroOwner = hero,
                }
            );
            Host.Wait(0.5f);

            var health = Localization.Get("UI_HP_PERCENT") + ": ";
            var line = Assert.Single(VisibleTexts(), text => text.StartsWith(health) && text.Contains('%'));
            var added = long.Parse(
                line[(line.LastIndexOf('+') + 1)..].Trim(),
                System.Globalization.CultureInfo.InvariantCulture
            );
            Assert.StartsWith(health + "10%", line);
            Assert.Equal(bound, added > 0);
        }
        finally
        {
            row.bonusMaxHPPercent = kept;
        }
    }
}
