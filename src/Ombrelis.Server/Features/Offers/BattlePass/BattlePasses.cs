namespace Ombrelis.Server.Features;

/// <summary>
/// The heroic, crusade and glorious passes: a free and a paid reward at every level, reached by points or bought with
/// gems, the paid track unlocked by a store purchase. Rewards come from the level rows, in the item the player chose.
/// </summary>
[Handlers]
static class BattlePasses
{
    static ActiveBattlePassResponse Activate(Player player, ActiveBattlePassRequest request)
    {
        var row =
            ConfigTables.ConfigBattlePassIAP.GetConfigByProduct(request.productId!)
            ?? throw new Refusal(IAP_ITEM_NOT_FOUND);
        if (PaidClaims.Undelivered(player, row.product, request.transactionId, request.receipt) is not { } purchase)
            return new(request) { reward = new() };
        if (ObstacleToUnlock(player, row) is not 0 and var error)
            return PaidClaims.Void(player, purchase, new ActiveBattlePassResponse(request), error);
        return new(request) { reward = PaidClaims.Deliver(player, purchase, Unlock(player, row)) };
    }

    static BuyBattlePassLevelResponse BuyLevels(Player player, BuyBattlePassLevelRequest request)
    {
        if (request.alias == ColosseumPass.Alias)
        {
            ColosseumPass.BuyLevels(player, request.uptoLevel);
            return new(request);
        }
        var (pass, levels) = Running(player, request.alias);
        var row = ConfigTables.ConfigBattlePassIAP.GetConfigByAlias(request.alias!)!;
        Refuse.Unless(pass.isPaid, COLOSSEUM_NOT_ACTIVE_BATTLE_PASS);
        var bought = request.uptoLevel - pass.TotalLevel;
        Refuse.Unless(bought >= 1 && request.uptoLevel <= levels.Count, PARAM_INVALID);
        // The price is the table's, whatever the client says it spent.
        player.Wallet.Spend(PFConstants.GEM, (long)row.HEPerLevel * bought);
        pass.paidLevel += bought;
        return new(request);
    }

    static ClaimBattlePassRewardResponse ClaimRewards(Player player, ClaimBattlePassRewardRequest request)
    {
        var (pass, levels) = Running(player, request.alias);
        GiftPack reward = new();
        var claimed = Claim(pass, levels, request.freeList, pass.freeClaimed, row => row.GetFreeGiftPack, reward);
        if (request.paidList is { Count: > 0 })
            Refuse.Unless(pass.isPaid, COLOSSEUM_NOT_ACTIVE_BATTLE_PASS);
        claimed += Claim(pass, levels, request.paidList, pass.paidClaimed, row => row.GetPaidGiftPack, reward);
        Refuse.If(claimed == 0, CLAIMED_BATTLE_PASS_ALREADY);
        return new(request) { reward = player.Grant(reward) };
    }

    static SelectItemBattlePassResponse SelectItem(Player player, SelectItemBattlePassRequest request)
    {
        var (pass, _) = Running(player, request.alias);
        Refuse.Unless(
            pass.CanChangeItem()
                && ConfigBattlePass.IsValidSelectItem(request.alias!.ToLowerInvariant(), request.itemIndex),
            SELECT_ITEM_BATTLE_PASS_INVALID
        );
        pass.itemSelect = request.itemIndex;
        return new(request);
    }

    /// <summary>A purchase that names no offer: the pass of its product.</summary>
    public static int? DeliverPending(Player player, Purchase purchase)
    {
        if (ConfigTables.ConfigBattlePassIAP.GetConfigByProduct(purchase.ProductId) is not { } row)
            return null;
        if (ObstacleToUnlock(player, row) is not 0 and var error)
            return error;
        PaidClaims.Deliver(player, purchase, Unlock(player, row), announce: true);
        return 0;
    }

    static int ObstacleToUnlock(Player player, ConfigBattlePassIAPRecord row) =>
        PassSeasons.PassOf(player, row.alias) is not { } pass || !PassSeasons.IsRunning(pass)
            ? SPECIAL_PACK_TIME_INVALID
        : pass.isPaid ? IAP_CLAIMED
        : 0;

    /// <summary>Opens the paid track: its rewards of the levels already reached come at once, with the VIP points.</summary>
    static GiftPack Unlock(Player player, ConfigBattlePassIAPRecord row)
    {
        var pass = PassSeasons.PassOf(player, row.alias)!;
        pass.isPaid = true;
        GiftPack goods = new();
        Claim(
            pass,
            PassSeasons.LevelsOf(row.alias),
            ReachedLevels(pass),
            pass.paidClaimed,
            r => r.GetPaidGiftPack,
            goods
        );
        goods.IncVipExp(row.VipPointReward);
        return goods;
    }

    static List<int> ReachedLevels(BattlePass pass) => [.. Enumerable.Range(1, pass.TotalLevel)];

    /// <summary>Adds the rewards of the levels asked for that are reached and not yet claimed; gives how many.</summary>
    static int Claim(
        BattlePass pass,
        Dictionary<int, ConfigBattlePassRecord> levels,
        List<int>? asked,
        List<int> claimed,
        Func<ConfigBattlePassRecord, Func<int, GiftPack>> track,
        GiftPack into
    )
    {
        var count = 0;
        foreach (var level in (asked ?? []).Distinct())
        {
            Refuse.Unless(level >= 1 && level <= pass.TotalLevel && levels.ContainsKey(level), PARAM_INVALID);
            if (claimed.Contains(level))
                continue;
            claimed.Add(level);
            into.AddGiftPack(track(levels[level])(pass.itemSelect));
            count++;
        }
        return count;
    }

    static (BattlePass Pass, Dictionary<int, ConfigBattlePassRecord> Levels) Running(Player player, string? alias)
    {
        var pass = PassSeasons.PassOf(player, alias ?? "") ?? throw new Refusal(PARAM_INVALID);
        Refuse.Unless(PassSeasons.IsRunning(pass), SPECIAL_PACK_TIME_INVALID);
        return (pass, PassSeasons.LevelsOf(alias!));
    }
}
