/*
 * Checks the event shops' exchange widgets: the amount picker, the offer row and the price label.
 * Most tests feed numbers straight into a widget built by the constructor and read back its state,
 * with held, price and left deciding the outcome. The tavern test goes through a real dialog and a
 * tap instead, and the last one walks the prestige table.
 */
using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class ExchangeTests : WidgetTest
{
    readonly UIItemExchange picker;
    readonly UIEventExchangeItemComp row;

    /// <summary>
    /// Both fields are filled by the out arguments while the column is built. The row's Halloween
    /// event type is what makes its price currency pumpkins.
    /// </summary>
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

    /// <summary>
    /// The cap is the smaller of held / price and left, but never below one: 90 / 30 gives 3, 89
    /// gives 2, and 10 pays for none yet still reads 1. A price of zero leaves only the 4 left as
    /// the limit. The picker starts at 1, so a step of -1 stays there, 1 gives 2 and 10 stops at 3.
    /// </summary>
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

    /// <summary>
    /// 100 held at a price of 10 would pay for 10, but only 8 are left, so 8 is handed to the
    /// callback. Going back to the fewest afterwards changes the picker alone.
    /// </summary>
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

    /// <summary>
    /// Opening needs both enough held and an offer left, while the colour follows the holding
    /// alone: 90 against 30 with none left stays closed yet keeps the colour of a price that is
    /// met.
    /// </summary>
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
        // The colour is looked for inside the text's value, because it is written there as part of
        // the string.
        Assert.Contains(row.SceneObject.GetComponentsInChildren<Text>(), text => text.Value.Contains(colour));
        Assert.Equal(ItemRewardType.PUMPKIN, row.uiRequireComp.Currency);
    }

    // A label with a currency of its own names no item; one without takes its event's currency, the treasure for any
    // event the table does not list.
    [Theory]
    [InlineData(GameEventType.Halloween, ItemRewardType.NONE, ItemRewardType.PUMPKIN, "PUMPKIN")]
    [InlineData(GameEventType.MagicTrick, ItemRewardType.NONE, ItemRewardType.DUNGEON_TREASURE, "DUNGEON_TREASURE")]
    [InlineData(GameEventType.MagicTrick, ItemRewardType.ITEM_MAGIC_HALL, ItemRewardType.ITEM_MAGIC_HALL, "")]
    public void APriceTooltipNamesTheLabelsCurrency(
        GameEventType kind,
        ItemRewardType own,
        ItemRewardType currency,
        string itemId
    )
    {
        Show(Ui.View(out UIItemExchangeRequireComp label));
        (label.eventType, label.itemRewardType) = (kind, own);

        label.LoadUI(5, 3);

        var tooltip = label.SceneObject.GetComponentInChildren<UITooltipComponent>()!;
        Assert.Equal((currency, itemId), (tooltip._rewardType, tooltip.itemId));
    }

    // Shown with no player, the tavern's sample offer opens its picker like any other.
    [Fact]
    public void TheTavernsSampleOfferOpensThePicker()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanWarExchangeItem);
        Host.Wait(0.5f);
        var tavern = (PopupExchangeItemPrestige)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanWarExchangeItem)!;
        var sample = tavern.SceneObject.GetComponentsInChildren<UIExchangeItemRewardComp>().Single();

        Host.Tap(
            sample
                .SceneObject.GetComponentsInChildren<Button>()
                .First(button => button.SceneObject.Name == "btn_exchange")
                .RectTransform.ScreenRect.Center
        );
        Host.Wait(0.5f);

        // The picker is searched for among inactive objects too, so one that stayed closed fails
        // this check and not the lookup.
        Assert.True(
            tavern.SceneObject.GetComponentInChildren<UIItemExchange>(includeInactive: true)!.SceneObject.ActiveSelf
        );
    }

    /// <summary>
    /// Only the holding is passed on an update, so the row has to keep the price of 30 from its
    /// load: 20 closes it and exactly 30 opens it again.
    /// </summary>
    [Fact]
    public void ARowFollowsTheHostsNewHolding()
    {
        row.LoadUI(Offer(3), 30, 60, null);
        row.UpdateResourceRequired(20);
        Assert.False(row.CanExchange);
        row.UpdateResourceRequired(30);
        Assert.True(row.CanExchange);
    }

    // Each prestige offer shows its cell: every id of the table is one that an id alone is shown by.
    [Fact]
    public void EveryPrestigeOfferIsShownByItsId()
    {
        // The choice chest on offer, as the catalogue classes it.
        PlayFabCustom.PFCatalog.OnReceivedCatalogItems([
            new() { ItemId = "ChoiceChestSoulstone", ItemClass = PFConstants.CLASS_ITEM_CHOICE_CHEST },
        ]);

        Assert.All(
            GameConfigManager.ConfigExchangeItemPrestige.Records,
            offer => Assert.NotNull(ItemGrid.MakeItemDetail(offer.itemId, offer.quantity))
        );
    }
}
