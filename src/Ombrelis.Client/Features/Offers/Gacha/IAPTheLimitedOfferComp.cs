using System.Globalization;

namespace Ombrelis.Features.Offers;

/// <summary>
/// The limited offer: small packs sold a few times in the event's window, each once the player has reached its
/// chapter. A tap reviews a pack that may be bought; the review takes it free or through the store.
/// </summary>
public sealed partial class IAPTheLimitedOfferComp : View
{
    /// <summary>The pack last chosen, kept across openings.</summary>
    public static int packId;

    static ClientDataPlayer? player => GameManager.PlayerMe;

    static KeyShopTheLimitedOffer keyShopTheLimitedOffer => player?.Data.KeyShop.keyShopTheLimitedOffer ?? new();

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        popInfo.SetActive(false);
        ClearList();
        var stage = player?.Statistic.Stage ?? 0;
        var record = keyShopTheLimitedOffer;
        gridContent.Show(
            GameConfigManager.ConfigIAPTheLimitedOfferPack.GetListPack(),
            (row, pack) =>
            {
                var left = record.IsPackAvailable(pack.id, pack.maxBuy);
                row.SetData(pack, left, stage);
                row.OnTapped(left >= 1 && stage >= pack.chapterUnlock ? () => OnBuyPackIAP(pack.id) : null);
            }
        );
        var showsReset = record.resetTime != default;
        ExpiredAt.SceneObject.SetActive(showsReset);
        if (showsReset)
            ExpiredAt.Init(null, record.resetTime, OnExpired, "UI_EXPIRE_IN");
    }

    public void OnBuyPackIAP(int idPack)
    {
        packId = idPack;
        if (GameConfigManager.ConfigIAPTheLimitedOfferPack.GetConfigRecordById(idPack) is not { } pack)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "config pack {0} not found", idPack));
            return;
        }
        if (keyShopTheLimitedOffer.IsPackAvailable(pack.id, pack.maxBuy) < 1)
        {
            UIManager.ShowMessage(Localization.Get("UI_PACK_ALREADY_BOUGHT"), true);
            return;
        }
        review.RewardView.giftPack = ExtendPacks.RewardOf(pack.GetItemRewards, pack.vipExp);
        popInfo.SetActive(true);
    }

    /// <summary>The information panel's buy button: the chosen pack, free or through the store.</summary>
    public void OnBuyPackTheLimitedOffer()
    {
        if (GameConfigManager.ConfigIAPTheLimitedOfferPack.GetConfigRecordById(packId) is not { } pack)
            return;
        ExtendPacks.Buy(
            pack.productId,
            pack.price,
            IAPPackExtendBuyRequest.ExtendFeatureType.TheLimitedOffer,
            SendRequestBuyPack,
            OnBought
        );
    }

    /// <summary>
    /// Sends a prepared claim of a limited offer pack and shows what it brought; the callback hears whether it was
    /// delivered, and <paramref name="refused"/>, before it, the code of a refusal.
    /// </summary>
    public static void SendRequestBuyPack(
        IAPPackExtendBuyRequest request,
        Action<bool, ClientDataPlayer?> callback,
        Action<int>? refused = null
    ) => ExtendPacks.Send(request, callback, refused);

    /// <summary>Destroys every row; the template stays.</summary>
    public void ClearList() => gridContent.DestroyRows();

    void OnBought()
    {
        if (this.IsAlive() && SceneObject.ActiveInHierarchy)
            Refresh();
    }

    static void OnExpired() { }
}

public sealed partial class IAPTheLimitedOfferComp
{
    RowList<ItemTheLimitedOfferPack> gridContent = null!;
    CountTimerComp ExpiredAt = null!;
    SceneObject popInfo = null!;
    PopupReviewPurchase review = null!;

    protected override Node Layout() =>
        Ui.Stack(
            ExtendPacks.Page(out ExpiredAt, out gridContent),
            ExtendPacks.Info(out popInfo, out review, OnBuyPackTheLimitedOffer)
        );
}
