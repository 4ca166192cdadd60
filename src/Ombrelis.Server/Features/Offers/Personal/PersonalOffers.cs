using System.Globalization;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Store packs made to one player for a time: a personal pack is offered on the first win of the stage that its
/// requirement names, lasts as long as its product says, and is bought once in one of its sizes.
/// </summary>
[Handlers]
static class PersonalOffers
{
    public const string ChestId = "afk_choice_chest_24_hours_vip";
    const string PersonalType = "personal_";
    const int DefaultDays = 2;

    static List<ConfigIAPPackRecord> Packs =>
        ConfigTables.ConfigIAPPack.Records.FindAll(row => row.type.StartsWith(PersonalType, StringComparison.Ordinal));

    [Follows]
    static void WonStage(Player player, CampaignStageCompletedRequest request, CampaignStageCompletedResponse response)
    {
        if (response.battleResult != BattleResult.WIN)
            return;
        if (ConfigTables.configCampaignChapter.GetPrevStageFromCurrentId(response.newStage) is not { } won)
            return;
        var requirement = string.Format(CultureInfo.InvariantCulture, "CHAPTER;{0};{1}", won.id / 100, won.id % 100);
        foreach (var pack in Packs.FindAll(row => row.requirement == requirement))
            Offer(player, pack);
    }

    [On(Moment.Login)]
    static void DropExpired(Player player) => DropExpired(player.Blocks.Shop.personalOffers);

    /// <summary>Lists the pack for the player, unless it is listed already.</summary>
    public static void Offer(Player player, ConfigIAPPackRecord pack)
    {
        var offers = player.Blocks.Shop.personalOffers;
        DropExpired(offers);
        if (offers.offers.Exists(offer => offer.shopId == pack.id))
            return;
        var days = ConfigTables.ConfigLimitOfferProduct.GetConfigRecordByProductId(pack.GetProductIdByIndex(0))
            is { dayExpired: > 0 } product
            ? product.dayExpired
            : DefaultDays;
        offers.offers.Add(new() { shopId = pack.id, expiredAt = UtcTime.Now.AddDays(days) });
    }

    // An expired offer can no longer be bought, so it leaves the list rather than stand in front of the open ones.
    static void DropExpired(ShopPersonalOffers offers) =>
        offers.offers.RemoveAll(offer => offer.expiredAt < UtcTime.Now);

    static UpdateCustomItemPersonalOfferResponse SaveChoices(
        Player player,
        UpdateCustomItemPersonalOfferRequest request
    )
    {
        var (offer, pack) = Listed(player, request.merchantItemId);
        Refuse.Unless(pack.IsCustomizable, NetAPIErrorCode.PARAM_INVALID);
        var chosen = request.customItems ?? [];
        Refuse.Unless(
            ChoicesHold(player, pack, chosen, complete: false),
            NetAPIErrorCode.PERSONAL_OFFER_INVALID_CUSTOM_ITEM
        );
        offer.customItems = new(chosen);
        return new(request);
    }

