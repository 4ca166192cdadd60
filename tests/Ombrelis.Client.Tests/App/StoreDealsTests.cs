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

    // The limited goods share one row however many there are; the regular goods follow four to a row.
    [Theory]
    [InlineData(2, 9, new[] { 2, 4, 4, 1 })]
    [InlineData(5, 3, new[] { 5, 3 })]
    [InlineData(0, 4, new[] { 4 })]
    public void TheLimitedGoodsFillTheFirstRowAndTheRestComeFourToARow(int limited, int regular, int[] rows)
    {
        var deals = Player.Data.KeyShop.dailyDeal;
        deals.l =
        [
            .. Enumerable
                .Range(0, regular)
                .Select(_ => new PFShopDailyDealData
                {
                    itemId = "Gold",
                    quantity = 100,
                    gemCost = 10,
                }),
        ];
        deals.listLimited =
        [
            .. Enumerable
                .Range(0, limited)
                .Select(_ => new PFShopDailyDealData
                {
                    itemId = "Gold",
                    quantity = 100,
                    gemCost = 10,
                    numLimited = 1,
                }),
        ];
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupStore, new PopupStore.Param());
        Host.Wait(1f);

        var shown = UIManager
            .Instance.GetComponentsInChildren<UIStoreRow>()
            .Where(row => row.SceneObject.ActiveInHierarchy)
            .Select(row => row.Shown.Count())
            .ToList();
        Assert.Equal(rows, shown);
    }
}
