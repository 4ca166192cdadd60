namespace Ombrelis.Client.Tests.App;

/// <summary>The deals as the shops screen shows them.</summary>
public sealed class StoreDealsTests : MenuTest
{
    // The store dialog's cell marks a race only where the slot carries one; a race drawn on purchase has none yet.
    [Fact]
    public void GearWhoseRaceIsDrawnOnPurchaseCarriesNoRaceMark()
    {
        Player.Statistic.Stage = 433;
        Player.Data.KeyShop.dailyDeal.l =
        [
            new()
            {
                itemId = "Gear_Boots_Epic",
                quantity = 1,
                gemCost = 300,
                GuaranteeRaceBonus = 1,
            },
            new()
            {
                itemId = "Gear_Boots_Common",
                quantity = 1,
                goldCost = 50_000,
            },
        ];
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupStore, new PopupStore.Param());
        Host.Wait(1f);

        var marks = UIManager
            .Instance.GetComponentsInChildren<UIStoreItemComp>()
            .Where(cell => cell.SceneObject.ActiveInHierarchy)
            .Select(cell =>
                cell.GetComponentsInChildren<Image>()
                    .Any(image => image.SceneObject.ActiveInHierarchy && image.Sprite?.Name == "icon_race_random")
            )
            .ToList();
        Assert.Equal([false, false], marks.Take(2));
    }
}
