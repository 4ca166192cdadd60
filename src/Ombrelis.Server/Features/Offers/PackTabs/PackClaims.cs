using System.Globalization;

namespace Ombrelis.Server.Features;

/// <summary>
/// The limited packs of the merchant (beginner, daily, bi-weekly, monthly, special and deluxe): each is delivered from
/// the server's own row, within its family's run and its own purchase limit. A pack is free only when its row's price is
/// exactly 0; any other pack is delivered only for a validated purchase of its product.
/// </summary>
[Handlers]
static class PackClaims
{
    const int BeginnerDays = 14;
    const int PaidSpend = 15;

    static ClaimIAPPackResponse Claim(Player player, ClaimIAPPackRequest request)
    {
        var row =
            ConfigTables.ConfigIAPPack.GetConfigById(request.merchantItemId) ?? throw new Refusal(IAP_ITEM_NOT_FOUND);
        Refuse.Unless(
            row.productId == request.productId && PackFamilies.RecordOf(player, row) is not null,
            IAP_ITEM_NOT_FOUND
        );
        if (IsFree(row))
        {
            if (ObstacleTo(player, row) is not 0 and var refused)
                throw new Refusal(refused);
            return new(request) { reward = player.Grant(Take(player, row)) };
        }
        if (PaidClaims.Undelivered(player, row.productId, request.transactionId, request.receipt) is not { } purchase)
            return new(request) { reward = new() };
        if (ObstacleTo(player, row) is not 0 and var error)
            return PaidClaims.Void(player, purchase, new ClaimIAPPackResponse(request), error);
        return new(request) { reward = PaidClaims.Deliver(player, purchase, Take(player, row)) };
    }

    /// <summary>Where the client says a coming purchase belongs. Kept for the record: it never changes a delivery.</summary>
    static void SaveDestiny(Player player, SaveLimitOfferDestinyRequest request)
    {
        if (ConfigTables.ConfigIAPPack.GetConfigById(request.productId) is null)
            return;
        player.Blocks.Shop.boughtLimitOfferDestiny.Set(
            request.productId,
            (MerchantShopType)request.merchantType,
            request.merchantItemId
        );
    }

    /// <summary>A purchase that names no offer: the pack of its product, when one sells it.</summary>
    public static int? DeliverPending(Player player, Purchase purchase)
    {
        if (ConfigTables.ConfigIAPPack.GetConfigByProductId(purchase.ProductId) is not { } row || IsFree(row))
            return null;
        if (PackFamilies.RecordOf(player, row) is null)
            return null;
        if (ObstacleTo(player, row) is not 0 and var error)
            return error;
        PaidClaims.Deliver(player, purchase, Take(player, row), announce: true);
        return 0;
    }

    /// <summary>
    /// Free means a price of exactly 0, or the word "FREE": any other price that does not read as a number is a paid
    /// pack's.
    /// </summary>
    public static bool IsFree(ConfigIAPPackRecord row) =>
        row.price.Trim().Equals("FREE", StringComparison.OrdinalIgnoreCase)
        || decimal.TryParse(
            row.price.Trim().TrimStart('$'),
            NumberStyles.Number,
            CultureInfo.InvariantCulture,
            out var price
        )
            && price == 0;

    /// <summary>Why the player may not have the pack now, or 0.</summary>
    public static int ObstacleTo(Player player, ConfigIAPPackRecord row)
    {
        var record = PackFamilies.RecordOf(player, row)!;
        if (!PackFamilies.IsRunning(player, row))
            return SPECIAL_PACK_TIME_INVALID;
        if (SpecialFragmentSets.IsFragmentSet(row) && SpecialFragments.ObstacleTo(player, row) is not 0 and var set)
            return set;
        if (!PassesRequirement(player, row))
            return IAP_ITEM_NOT_FOUND;
        if (record.GetBoughtCount(row.id) >= row.maxBuyCount)
            return REACH_MAX_BUY_ABLE_COUNT;
        if (Predecessor(row) is { } before && record.GetBoughtCount(before.id) < before.maxBuyCount)
            return REACH_MAX_BUY_ABLE_COUNT;
        return 0;
    }

    static bool PassesRequirement(Player player, ConfigIAPPackRecord row) =>
        row.requirement switch
        {
            "" or "F2P" => true,
            "PAID" => player.Statistics[PFConstants.STAT_SPEND_MONEY] > PaidSpend,
            "COMPLETE" => DeluxeSets.IsOnSale(player, row),
            "FRAGMENT" => SpecialFragmentSets.IsFragmentSet(row),
            ['C', 'H', 'A', 'P', 'T', 'E', 'R', ';', .. var chapter] => int.TryParse(
                chapter,
                CultureInfo.InvariantCulture,
                out var n
            )
                && player.Stage / 100 > n,
            _ => false,
        };

    /// <summary>A pack that follows another is sold once that one is sold out.</summary>
    static ConfigIAPPackRecord? Predecessor(ConfigIAPPackRecord row) =>
        ConfigTables.ConfigIAPPack.Records.Find(other =>
            other.type == row.type && PackedCell.Ints(other.nextPack).Contains(row.id)
        );

    static GiftPack Take(Player player, ConfigIAPPackRecord row)
    {
        var record = PackFamilies.RecordOf(player, row)!;
        record.IncreaseBought(row.id);
        record.UpdateTimePurchase(UtcTime.Now);
        if (SpecialFragmentSets.IsFragmentSet(row))
            return SpecialFragments.Take(player, row);
        var reward = row.ConvertToGiftPack(0);
        if (ConfigIAPPack.NewYearBonus(row, player.Stage) is { } bonus)
            reward.AddGiftPack(bonus);
        if (!IsFree(row))
            ConfigIAPPack.AddChosenHeroShards(row, reward, player.Blocks.Shop.specialOffer.heroFragmentSelected);
        if (
            !IsFree(row)
            && ConfigIAPPack.EventDailyExtras(row, kind => PackFamilies.IsEventRunning(player, kind)) is { } extras
        )
            reward.AddGiftPack(extras);
        return reward;
    }

    /// <summary>The beginner packs are sold until 00:00 of the fourteenth day after the account was made.</summary>
    public static DateTime BeginnerEnd(Player player) => player.Blocks.Reward.CreatePlayerAt.Date.AddDays(BeginnerDays);
}
