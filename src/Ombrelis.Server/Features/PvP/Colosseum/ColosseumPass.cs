using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The colosseum's pass: a level for every row whose quest points the player reaches, a free reward at each and a paid
/// one once the pass is bought through the store's validated purchase. Bought, further levels cost the gems of its row
/// among the passes each, whatever the client says it spent. Each reward is claimed once.
/// </summary>
[Handlers]
static class ColosseumPass
{
    public const string Alias = nameof(BattlePassType.COLOSSEUM);
    public const string Product = AppInfo.Identifier + ".colosseumbattlepass";

    static List<ConfigColosseumBattlePassRecord> Rows => ConfigTables.ConfigColosseumBattlePass.Records;

    static ColosseumClaimBattlePassResponse Claim(Player player, ColosseumClaimBattlePassRequest request)
    {
        ColosseumSeason.RequireEntered(player);
        var pass = player.Blocks.BattlePass.colosseum;
        var points = player.Statistics[STAT_COLOSSEUM_BATTLE_PASS];
        GiftPack reward = new();
        if (request.claimAll)
        {
            foreach (var row in Rows.Where(row => points >= row.cumQP))
            {
                Take(pass.freeClaimed, row, row.ListRewardFree, reward);
                if (pass.isPaid)
                    Take(pass.paidClaimed, row, row.ListRewardPaid, reward);
            }
            Refuse.If(reward.Count() == 0, COLOSSEUM_BATTLE_PASS_CLAIMED);
            return new(request) { giftPack = player.Grant(reward) };
        }
        var asked = Rows.Find(row => row.id == request.id) ?? throw new Refusal(PARAM_INVALID);
        Refuse.Unless(points >= asked.cumQP, PARAM_INVALID);
        Refuse.Unless(request.isFree || pass.isPaid, COLOSSEUM_NOT_ACTIVE_BATTLE_PASS);
        var taken = request.isFree
            ? Take(pass.freeClaimed, asked, asked.ListRewardFree, reward)
            : Take(pass.paidClaimed, asked, asked.ListRewardPaid, reward);
        Refuse.Unless(taken, COLOSSEUM_BATTLE_PASS_CLAIMED);
        return new(request) { giftPack = player.Grant(reward) };
    }

    static bool Take(
        List<int> claimed,
        ConfigColosseumBattlePassRecord row,
        List<CustomItemReward> items,
        GiftPack into
    )
    {
        if (claimed.Contains(row.id))
            return false;
        claimed.Add(row.id);
        into.AddGiftPack(GameShareUtils.ConvertCustomItemToGiftPack(items) ?? new());
        return true;
    }

    /// <summary>The paid track, for a store purchase the server has validated and not yet delivered.</summary>
    static ColosseumActiveBattlePassResponse Activate(Player player, ColosseumActiveBattlePassRequest request)
    {
        Refuse.Unless(request.productId == Product, IAP_ITEM_NOT_FOUND);
        if (PaidClaims.Undelivered(player, Product, request.transactionId, request.receipt) is not { } purchase)
            return new(request) { reward = new() };
        if (Obstacle(player) is not 0 and var error)
            return PaidClaims.Void(player, purchase, new ColosseumActiveBattlePassResponse(request), error);
        return new(request) { reward = PaidClaims.Deliver(player, purchase, Unlock(player)) };
    }

    /// <summary>A purchase of the pass that its claim never reached, delivered at the next start.</summary>
    public static int? DeliverPending(Player player, Purchase purchase)
    {
        if (purchase.ProductId != Product)
            return null;
        if (Obstacle(player) is not 0 and var error)
            return error;
        PaidClaims.Deliver(player, purchase, Unlock(player), announce: true);
        return 0;
    }

    static int Obstacle(Player player) =>
        !ColosseumSeason.HasEntered(player) ? COLOSSEUM_INACTIVE
        : player.Blocks.BattlePass.colosseum.isPaid ? COLOSSEUM_BATTLE_PASS_ACTIVATED
        : 0;

    /// <summary>Opens the paid track: the paid rewards of the levels already reached come at once.</summary>
    static GiftPack Unlock(Player player)
    {
        var pass = player.Blocks.BattlePass.colosseum;
        pass.isPaid = true;
        var points = player.Statistics[STAT_COLOSSEUM_BATTLE_PASS];
        GiftPack goods = new();
        foreach (var row in Rows.Where(row => points >= row.cumQP))
            Take(pass.paidClaimed, row, row.ListRewardPaid, goods);
        return goods;
    }

    /// <summary>Levels bought with gems once the pass is: the points of the level asked for, at the table's price.</summary>
    public static void BuyLevels(Player player, int uptoLevel)
    {
        ColosseumSeason.RequireEntered(player);
        Refuse.Unless(player.Blocks.BattlePass.colosseum.isPaid, COLOSSEUM_NOT_ACTIVE_BATTLE_PASS);
        var points = player.Statistics[STAT_COLOSSEUM_BATTLE_PASS];
        var table = ConfigTables.ConfigColosseumBattlePass;
        var level = table.GetLevelBattlePassByPoint(points);
        var target = Rows.Find(row => row.level == uptoLevel);
        Refuse.Unless(target is not null && uptoLevel > level, PARAM_INVALID);
        var price = ConfigTables.ConfigBattlePassIAP.GetConfigByAlias(Alias)?.HEPerLevel ?? int.MaxValue;
        player.Wallet.Spend(GEM, (long)price * (uptoLevel - level));
        player.Statistics[STAT_COLOSSEUM_BATTLE_PASS] = Math.Max(points, target.cumQP);
    }
}
