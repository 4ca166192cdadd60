using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class ExchangeTests : WidgetTest
{
    readonly UIItemExchange picker;
    readonly UIEventExchangeItemComp row;

    public ExchangeTests() =>
        Show(
            Ui.Column(
                Ui.View(out row).Set<UIEventExchangeItemComp>(offer => offer.eventType = GameEventType.Halloween),
                Ui.View(out picker)
            )
        );

    static ConfigExchangeItemRecord Offer(int left) =>
        new()
        {
            id = 3,
            itemId = "GO",
            quantity = 500,
            maxCanExchange = left,
        };

    [Theory]
    [InlineData(90, 30, 5, UIItemExchange.Most, 3)]
    [InlineData(89, 30, 5, UIItemExchange.Most, 2)]
    [InlineData(10, 30, 5, UIItemExchange.Most, 1)]
    [InlineData(0, 0, 4, UIItemExchange.Most, 4)]
    [InlineData(300, 30, 0, UIItemExchange.Most, 1)]
    [InlineData(90, 30, 5, -1, 1)]
    [InlineData(90, 30, 5, 10, 3)]
    [InlineData(90, 30, 5, 1, 2)]
    public void ThePickerOffersNoMoreThanAreLeftAndPaidFor(int held, int price, int left, int step, int expected)
    {
        picker.Show(ItemGrid.MakeItemDetail("GO", 500), price, held, left, _ => { });
        picker.OnChangeAmountExchange(step);
        Assert.Equal(expected, picker.CurrentGain);
    }

    [Fact]
    public void TheFewestStepGoesBackToOneAndTheExchangeCarriesTheChosenAmount()
    {
        var chosen = 0;
        picker.Show(ItemGrid.MakeItemDetail("GO", 500), 10, 100, 8, amount => chosen = amount);
        picker.OnChangeAmountExchange(UIItemExchange.Most);
        picker.OnClickedExchange();
        picker.OnChangeAmountExchange(UIItemExchange.Fewest);
        Assert.Equal((8, 1), (chosen, picker.CurrentGain));
    }

    [Theory]
    [InlineData(29, 30, 2, false, "#f2433f")]
    [InlineData(30, 30, 2, true, "#9aff9c")]
    [InlineData(90, 30, 0, false, "#9aff9c")]
    public void ARowOpensOnlyWhenAnExchangeIsLeftAndPaidFor(int held, int price, int left, bool open, string colour)
    {
        row.LoadUI(Offer(left), price, held, null);
        Assert.Equal(open, row.CanExchange);
        Assert.Equal(
            open,
            row.SceneObject.GetComponentsInChildren<Button>()
                .First(button => button.SceneObject.Name == "btn_exchange")
                .Interactable
        );
        Assert.Contains(row.SceneObject.GetComponentsInChildren<Text>(), text => text.Value.Contains(colour));
        Assert.Equal(ItemRewardType.PUMPKIN, row.uiRequireComp.Currency);
    }

    [Fact]
    public void ARowFollowsTheHostsNewHolding()
    {
        row.LoadUI(Offer(3), 30, 60, null);
        row.UpdateResourceRequired(20);
        Assert.False(row.CanExchange);
        row.UpdateResourceRequired(30);
        Assert.True(row.CanExchange);
    }

    [Fact]
    public void AChestOnOfferIsShownAsThePackThatGivesIt()
    {
        PlayFabCustom.PFCatalog.OnReceivedCatalogItems([new() { ItemId = "ChestMoonlit", ItemClass = "Chest" }]);
        row.LoadUI(
            new()
            {
                id = 4,
                itemId = "ChestMoonlit",
                quantity = 1,
                maxCanExchange = 3,
            },
            80,
            0,
            null
        );
        Assert.Equal("ChestMoonlit", row.itemDetail?.itemID);
        Assert.NotNull(row.itemDetail?.sprite);
    }
}
