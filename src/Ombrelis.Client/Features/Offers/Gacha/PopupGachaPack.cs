/*
 * Lists the ticket packs and sells them through a review that takes the list's place. A tap runs
 * OnBuyPackIAP, which stores the pack's id and fills the review; its button runs OnBuyPackGacha,
 * which buys in the store and claims with the receipt. Rebuild then returns to a fresh list.
 */
namespace Ombrelis.Features.Offers;

/// <summary>The packs of tickets beside the wheel, each once a day; a tap shows what one holds, and buys it in the store from there.</summary>
public sealed partial class PopupGachaPack : View
{
    /// <summary>The pack last chosen, kept for the next opening.</summary>
    static int packId;

    static ClientDataPlayer? player => GameManager.PlayerMe;

    static ShopGacha? shopGacha => player?.Data.KeyShop.shopGacha;

    public void Refresh()
    {
        // The list must be visible before it is filled, because its rows destroy themselves when
        // hidden.
        ShowInfo(false);
        ClearList();
        gridContent.Show(
            GameConfigManager.ConfigGachaPack.GetListPack(),
            (row, pack) =>
            {
                row.SetData(pack);
                row.Tapped = shopGacha?.IsPackAvailable(pack.id) == true ? () => OnBuyPackIAP(pack.id) : null;
            }
        );
    }

    public void OnBuyPackIAP(int idPack)
    {
        // No record counts as unavailable, and a pack missing from the config gets the same
        // message.
        if (
            shopGacha?.IsPackAvailable(idPack) != true
            || GameConfigManager.ConfigGachaPack.GetConfigRecordById(idPack) is not { } pack
        )
        {
            UIManager.ShowMessage(Localization.Get("UI_PACK_ALREADY_BOUGHT"), true);
            return;
        }
        // Stored only after both checks, so a refused tap leaves the earlier choice in place.
        packId = idPack;
        GiftPack goods = new();
        goods.AddCustomRewards(pack.GetItemRewards);
        goods.IncVipExp(pack.vipExp);
        review.RewardView.giftPack = goods;
        ShowInfo(true);
    }

    public void OnBuyPackGacha()
    {
        if (GameConfigManager.ConfigGachaPack.GetConfigRecordById(packId) is not { } pack)
            return;
        // The claim carries the store's transaction and receipt, and settle reports back whether
        // it was delivered. The final callback ignores its argument and rebuilds either way.
        OfferStore.Buy(
            pack.productId,
            (product, settle) =>
                SendRequestBuyPack(
                    new ShopGachaBuyIAPRequest(pack.id, product.TransactionId, product.Receipt),
                    (end, _) => settle(end.Delivered)
                ),
            _ => Rebuild(),
            showLoading: false,
            failureClosable: true,
            loadingOverClaim: false,
            hidesLoadingFirst: true
        );
    }

    /// <summary>Destroys every row; the template stays.</summary>
    public void ClearList() => gridContent.DestroyRows();

    /// <summary>
    /// Also the review's close action; a purchase can end after the view is destroyed, hence the
    /// check.
    /// </summary>
    void Rebuild()
    {
        if (this.IsAlive())
            Refresh();
    }

    static void SendRequestBuyPack(ShopGachaBuyIAPRequest request, Action<ClaimEnd, ClientDataPlayer?> callback) =>
        OfferStore.Claim(request, response => response.reward, callback, rewardFirst: true);
}
