namespace Ombrelis.Server;

/// <summary>The rewards that table rows describe, as packs.</summary>
static class TableRewards
{
    public static GiftPack ListedRewards(this ItemListRecord row)
    {
        GiftPack pack = new();
        foreach (var (itemId, quantity) in row.ListedItems())
            pack.AddCustomReward(new() { itemId = itemId, quantity = quantity });
        return pack;
    }

    public static GiftPack ToGiftPack(this ConfigGiftBoxRecord row)
    {
        var pack = row.WithAmounts(
            row.gem,
            row.gold,
            row.accountExp,
            row.heroExp,
            row.heroEssence,
            row.vipPoint,
            row.arenaTicket,
            row.collectorToken
        );
        pack.IncClanCoin(row.clanCoin);
        return pack;
    }

    public static GiftPack ToGiftPack(this ConfigRedemptionCodeRecord row) =>
        row.WithAmounts(
            row.gem,
            row.gold,
            row.accountExp,
            row.heroExp,
            row.heroEssence,
            row.vipPoint,
            row.arenaTicket,
            row.collectorToken
        );

    /// <summary>A day of a login track, or any other gift row.</summary>
    public static GiftPack ToGiftPack(this GiftRecord row) =>
        row.WithAmounts(
            row.gem,
            row.gold,
            row.accountExp,
            row.heroExp,
            row.heroEssence,
            row.vipPoint,
            row.arenaTicket,
            row.collectorToken
        );

    static GiftPack WithAmounts(
        this ItemListRecord row,
        int gem,
        int gold,
        int accountExp,
        int heroExp,
        int heroEssence,
        int vipExp,
        int arenaTickets,
        int collectorTokens
    )
    {
        var pack = row.ListedRewards();
        pack.IncGem(gem);
        pack.IncGold(gold);
        pack.IncAccountExp(accountExp);
        pack.IncHeroExp(heroExp);
        pack.IncHeroEssence(heroEssence);
        pack.IncVipExp(vipExp);
        if (arenaTickets > 0)
            pack.AddItem(ItemRewardType.ARENA_TICKET, arenaTickets);
        if (collectorTokens > 0)
            pack.AddItem(ItemRewardType.EVENT_COLLECT_KEY, collectorTokens);
        return pack;
    }
}
