namespace Ombrelis.Dev.Screens;

/// <summary>The merchant's gem deals, the smallest pack without its first-purchase double.</summary>
sealed class GemDealsShot() : OfferTabShot(UIDirection.MERCHANT_GEM_DEAL)
{
    // The merchant opens no tab of its own for the gem deals: the player taps their way there.
    protected override void Posed(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_special_offer");
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_gem_deals");
    }
}

/// <summary>The deluxe tab after three normal packs: the set a step down, at its second price.</summary>
sealed class DeluxeTabShot() : OfferTabShot(UIDirection.MERCHANT_DAILY_OFFER, GameEventType.DeluxeShop)
{
    public override void Prepare()
    {
        base.Prepare();
        var deluxe = GameManager.PlayerMe.Data.KeyShop.deluxeOffer;
        (deluxe.boughtProduct[41], deluxe.boughtProduct[42]) = (2, 1);
    }

    protected override void Posed(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_limit_offer");
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "tab_deluxe");
    }
}

/// <summary>The deals page of a VIP 3 player, the VIP packs open at its top.</summary>
sealed class MerchantDealsShot() : PurchaseShot(UIDialogName.PopupMerchantNew)
{
    public override void Prepare()
    {
        base.Prepare();
        PFCatalog.OnReceivedCatalogItems(DailyPacks());
    }

    /// <summary>The store's daily packs as the server catalogues them at sign-in, their contents with them.</summary>
    static IEnumerable<CatalogItem> DailyPacks()
    {
        foreach (var pack in ConfigIAPPack.DAILY_OFFERS.Values.Where(pack => pack.productId is not ("" or "FREE")))
        {
            var contents = pack.ConvertToGiftPack(0);
            var money = (contents.PrimitiveInts ?? []).Where(amount => GameShareUtils.IsItemCurrency(amount.Key));
            yield return new()
            {
                ItemId = pack.productId,
                ItemClass = PFConstants.CLASS_BUNDLE,
                DisplayName = pack.displayName,
                Description = pack.description,
                Container = new()
                {
                    VirtualCurrencyContents = money.ToDictionary(amount => amount.Key, amount => (uint)amount.Value),
                    ItemContents =
                    [
                        .. contents.Stacks().SelectMany(stack => Enumerable.Repeat(stack.ItemId, stack.Quantity)),
                    ],
                },
            };
        }
    }
}

/// <summary>The monthly cards during the comeback event: the discounted small card, its old price struck out.</summary>
sealed class DiscountedMonthlyCardShot() : OfferTabShot(UIDirection.MERCHANT_MONTHLY_OFFER)
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Data.KeyReward.ComebackLoginReward.EventConcludeAt = UtcTime.Now.AddDays(3);
    }
}

/// <summary>The large card's details, open over its slot.</summary>
sealed class MonthlyCardInfoShot() : OfferTabShot(UIDirection.MERCHANT_MONTHLY_OFFER)
{
    protected override void Posed(HeadlessHost host) =>
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupMerchant, "btn_monthly_info");
}
