namespace Ombrelis.Features.Stores;

/// <summary>
/// One of the two packs of a VIP level, bought once in the store by a player who has reached the level. The claim is
/// static, since the delivery of pending purchases sends it too.
/// </summary>
public sealed partial class UIVipPackComp : View
{
    /// <summary>The kind of the confirmation panel opened last; the claim takes its kind from its own cell.</summary>
    public static bool staticItemPack2 { get; private set; }

    int _currentLevel;

    public bool isItemPack2 { get; private set; }

    static MyStatistic? Statistic => ServerAPINetwork.GetPlayerMe()?.Statistic;

    public void LoadVipPack(int level, bool isItemPack2)
    {
        (_currentLevel, this.isItemPack2) = (level, isItemPack2);
        if (level < 1)
        {
            pnlVipPack.SetActive(false);
            return;
        }
        pnlVipPack.SetActive(true);
        pnlBonus.SetActive(false);
        LoadItemVipPack(contentVipPackItem, null);
        if (GameConfigManager.ConfigVipPack.GetConfigRecordByLevel(level) is not { } row)
        {
            Log.Error($"ConfigVipPack null level = {level}");
            return;
        }
        var bought = Statistic?.IsPurchasedVipPack(level, isItemPack2) == true;
        txtPriceVipPack.Value = PurchaseManager.GetStringPrice(row.productId, row.price);
        btnPurchaseVipPack.Interactable = !bought && PopupVipInfo.MyLevel >= level;
        txtLimitVipPack.SceneObject.SetActive(!bought);
        txtLimitVipPack.Value = Localization.Format("UI_VIP_LIMIT", 1);
        txtBought.SceneObject.SetActive(bought);
    }

    public void LoadItemVipPack(ItemGrid content, ItemGrid? contentBonus)
    {
        if (GameConfigManager.ConfigVipPack.GetConfigRecordByLevel(_currentLevel) is not { } row)
        {
            Log.Error($"ConfigVipPack null level = {_currentLevel}");
            return;
        }
        pnlBonus.SetActive(false);
        var rewards = isItemPack2 ? row.GetItemRewards2 : row.GetItemRewards;
        if (rewards is not { Count: > 0 })
        {
            Log.Error($"ConfigVipPack empty rewards level = {_currentLevel}");
            return;
        }
        content.itemDetails = PackCells(rewards, row.vipExp);
        // No pack has a bonus row yet.
        decorAdd.SetActive(false);
        contentBonus?.SceneObject.SetActive(false);
    }

    /// <summary>A cell for each reward in the pack's order, then one for its VIP points.</summary>
    internal static List<ItemGrid.ItemDetail> PackCells(IEnumerable<CustomItemReward> rewards, int vipExp) =>
        [
            .. rewards
                .Select(reward => ItemGrid.MakeItemDetail(reward.itemId, reward.quantity))
                .Append(ItemGrid.MakeItemDetail("vipExp", vipExp))
                .OfType<ItemGrid.ItemDetail>(),
        ];

    public void OnClickedShowVipPack()
    {
        staticItemPack2 = isItemPack2;
        LoadItemVipPack(contentVipPackItemConfirm, contentVipPackItemConfirmBonus);
        txtConfirmPrice.Value = txtPriceVipPack.Value;
        pnlVipPackConfirm.SetActive(true);
    }

    public void OnClickedPurchaseVipPack()
    {
        Preferences.Set(PurchaseManager.VipPackLevelKey, _currentLevel);
        Preferences.Set(PurchaseManager.VipPackItemKey, isItemPack2 ? 2 : 1);
        Preferences.Save();
        // The kind is this cell's own, as the preference says, whatever panel was opened last.
        var (level, pack2) = (_currentLevel, isItemPack2);
        if (!PurchaseManager.IsStoreHere || !PurchaseManager.IsInstanceValid)
            return;
        // A level without a row has no product to buy.
        if (GameConfigManager.ConfigVipPack.GetConfigRecordByLevel(level) is not { } row)
            return;
        UIManager.ShowLoading();
        PurchaseManager.Instance.BuyProductID(
            row.productId,
            unit =>
            {
                if (!unit.ReadByTheRule(unsupportedErrorFails: true))
                    return;
                var product = unit.product!;
                Log.Info($"VIP pack purchase {product.TransactionId}");
                SendRequestPurchase(
                    new(level, pack2, product.TransactionId, product.Receipt),
                    (delivered, _) =>
                    {
                        if (delivered)
                            PurchaseManager.ConfirmPendingPurchase(product);
                        UIManager.HideLoading();
                        if (this.IsAlive())
                            pnlVipPackConfirm.SetActive(false);
                    }
                );
            }
        );
    }

    /// <summary>
    /// The callback hears whether the pack was delivered, and <paramref name="refused"/>, before it, the code of a
    /// refusal.
    /// </summary>
    public static void SendRequestPurchase(
        ClaimVipPurchaseRequest request,
        Action<bool, ClientDataPlayer?> callback,
        Action<int>? refused = null
    ) =>
        ServerAPINetwork.SendRequest(
            request,
            (response, player) =>
            {
                Log.Info("RequestClaimVipPack SUCCESS");
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                callback(true, player);
                Preferences.Delete(PurchaseManager.VipPackLevelKey);
                Preferences.Delete(PurchaseManager.VipPackItemKey);
                Preferences.Save();
                MessageBus.Send(MessageType.OnClaimedVipPurchaseSuccess);
            },
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                refused?.Invoke(error);
                callback(false, null);
            }
        );
}