    static ClaimPersonalOfferResponse Claim(Player player, ClaimPersonalOfferRequest request)
    {
        var pack =
            ConfigTables.ConfigIAPPack.GetConfigById(request.merchantItemId) is { } row
            && row.type.StartsWith(PersonalType, StringComparison.Ordinal)
                ? row
                : throw new Refusal(NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        // The size is the one the receipt paid for, whatever index the client names.
        var size = pack.ListPersonalOfferPacks.IndexOf(request.productId ?? "");
        Refuse.If(size < 0, NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        if (PaidClaims.Undelivered(player, request.productId!, request.transactionId, request.receipt) is not { } paid)
            return new(request) { reward = new() };
        if (ObstacleTo(player, pack) is not 0 and var error)
            return PaidClaims.Void(player, paid, new ClaimPersonalOfferResponse(request), error);
        return new(request) { reward = PaidClaims.Deliver(player, paid, Deliver(player, pack, size)) };
    }

    /// <summary>The pack and size that sell a product, for a purchase whose claim was lost.</summary>
    public static bool TryDeliverPending(Player player, Purchase paid)
    {
        foreach (var pack in Packs)
        {
            var size = pack.ListPersonalOfferPacks.IndexOf(paid.ProductId);
            if (size < 0 || ObstacleTo(player, pack) is not 0)
                continue;
            PaidClaims.Deliver(player, paid, Deliver(player, pack, size), announce: true);
            return true;
        }
        return false;
    }

    /// <summary>Why this player may not have the pack now, or 0.</summary>
    static int ObstacleTo(Player player, ConfigIAPPackRecord pack)
    {
        var offer = player.Blocks.Shop.personalOffers.offers.Find(o => o.shopId == pack.id);
        if (offer is null || offer.expiredAt < UtcTime.Now)
            return NetAPIErrorCode.IAP_ITEM_NOT_FOUND;
        if (offer.bought)
            return NetAPIErrorCode.ITEM_BOUGHT;
        if (pack.IsCustomizable && !ChoicesHold(player, pack, offer.customItems ?? [], complete: true))
            return NetAPIErrorCode.CUSTOM_OFFER_SLOT_REWARD_EMPTY;
        return 0;
    }

    static GiftPack Deliver(Player player, ConfigIAPPackRecord pack, int size)
    {
        var shop = player.Blocks.Shop.personalOffers;
        var offer = shop.offers.Find(o => o.shopId == pack.id)!;
        offer.bought = true;
        shop.UpdateTimePurchase(UtcTime.Now);
        return pack.IsCustomizable ? CustomGoods(pack, offer, size) : pack.ConvertToGiftPack(size);
    }

    /// <summary>A sized pack's gems, VIP points and chest, with the chosen items, all grown by its multiplier.</summary>
    public static GiftPack CustomGoods(ConfigIAPPackRecord pack, ShopPersonalOffer offer, int size)
    {
        var multiplier = Multiplier(size);
        GiftPack goods = new();
        if (pack.gem > 0)
            goods.IncGem(pack.gem * multiplier);
        if (pack.vipPoint > 0)
            goods.IncVipExp(pack.vipPoint * multiplier);
        goods.AddItem(ChestId, 30 * multiplier);
        foreach (var itemId in (offer.customItems ?? []).Values)
        {
            var choice = ConfigTables.ConfigCustomItemBundlePersonalOffer.GetRecordByItemId(itemId)!;
            goods.AddItem(choice.itemId, choice.quantity * multiplier);
        }
        return goods;
    }

    public static int Multiplier(int size) =>
        size switch
        {
            2 => 4,
            1 => 2,
            _ => 1,
        };

    /// <summary>
    /// Each chosen item is a choice the player's stage has unlocked, in a slot of the pack, and no item twice. When
    /// complete, every slot holds one.
    /// </summary>
    static bool ChoicesHold(Player player, ConfigIAPPackRecord pack, Dictionary<int, string> chosen, bool complete)
    {
        var slots = pack.NumSlotCustom - 1;
        var choices = ConfigTables.ConfigCustomItemBundlePersonalOffer;
        return chosen.All(pair =>
                pair.Key >= 1
                && pair.Key <= slots
                && choices.GetRecordByItemId(pair.Value ?? "") is { } choice
                && choice.unlockAt <= player.Stage
            )
            && chosen.Values.Distinct().Count() == chosen.Count
            && (!complete || chosen.Count == slots);
    }

    static (ShopPersonalOffer Offer, ConfigIAPPackRecord Pack) Listed(Player player, int shopId)
    {
        var offer = player.Blocks.Shop.personalOffers.offers.Find(o => o.shopId == shopId);
        Refuse.If(offer is null || offer.expiredAt < UtcTime.Now, NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        Refuse.If(offer.bought, NetAPIErrorCode.ITEM_BOUGHT);
        var pack =
            ConfigTables.ConfigIAPPack.GetConfigById(shopId) ?? throw new Refusal(NetAPIErrorCode.IAP_ITEM_NOT_FOUND);
        return (offer, pack);
    }
}
