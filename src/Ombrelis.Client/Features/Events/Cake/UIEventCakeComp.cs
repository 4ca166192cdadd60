/*
 * Shows one shop offer and starts its exchange. LoadUI fills the row from the offer and the
 * player's past exchanges; a click opens the dialog's quantity picker, which is handed Exchange as
 * its callback. ExchangeOf builds the request for the chosen quantity, and Exchanged closes the
 * picker and refreshes the whole dialog.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>One offer of the cake shop: the item, the exchanges left, and the cakes one costs.</summary>
public sealed class UIEventCakeComp : ChallengeShopRow
{
    ItemDetailsComp itemComp = null!;
    Image iconReward = null!;
    Text txtAmount = null!;

    public ConfigExchangeItemCakeRecord? record;
    public PopupEventCake? parent;
    public ItemGrid.ItemDetail? itemDetail;

    static int Cakes => GameManager.PlayerMe?.Inventory.NumItemCake ?? 0;

    protected override Node Layout() =>
        Ui.Row(
                Skin.Item(out itemComp, 150f),
                Ui.Column(
                        Ui.Text(out txtRemainignClaims, Lettering.Label).Align(Anchor.Left),
                        Ui.Row(Ui.Image(out iconReward).Size(64f), Ui.Text(out txtAmount, Lettering.Label))
                            .Gap(8f)
                            .Name("itemRequired")
                    )
                    .Gap(10f)
                    .Grow(),
                Skin.SecondaryButton("btn_exchange", "UI_EXCHANGE", OnCLickedClaim).Bind(out btnExchange)
            )
            .Gap(20f)
            .Padding(20f)
            .Background(Plates.Paper)
            .Name("UIEventCakeComp");

    /// <summary>
    /// Checks the price of a single exchange; the picker checks larger quantities itself.
    /// </summary>
    public override bool HasResourceToClaim() => record is { } offer && Cakes >= offer.itemRequired;

    /// <summary>An offer of a god's relic is shown as its fragment, the item it really gives.</summary>
    public static string DisplayId(string itemId) =>
        itemId.Contains("ZEUS_", StringComparison.Ordinal) && !itemId.Contains("FRAGMENT", StringComparison.Ordinal)
            ? itemId + "_FRAGMENT"
            : itemId;

    public void LoadUI(PopupEventCake dialog, ConfigExchangeItemCakeRecord offer)
    {
        (parent, record) = (dialog, offer);
        // The player's list may have no entry for this offer, which counts as 0 exchanged.
        var taken = GameManager.PlayerMe?.Data.KeyEvent.cake.listExchangeItem.Find(item => item.id == offer.id);
        // DisplayId changes only what is shown: an id ZEUS_X appears as ZEUS_X_FRAGMENT, while the
        // request carries the offer's own id.
        itemDetail = ItemGrid.MakeItemDetail(DisplayId(offer.itemId), offer.quantity);
        itemComp.SetupItem(itemDetail);
        SceneObject.Name = "UIEventCakeComp_" + offer.id.ToString(CultureInfo.InvariantCulture);
        // An offer with a limit of 5, exchanged twice, has 3 left.
        RemainingClaim = offer.maxCanExchange - (taken?.numExchanged ?? 0);
        iconReward.Sprite = SpriteResource.Instance.GetItemConsumable(ItemConsumableType.ITEM_CAKE, "");
        // Cakes held come first, then the price: 7 held at a price of 3 reads 7/3.
        txtAmount.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Cakes, offer.itemRequired);
    }

    public void OnCLickedClaim()
    {
        if (record is { } offer)
            parent?.uiCakeExchange.Show(itemDetail, offer, RemainingClaim, Cakes, Exchange);
    }

    /// <summary>
    /// Null means there is nothing to request, as when LoadUI hasn't yet given the row its offer
    /// and dialog.
    /// </summary>
    protected override EventExchangeItemRequest? ExchangeOf(int quantity) =>
        record is { } offer && parent is not null ? new(GameEventType.Cake, offer.id, quantity) : null;

    protected override void Exchanged()
    {
        parent?.uiCakeExchange.Hide();
        if (RemainingClaim < 1)
            SceneObject.SetAsLastSibling();
        // Setup reloads each row, this one included, so counts and order come from the player's
        // data again.
        parent?.Setup();
    }
}
