/*
 * Shows, sells and claims the VIP pack of one level. LoadVipPack fills the pack row, and its
 * button opens a confirm panel. Confirming saves the level and pack number to the preferences,
 * then starts the store purchase; once the store's answer passes, SendRequestPurchase asks the
 * server to deliver. The store purchase is confirmed only after delivery, and a failed delivery
 * leaves the saved level in place.
 */
namespace Ombrelis.Features.Stores;

// The pack of the level shown, bought once in the store.
public sealed partial class PopupVipInfo
{
    void LoadVipPack(int level)
    {
        if (level < 1)
        {
            pnlVipPack.SetActive(false);
            return;
        }
        pnlVipPack.SetActive(true);
        // Reads page._currentLevel and not the argument, so the caller must have set the page to
        // the same level.
        LoadItemVipPack(contentVipPackItem);
        if (GameConfigManager.ConfigVipPack.GetConfigRecordByLevel(level) is not { } row)
        {
            Log.Error($"ConfigVipPack null level = {level}");
            return;
        }
        // With no statistics loaded, the comparison with true counts the pack as not bought.
        var bought = Statistic?.IsPurchasedVipPack(level, isPack2: false) == true;
        txtPriceVipPack.Value = PurchaseManager.GetStringPrice(row.productId, row.price);
        // A player at level 3 can look at the level 5 pack but not buy it.
        btnPurchaseVipPack.Interactable = !bought && MyLevel >= level;
        txtLimitVipPack.SceneObject.SetActive(!bought);
        txtLimitVipPack.Value = Localization.Format("UI_VIP_LIMIT", 1);
        txtBoughtVipPack.SceneObject.SetActive(bought);
    }

    /// <summary>
    /// A missing row or an empty reward list is logged and leaves the grid as it was.
    /// </summary>
    void LoadItemVipPack(ItemGrid content)
    {
        if (GameConfigManager.ConfigVipPack.GetConfigRecordByLevel(page._currentLevel) is not { } row)
        {
            Log.Error($"ConfigVipPack null level = {page._currentLevel}");
            return;
        }
        if (row.GetItemRewards.Count == 0)
        {
            Log.Error($"ConfigVipPack empty rewards level = {page._currentLevel}");
            return;
        }
        content.itemDetails = UIVipPackComp.PackCells(row.GetItemRewards, row.vipExp);
    }

    void OnClickedShowVipPack()
    {
        LoadItemVipPack(contentVipPackItemConfirm);
        txtConfirmPrice.Value = txtPriceVipPack.Value;
        pnlVipPackConfirm.SetActive(true);
    }

    void OnClickedPurchaseVipPack()
    {
        // The level, and the first pack: a kind left by an earlier cell would have a later delivery claim the second.
        Preferences.Set(PurchaseManager.VipPackLevelKey, page._currentLevel);
        Preferences.Set(PurchaseManager.VipPackItemKey, 1);
        Preferences.Save();
        // Checked before Instance is used below; without a store the saved preferences are the
        // only effect.
        if (!PurchaseManager.IsStoreHere || !PurchaseManager.IsInstanceValid)
            return;
        // A level without a row has no product to buy.
        if (GameConfigManager.ConfigVipPack.GetConfigRecordByLevel(page._currentLevel) is not { } row)
            return;
        pnlVipPackConfirm.SetActive(false);
        // Copied now because the callback runs later, when the player may have paged to another
        // level; the claim must name the level that was paid for.
        var level = page._currentLevel;
        PurchaseManager.Instance.BuyProductID(
            row.productId,
            unit =>
            {
                if (!unit.ReadByTheRule(unsupportedErrorFails: true))
                    return;
                // Relies on the check above having turned away answers without a product.
                var product = unit.product!;
                Log.Info($"VIP pack purchase {product.TransactionId}");
                SendRequestPurchase(
                    new(level, false, product.TransactionId, product.Receipt),
                    (delivered, _) =>
                    {
                        // Confirming ends the store's pending purchase, so an undelivered one is
                        // left pending.
                        if (delivered)
                            PurchaseManager.ConfirmPendingPurchase(product);
                        // The dialog may have been closed while the request ran; the loading cover
                        // is taken down either way.
                        if (this.IsAlive())
                            Refresh(MyLevel);
                        UIManager.HideLoading();
                    }
                );
            }
        );
    }

    /// <summary>
    /// The dialog's own claim: the reward, then the level's preference is spent. The callback hears whether the pack
    /// was delivered.
    /// </summary>
    public static void SendRequestPurchase(ClaimVipPurchaseRequest request, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            request,
            (response, player) =>
            {
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                callback(true, player);
                // Only after success; the error branch keeps the level and reports false with no
                // player.
                Preferences.Delete(PurchaseManager.VipPackLevelKey);
                Preferences.Save();
            },
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                callback(false, null);
            }
        );
}
