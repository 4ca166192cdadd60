/*
 * Opens the rune upgrade popup for a worn rune with three spares in the inventory, and checks that
 * the spares are drawn in three different places. The constructor connects first and then loads a
 * rune config of one record, whose id 1 is the "id" that Give writes into its runes. Give stores
 * the rune and also returns it, so the worn one can be passed to the popup.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Runes;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Client.Tests.Features.Runes;

public sealed class RuneUpgradeTests : ConnectedTest
{
    public RuneUpgradeTests()
    {
        Connect();
        (GameConfigManager.ConfigRuneItem = new()).LoadFromJson(
            "[{id: 1, rarity: 'IMMORTAL', race: 'Human', classRune: 'Knight', stats: '[]', statType: '{}'}]"
        );
    }

    [Fact]
    public void EverySpareOfTheHeroTakesACellOfItsOwn()
    {
        var rune = Give("worn", "1");
        foreach (var spare in (string[])["spare-1", "spare-2", "spare-3"])
            Give(spare, null);

        UIManager.ShowDialog(UIDialogName.PopupRuneItemUpgrade, new PopupRuneItemUpgrade.Param { itemRune = rune });
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupRuneItemUpgrade>(UIManager.Instance.GetTopDialogShowing());

        // Centres on screen are compared because stacked cells would still count as three but
        // share one place.
        var places = dialog
            .SceneObject.GetComponentsInChildren<ItemConsumableComp>()
            .Where(cell => cell.gearInstance?.ItemInstanceId?.StartsWith("spare", StringComparison.Ordinal) == true)
            .Select(cell => cell.SceneObject.RectTransform.ScreenRect.Center)
            .ToList();
        Assert.Equal(3, places.Count);
        Assert.Equal(3, places.Distinct().Count());
    }

    static ItemInstance Give(string id, string? level)
    {
        Dictionary<string, string> data = new()
        {
            ["id"] = "1",
            ["t"] = "0",
            ["h"] = "7",
            ["idxImg"] = "1",
        };
        // A spare has no "lv" entry at all, which differs from a level of zero.
        if (level is not null)
            data["lv"] = level;
        ItemInstance rune = new()
        {
            ItemInstanceId = id,
            ItemId = "RUNE_DIVINE",
            ItemClass = CLASS_RUNE_DIVINE,
            CustomData = data,
        };
        GameManager.PlayerMe.Inventory.Set(rune);
        return rune;
    }
}
