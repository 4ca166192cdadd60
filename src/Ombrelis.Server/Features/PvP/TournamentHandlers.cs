namespace Ombrelis.Server.Features;

/// <summary>The coins that a tournament rank earns by the hour, and the grand tournament's regions.</summary>
[Handlers]
static class TournamentHandlers
{
    const int MaxCoins = 10_000;
    const string RegionListKey = "GRAND_TOURNAMENT_LIST_SEASON";

    static TournamentClaimCoinResponse ClaimCoins(Player player, TournamentClaimCoinRequest request)
    {
        var chest = player.Blocks.Reward.TournamentReward;
        var rank = ConfigTables.configTournament.GetConfigByTournamentPoint(
            player.Statistics[PFConstants.STAT_TOURNAMENT_POINT]
        );
        Refuse.If(rank is null || !chest.initialized, LOCK_FEATURE);

        var seconds = int.CreateSaturating((UtcTime.Now - chest.lastTimeCumulativeGladiatorCoin).TotalSeconds);
        var earned = GameFormula.GetTotalCumGladiatorCoin(seconds, rank.gladiatorCoinReward);
        GiftPack coins = new();
        coins.IncGladiatorCoin(Math.Min(chest.cumulativeGladiatorCoin + earned, MaxCoins));
        Refuse.If(coins.IsEmpty(), ALREADY_CLAIMED_REWARD);

        (chest.cumulativeGladiatorCoin, chest.lastTimeCumulativeGladiatorCoin) = (0, UtcTime.Now);
        return new(request) { giftPack = player.Grant(coins) };
    }

    /// <summary>
    /// The grand tournament's cached records: the region list (all of this server's players are in the one region), and
    /// a region's hall of fame and a group match's battle logs.
    /// </summary>
    static GetCacheResponse ListRegions(Player player, GetCacheRequest request)
    {
        var key = request.key ?? "";
        if (key == RegionListKey)
            return new(request) { data = "[1]" };
        var data = GrandTournamentRecords.Read(player.Realm, key);
        Refuse.Unless(data is not null, FEATURE_NOT_SUPPORTED);
        return new(request) { data = data };
    }
}
