/*
 * Charges a player for one store slot and grants its item, with one Buy overload per request type.
 * Each overload calls Open for the unlock check and the player's store data, picks the slot
 * through Regular or Limited, spends the store's currency and ends in Deliver. Regular slots are
 * remembered as bits in a player statistic, whereas limited slots carry their own counter, which
 * the overload raises after the charge.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Buying a slot of a refreshable store, at the price the store shows: its gems, else its gold, else its hero essence
/// or its own coin, less the discount. A regular slot sells once until the next restock, a limited one up to its limit.
/// </summary>
[Handlers]
static class StoreBuys
{
    const string GearPrefix = "Gear_";

    static BuyShopDailyDealResponse Buy(Player player, BuyShopDailyDealRequest request)
    {
        var deals = Open(player).dailyDeal;
        var slot = request.isLimited
            ? Limited(deals.listLimited, request.idx, ITEM_DAILY_DEAL_NOT_FOUND, ITEM_DAILY_DEAL_OUT_OF_STOCK)
            : Regular(
                player,
                StoreType.DAILY_DEAL,
                deals.l,
                request.idx,
                ITEM_DAILY_DEAL_NOT_FOUND,
                ITEM_DAILY_DEAL_BOUGHT
            );
        // Gold is tested first, then gems: goldCost 0 with gemCost 50 charges 50 gems, and a slot
        // with both costs charges gold alone. Hero essence is the fallback and its cost is not
        // tested.
        var (currency, price) =
            slot.goldCost >= 1 ? (GOLD, slot.goldCost)
            : slot.gemCost >= 1 ? (GEM, slot.gemCost)
            : (HERO_ESSENCE, slot.heCost);
        player.Wallet.Spend(currency, StorePrices.Charged(StoreType.DAILY_DEAL, slot.itemId, price, slot.saleOff));
        // The counter goes up before the comparison: with numLimited 2, the first purchase gives 1
        // >= 2 and leaves the slot open, the second gives 2 >= 2 and closes it. Regular slots skip
        // this because their bit is already set.
        if (request.isLimited)
            slot.purchasedLimited = ++slot.numPurchasedLimited >= slot.numLimited;
        return new(request) { giftPack = Deliver(player, slot.itemId, slot.quantity, AnyRace(slot)) };
    }

    static BuyShopBarrackResponse Buy(Player player, BuyShopBarrackRequest request)
    {
        var slot = Regular(
            player,
            StoreType.BARRACK,
            Open(player).barrack.l,
            request.idx,
            ITEM_BARRACK_NOT_FOUND,
            ITEM_BARRACK_BOUGHT
        );
        player.Wallet.Spend(HERO_COIN, slot.heroCoinRequired);
        return new(request) { giftPack = Deliver(player, slot.itemId, slot.quantity) };
    }

    static BuyShopTournamentResponse Buy(Player player, BuyShopTournamentRequest request)
    {
        var slot = Regular(
            player,
            StoreType.TOURNAMENT,
            Open(player).tournament.data,
            request.idx,
            ITEM_TOURNAMENT_NOT_FOUND,
            ITEM_TOURNAMENT_BOUGHT
        );
        player.Wallet.Spend(GLADIATOR_COIN, slot.gladiatorCoinRequired);
        return new(request) { giftPack = Deliver(player, slot.itemId, slot.quantity) };
    }

    static BuyShopChallengerResponse Buy(Player player, BuyShopChallengerRequest request)
    {
        var slot = Regular(
            player,
            StoreType.CHALLENGER,
            Open(player).challenger.data,
            request.idx,
            ITEM_CHALLENGER_NOT_FOUND,
            ITEM_CHALLENGER_BOUGHT
        );
        // Charged takes the item id and saleOff as well as the listed cost, so the amount spent
        // can differ from challengerCoinRequired.
        player.Wallet.Spend(
            CHALLENGER_COIN,
            StorePrices.Charged(StoreType.CHALLENGER, slot.itemId, slot.challengerCoinRequired, slot.saleOff)
        );
        return new(request) { giftPack = Deliver(player, slot.itemId, slot.quantity) };
    }

    static BuyShopClanResponse Buy(Player player, BuyShopClanRequest request)
    {
        var clan = Open(player).clan;
        var slot = request.isLimited
            ? Limited(clan.listLimited, request.idx, ITEM_CLAN_NOT_FOUND, ITEM_CLAN_BOUGHT)
            : Regular(player, StoreType.CLAN, clan.data, request.idx, ITEM_CLAN_NOT_FOUND, ITEM_CLAN_BOUGHT);
        player.Wallet.Spend(
            CLAN_COIN,
            StorePrices.Charged(StoreType.CLAN, slot.itemId, slot.clanCoinRequired, slot.saleOff)
        );
        if (request.isLimited)
            slot.purchasedLimited = ++slot.numPurchasedLimited >= slot.numLimited;
        // A missing gearRaceBonus or a negative index means no race, and Deliver then grants the
        // plain item. Index 0 counts as a race to look up.
        var race = slot.gearRaceBonus is { raceBonus: >= 0 } bonus
            ? GameShareUtils.GetRaceByIndex(bonus.raceBonus)
            : ERace.None;
        return new(request) { giftPack = Deliver(player, slot.itemId, slot.quantity, race) };
    }

    static BuyShopArenaResponse Buy(Player player, BuyShopArenaRequest request)
    {
        // Arena passes the same code for a missing slot and a bought one, so the client cannot
        // tell them apart by the error.
        var slot = Regular(
            player,
            StoreType.ARENA,
            Open(player).arena.data,
            request.idx,
            ITEM_NOT_FOUND,
            ITEM_NOT_FOUND
        );
        player.Wallet.Spend(STAT_ARENA_COIN, slot.arenaCoinRequired);
        return new(request) { giftPack = Deliver(player, slot.itemId, slot.quantity) };
    }

    /// <summary>
    /// Every overload reaches its store through here, so the feature lock is checked before any
    /// slot is read or marked.
    /// </summary>
    static KeyShop Open(Player player)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.Store, player.Stage, player.VipLevel), LOCK_FEATURE);
        return player.Blocks.Shop;
    }

    /// <summary>A slot of the store's regular goods that is not bought yet, marked bought.</summary>
    static T Regular<T>(Player player, StoreType store, List<T>? goods, int idx, int missing, int bought)
        where T : class
    {
        // A null list, a negative index and an index past the goods or MostSlots all answer as
        // missing. MostSlots must not exceed 32, since an int shift wraps there and two slots
        // would share a bit.
        Refuse.Unless(goods is not null && idx >= 0 && idx < Math.Min(goods.Count, StoreRolls.MostSlots), missing);
        var mask = Stock.MaskOf(store);
        var bit = 1 << idx;
        // Slot 2 has bit 4, so a mask of 5 means slots 0 and 2 are bought and slot 1 is free. The
        // bit is set before the caller charges, so a refused payment relies on the request's
        // changes being dropped.
        Refuse.If((player.Statistics[mask] & bit) != 0, bought);
        player.Statistics[mask] |= bit;
        return goods![idx];
    }

    /// <summary>
    /// Only checks the slot and returns it; the caller must raise numPurchasedLimited itself once
    /// the charge has gone through.
    /// </summary>
    static T Limited<T>(List<T>? goods, int idx, int missing, int soldOut)
        where T : class
    {
        Refuse.Unless(goods is not null && idx >= 0 && idx < goods.Count, missing);
        var slot = goods![idx];
        // Either the flag or the counter is enough to refuse. A slot type not listed here counts
        // as sold out, so a new limited store needs its own case.
        Refuse.If(
            slot switch
            {
                PFShopDailyDealData deal => deal.purchasedLimited || deal.numPurchasedLimited >= deal.numLimited,
                PFShopClanData clan => clan.purchasedLimited || clan.numPurchasedLimited >= clan.numLimited,
                _ => true,
            },
            soldOut
        );
        return slot;
    }

    /// <summary>A daily deal's gear that promises a bonus race gets one, drawn as it is bought.</summary>
    static ERace AnyRace(PFShopDailyDealData slot) =>
        slot.GuaranteeRaceBonus == 1 && slot.itemId.StartsWith(GearPrefix, StringComparison.Ordinal)
            ? GameShareUtils.GetRaceByIndex(Dice.Source.Next(7))
            : ERace.None;

    static GiftPack Deliver(Player player, string itemId, int quantity, ERace race = ERace.None)
    {
        GiftPack pack = new();
        // An item with a race travels as a gearRaceBonus entry instead of a plain item, and
        // quantity plays no part in it. Otherwise a quantity of 0 or less is granted as 1.
        if (race != ERace.None)
            (pack.gearRaceBonus ??= []).Add(new() { itemId = itemId, raceBonus = (int)race });
        else
            pack.AddItem(itemId, Math.Max(1, quantity));
        return player.Grant(pack);
    }
}
