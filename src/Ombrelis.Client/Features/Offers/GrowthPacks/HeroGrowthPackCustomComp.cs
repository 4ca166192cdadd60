using System.Globalization;

namespace Ombrelis.Features.Offers;

/// <summary>
/// One offer of the chosen hero's ladder: its items for that hero, the purchases left and the price. It is bought once
/// a hero is locked and its first copy has grown to the step.
/// </summary>
public sealed partial class HeroGrowthPackCustomComp : View
{
    int _packId;
    string _catalogId = "";
    PackageInfo _packageInfo = new();
    bool _canBuy;

    static ShopHeroGrowthCustom? Shop => GameManager.PlayerMe?.Data.KeyShop.shopHeroGrowthCustom;

    static bool IsLocked => Shop?.IsLockedHero() == true;

    public bool IsBought => TxtSoldOut.SceneObject.ActiveSelf;

    public void SetupInfo(PackageInfo packageInfo, string catalogId)
    {
        (_packageInfo, _catalogId, _packId) = (packageInfo, catalogId, packageInfo.id);
        Draw();
    }

    void Draw()
    {
        var step = _packageInfo;
        GrowthOfferSide.Open(BtnPurchase, TxtSoldOut, TxtLimit);
        offerPack.giftPack = CreateGiftPack();
        if (Shop is null || Shop.CanClaimBoughtPack(_catalogId, _packId, step.limit))
        {
            var left =
                step.limit - (Shop?.BoughtPackInfo.GetValueOrDefault(_catalogId)?.GetValueOrDefault(_packId) ?? 0);
            if (IsLocked && IsAvailable())
            {
                TxtLimit.Value = $"{Localization.Get("UI_LIMIT")}: {left}";
                TxtLimit.Color = Color.White;
            }
            else
                TxtLimit.Value = GetTextRequirement();
            var fallback =
                GameConfigManager.ConfigLimitOfferProduct.GetConfigRecordByProductId(step.packageId ?? "")?.price ?? "";
            TxtPrice.Value = PurchaseManager.GetStringPrice(step.packageId ?? "", fallback);
        }
        else
            GrowthOfferSide.SoldOut(BtnPurchase, TxtSoldOut, TxtLimit);
        CustomGrowthLook.Grey(BtnPurchase, !(IsAvailable() && IsLocked));
    }

    /// <summary>The step's items, turned into the hero's own.</summary>
    public GiftPack CreateGiftPack()
    {
        GiftPack pack = new();
        pack.AddItems(CustomGrowthRules.ItemsFor(_packageInfo, _catalogId));
        return pack;
    }

    /// <summary>Buyable: a hero is locked and its first copy has grown to the step.</summary>
    public bool CanBuy() => _canBuy = IsLocked && IsAvailable();

    bool IsAvailable() =>
        _catalogId != ""
        && CustomGrowthRules.IsReached(_packageInfo, _catalogId, GameManager.PlayerMe?.Inventory.FindFirst(_catalogId));

    (string Colour, string Rarity) Tier()
    {
        var colour = GameColorUtils.HeroTierColor.GetTierColor((ItemRarity)_packageInfo.t);
        var hex = string.Create(
            CultureInfo.InvariantCulture,
            $"{(int)(colour.R * 255):X2}{(int)(colour.G * 255):X2}{(int)(colour.B * 255):X2}{(int)(colour.A * 255):X2}"
        );
        return (hex, Localization.Get("UI_" + ((ItemRarity)_packageInfo.t).ToString().ToUpperInvariant()));
    }

    public string GetTextRequirement()
    {
        var (colour, rarity) = Tier();
        return Localization.Format(
            "UI_UNLOCK_AT_TIER_DIVISION",
            $"<color=#{colour}>{rarity}</color>",
            $"<color=#{colour}>{_packageInfo.d + 1}</color>"
        );
    }

    public void OnClickedPurchasePack()
    {
        if (!IsLocked)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_LOCK_IN_HERO"));
            return;
        }
        if (!IsAvailable())
        {
            var (colour, rarity) = Tier();
            var model = GameConfigManager.configHero.GetConfigRecordByCatalogId(_catalogId)?.prefab ?? _catalogId;
            UIManager.Instance.AddFloatingText(
                Localization.Format(
                    "UI_TIER_HERO_GROWTH_REQUIRED",
                    model,
                    $"<color=#{colour}>{rarity}</color>",
                    $"<color=#{colour}>{_packageInfo.d + 1}</color>"
                )
            );
            return;
        }
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                ProductId = _packageInfo.packageId ?? "",
                Title = Localization.Get("UI_GROWTH_PACK"),
                Reward = Reward(),
                OnBuyAction = OnBuy,
                IsActiveEventOffer = false,
            }
        );
    }

    GiftPack Reward()
    {
        var reward = CreateGiftPack();
        reward.IncVipExp(_packageInfo.vipPoint);
        return reward;
    }

    /// <summary>
    /// The store's purchase, then its delivery; the purchase is closed only once the server has settled it. The
    /// delivery carries no receipt: the server takes the purchase of the step's product that it has validated.
    /// </summary>
    public void OnBuy(string productId, int shopId, bool isActiveEventOffer)
    {
        // Where there is no store, the developers' path asks for the delivery at once, without a purchase.
        if (!PurchaseManager.IsStoreHere)
        {
            Deliver(_ => { });
            return;
        }
        OfferStore.Buy(
            _packageInfo.packageId ?? "",
            (_, settle) => Deliver(settle),
            waitsForEarlierPurchase: true,
            logsResponse: false
        );
    }

    /// <summary>Asks the server for the step; <paramref name="settle"/> hears whether the purchase is settled.</summary>
    void Deliver(Action<bool> settle)
    {
        var (step, catalogId, reward) = (_packageInfo, _catalogId, Reward());
        ServerAPINetwork.SendRequest(
            new BuyHeroGrowthCustomRequest(step.id, GrowthPackType.HeroTier),
            (_, _) =>
            {
                settle(true);
                if (this.IsAlive())
                    Draw();
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = reward });
                GameAnalytic.PurchaseHeroCustomGrowthPack(catalogId, step.t, step.d);
                MessageBus.Send(MessageType.OnBuyHeroGrowthCustomComp);
            },
            (_, error) => settle(PurchaseClaims.Closes(error))
        );
    }
}
