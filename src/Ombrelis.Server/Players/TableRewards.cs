/*
 * Builds gift packs in layers: a row's listed items first, then a gift row's amounts, then a gift
 * box's clan coins, each added to the pack from the layer before.
 */
namespace Ombrelis.Server;

/// <summary>The rewards that table rows describe, as packs.</summary>
static class TableRewards
{
    public static GiftPack ListedRewards(this IItemListRecord row)
    {
        GiftPack pack = new();
        foreach (var (itemId, quantity) in row.ListedItems())
            pack.AddCustomReward(new() { itemId = itemId, quantity = quantity });
        return pack;
    }

    public static GiftPack ToGiftPack(this ConfigGiftBoxRecord row)
    {
        // The cast picks the overload for any gift row; without it this method would call itself
        // without end.
        var pack = ((IGiftRecord)row).ToGiftPack();
        pack.IncClanCoin(row.clanCoin);
        return pack;
    }

    /// <summary>A day of a login track, a redeemed code, or any other gift row.</summary>
    public static GiftPack ToGiftPack(this IGiftRecord row)
    {
        var pack = row.ListedRewards();
        pack.IncGem(row.gem);
        pack.IncGold(row.gold);
        pack.IncAccountExp(row.accountExp);
        pack.IncHeroExp(row.heroExp);
        pack.IncHeroEssence(row.heroEssence);
        pack.IncVipExp(row.vipPoint);
        // A count of zero or less adds no item, while the amounts above are passed on even at 0.
        if (row.arenaTicket > 0)
            pack.AddItem(ItemRewardType.ARENA_TICKET, row.arenaTicket);
        if (row.collectorToken > 0)
            pack.AddItem(ItemRewardType.EVENT_COLLECT_KEY, row.collectorToken);
        return pack;
    }
}
