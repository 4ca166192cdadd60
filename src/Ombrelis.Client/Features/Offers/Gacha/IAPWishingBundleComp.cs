/*
 * Sells the pouch packs in two steps. Refresh lists the packs with today's remaining purchases,
 * and a tap on one still available runs OnBuyPackIAP, which stores its id and opens the review.
 * The review's button runs OnBuyPackWishingBundle, which looks the pack up again by that id and
 * hands it to ExtendPacks.Buy; OnBought then takes down the loading indicator and redraws the
 * list.
 */
namespace Ombrelis.Features.Offers;

/// <summary>
/// The wishing bundle's shop: packs of wishing pouches, each a few times a day, and the way to the wishing bundle
/// itself, where the pouches are spent.
/// </summary>
public sealed partial class IAPWishingBundleComp : View
{
    /// <summary>
    /// Links the two steps: OnBuyPackIAP writes it and OnBuyPackWishingBundle reads it. Being
    /// static, it outlives the view.
    /// </summary>
    public static int packId;

    static ClientDataPlayer? player => GameManager.PlayerMe;

    /// <summary>
    /// Falls back to an empty record, so callers need no null check.
    /// </summary>
    static KeyShopWishingBundle keyShopWishingBundle => player?.Data.KeyShop.keyShopWishingBundle ?? new();

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        popInfo.SetActive(false);
        ClearList();
        var record = keyShopWishingBundle;
        gridContent.Show(
            GameConfigManager.ConfigIAPWishingBundlePack.GetListPack(),
            (row, pack) =>
            {
                // A limit of 3 with 1 bought shows 2 left.
                row.SetData(pack, pack.maxPerDay - record.CountPackBought(pack.id));
                row.OnTapped(record.IsPackAvailable(pack.id, pack.maxPerDay) ? () => OnBuyPackIAP(pack.id) : null);
            }
        );
        // Whole seconds decide whether the timer shows. At 0.4 seconds past the reset the value
        // rounds to zero and it still shows; at 0.6 it rounds to -1 and stays hidden. An unset
        // reset time, or one too far off for an int, hides it too.
        var left = Math.Round((record.resetTime - UtcTime.Now).TotalSeconds);
        var shows = record.resetTime != default && left is >= 0 and <= int.MaxValue - 1;
        ExpiredAt.SceneObject.SetActive(shows);
        if (shows)
            ExpiredAt.Init(null, record.resetTime, OnExpired, "UI_REFRESH_IN");
    }

    public void OnBuyPackIAP(int idPack)
    {
        packId = idPack;
        if (GameConfigManager.ConfigIAPWishingBundlePack.GetConfigRecordById(idPack) is not { } pack)
            return;
        // Checked again at the tap, since the record may have changed after the row was drawn.
        if (!keyShopWishingBundle.IsPackAvailable(pack.id, pack.maxPerDay))
        {
            UIManager.ShowMessage(Localization.Get("UI_PACK_ALREADY_BOUGHT"), true);
            return;
        }
        review.RewardView.giftPack = ExtendPacks.RewardOf(pack.GetItemRewards, pack.vipExp);
        popInfo.SetActive(true);
    }

    /// <summary>
    /// The information panel's buy button: the chosen pack, free or through the store, under the loading indicator from
    /// the start; where there is no store a paid pack is not bought.
    /// </summary>
    public void OnBuyPackWishingBundle()
    {
        if (GameConfigManager.ConfigIAPWishingBundlePack.GetConfigRecordById(packId) is not { } pack)
            return;
        UIManager.ShowLoading();
        // A free pack needs no store and passes. A paid one without a store stops here, and the
        // indicator raised above must come down first.
        if (!ExtendPacks.IsFree(pack.price) && !PurchaseManager.IsStoreHere)
        {
            UIManager.HideLoading();
            return;
        }
        ExtendPacks.Buy(
            pack.productId,
            pack.price,
            IAPPackExtendBuyRequest.ExtendFeatureType.WishingBundle,
            SendRequestBuyPack,
            OnBought
        );
    }

    /// <inheritdoc cref="IAPTheLimitedOfferComp.SendRequestBuyPack"/>
    public static void SendRequestBuyPack(
        IAPPackExtendBuyRequest request,
        Action<bool, ClientDataPlayer?> callback,
        Action<int>? refused = null
    ) => ExtendPacks.Send(request, callback, refused);

    /// <summary>Destroys every row; the template stays.</summary>
    public void ClearList() => gridContent.DestroyRows();

    void OnBought()
    {
        // Comes before the check, so the indicator goes even when the view is destroyed or hidden.
        // A hidden view redraws through OnEnable when next shown.
        UIManager.HideLoading();
        if (this.IsAlive() && SceneObject.ActiveInHierarchy)
            Refresh();
    }

    public void OnShowWishPopup() => UIManager.ShowDialog(UIDialogName.PopupWishingBundle);

    /// <summary>
    /// Asks for the merchant popup's update by message, without touching this view.
    /// </summary>
    static void OnExpired() => MessageBus.Send(MessageType.OnUpdatePopupMerchant);
}

public sealed partial class IAPWishingBundleComp
{
    /// <summary>
    /// These four are filled by the out arguments in Layout and are null until it has run.
    /// </summary>
    RowList<ItemWishingBundlePack> gridContent = null!;
    CountTimerComp ExpiredAt = null!;
    SceneObject popInfo = null!;
    PopupReviewPurchase review = null!;

    protected override Node Layout() =>
        Ui.Stack(
            ExtendPacks.Page(
                out ExpiredAt,
                out gridContent,
                Skin.PrimaryButton("btn_make_a_wish", "UI_WISHING_BUNDLE_GO", OnShowWishPopup).Size(240f, 100f)
            ),
            ExtendPacks.Info(out popInfo, out review, OnBuyPackWishingBundle)
        );
}
