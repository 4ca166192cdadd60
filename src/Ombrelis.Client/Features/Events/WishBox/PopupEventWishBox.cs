/*
 * Drives the wish box dialog from the player's event data. Shown refreshes the countdown, slots,
 * offers and prices, and is run again after a granted wish and when the choosing panel closes. A
 * click on an offer reaches OnWishClicked, which sends a free wish straight to the server but
 * takes a paid one through the store first, adding the transaction and receipt to the same
 * request. Both paths end in SendRequestWish. It and the choosing panel reach the dialog through
 * the static instance, which Init sets.
 */
using Share.APIServer.Data.Entities.Event;
using Share.APIServer.Request.Event;

namespace Ombrelis.Features.Events;

/// <summary>
/// The wish box: four wished prizes chosen once, then three wishes, each used once: a free one and two bought in the
/// store. Each wish grants one of the four, drawn by the server.
/// </summary>
public sealed partial class PopupEventWishBox : UIDialog
{
    /// <summary>The pack of the wish being asked for, kept until the server has answered it.</summary>
    public const string WishPackKey = "WishPack";

    /// <summary>
    /// The layout and WishOffer write the free pack as a plain 1, so a change here must be made
    /// there too.
    /// </summary>
    public const int FreePack = 1;

    /// <summary>
    /// May still point to a dialog that is gone, so it is tested with IsAlive before use.
    /// </summary>
    public static PopupEventWishBox? instance;

    /// <summary>
    /// Looked up on each use, so a refresh reads the player's current data; null while there is no
    /// player.
    /// </summary>
    static EventWishBox? Box => GameManager.PlayerMe?.Data.KeyEvent.eventWishBox;

    public override void Init()
    {
        base.Init();
        instance = this;
    }

    public override void Shown()
    {
        base.Shown();
        // A failure while refreshing is logged and goes no further, so whoever shows the dialog
        // carries on.
        try
        {
            Refresh();
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }

    void Refresh()
    {
        var box = Box;
        ExpiredTime.Init(null, box?.endDate, null, "UI_EXPIRE_IN");
        ShowWishes(slotContent, box);
        var format = Localization.Get("UI_LIMMIT_OFFER_WISH");
        foreach (var (offer, used) in Offers(box))
        {
            offer.Button.Interactable = !used;
            offer.Face.Grey = used;
            // Each wish has one use: {0} becomes 1 for an unused offer and 0 for a used one.
            offer.Remaining.Value = format.Replace("{0}", used ? "0" : "1", StringComparison.Ordinal);
        }
        // Needs a box as well as an unused free wish: without a box the offers read as unused, yet
        // the dot stays off.
        notiWishFree.SetActive(box is { freeBuy: false });
        LoadPrices();
    }

    /// <summary>
    /// Pairs each offer with its own used flag: buyCount14 goes with wish30 (pack 2) and buyCount99
    /// with wish100 (pack 3), though the numbers in the names differ.
    /// </summary>
    IEnumerable<(WishOffer Offer, bool Used)> Offers(EventWishBox? box) =>
        [(wishFree, box?.freeBuy ?? false), (wish30, box?.buyCount14 ?? false), (wish100, box?.buyCount99 ?? false)];

    /// <summary>The four wishes in their slots, or empty slots until all four are chosen.</summary>
    public static void ShowWishes(IReadOnlyList<ItemDetailsComp> slots, EventWishBox? box)
    {
        // Any count but four gives an empty list, so three saved wishes would leave every slot
        // empty rather than one.
        var wishes = box?.wishList is { Count: 4 } set ? set.ToList() : [];
        for (var i = 0; i < slots.Count; i++)
            ShowSlot(slots[i], i < wishes.Count ? wishes[i].Key : null, i < wishes.Count ? wishes[i].Value : 0);
    }

    public static void ShowSlot(ItemDetailsComp slot, string? itemId, int quantity)
    {
        // A null id, or an item that no cell can be made for, falls through and empties the slot.
        if (itemId is not null && ItemGrid.MakeItemDetail(itemId, quantity) is { } cell)
        {
            slot.IsEmpty = false;
            slot.SetupItem(cell);
            return;
        }
        slot.ClearItem();
        slot.IsEmpty = true;
    }

    void LoadPrices()
    {
        var packs = GameConfigManager.ConfigWishPack;
        // If either record is missing, neither price is written.
        if (packs.GetConfigRecordByPack(2) is not { } pack30 || packs.GetConfigRecordByPack(3) is not { } pack100)
        {
            Log.Error("ConfigWishPack null");
            return;
        }
        PriceOf(pack30, txtPrice30);
        PriceOf(pack100, txtPrice100);
    }

    static void PriceOf(ConfigWishPackRecord pack, Text price)
    {
        if (GameConfigManager.ConfigProductID.GetConfigRecordByProductId(pack.productId) is not { } product)
            return;
        price.Value = PurchaseManager.GetStringPrice(pack.productId, product.price);
    }

    public void OnButtonPrizesClicked(string key)
    {
        popupPrizes.desc_prizes = key;
        popupPrizes.title_priz.Value = txtEventTitle.Value;
        popupPrizes.SceneObject.SetActive(true);
    }

    public void OnButtonSelectListClicked()
    {
        popuplistSelect.title_popup.Value = txtEventTitle.Value;
        popuplistSelect.Show();
    }

    public void OnWishClicked(int pack)
    {
        if (Box?.wishList is not { Count: 4 })
        {
            UIManager.ShowMessage(Localization.Get("UI_WISH_BOX_WISH_LIST_NOT_AVAILABLE"));
            return;
        }
        Preferences.Set(WishPackKey, pack);
        EventWishBoxRequest request = new(pack, "", "");
        if (pack == FreePack)
        {
            SendRequestWish(request, (_, _) => { });
            return;
        }
        if (GameConfigManager.ConfigWishPack.GetConfigRecordByPack(pack) is not { } record)
            return;
        PurchaseManager.Instance.BuyProductID(
            record.productId,
            purchase =>
            {
                if (!purchase.ReadByTheRule(unsupportedErrorFails: true) || purchase.product is not { } product)
                    return;
                UIManager.HideLoading();
                Log.Debug("Wish bought: " + product.TransactionId);
                // The request was created with its pack before the purchase began; only the
                // store's proof is added to it here.
                request.transactionId = product.TransactionId ?? "";
                request.receipt = product.Receipt ?? "";
                SendRequestWish(
                    request,
                    (delivered, _) =>
                    {
                        // Confirmed only once the server has granted the wish, so a purchase whose
                        // request failed is left pending.
                        if (delivered)
                            PurchaseManager.ConfirmPendingPurchase(product);
                        UIManager.HideLoading();
                    }
                );
            }
        );
    }

    /// <summary>Asks the server for a wish: the free one, or one whose purchase the store has just reported.</summary>
    public static void SendRequestWish(EventWishBoxRequest request, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            request,
            (response, player) =>
            {
                UIManager.HideLoading();
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                Log.Debug("Wish answered: " + Json.Write(response));
                callback(true, player);
                Preferences.Delete(WishPackKey);
                // The answer can arrive after the dialog has gone. If it is alive, running Shown
                // again redraws the offers from the player's data.
                if (instance.IsAlive())
                    instance!.Shown();
            },
            (_, code) =>
            {
                // On an error the stored pack number is kept; only the success path deletes it.
                ServerErrorHandler.HandleError(code);
                callback(false, null);
            }
        );
}
