using System.Globalization;

namespace Ombrelis.Server.Features;

/// <summary>The coins that a tournament rank earns by the hour, and the grand tournament's regions.</summary>
[Handlers]
static class TournamentHandlers
{
    const int MaxCoins = 10_000;
    const string RegionListKey = "GRAND_TOURNAMENT_LIST_SEASON";
    const string HallOfFameKey = "KEY_HOF_GT";
    const string BattleLogKey = "GRAND_TOURNAMENT_BATTLE_LOG_";

    static TournamentClaimCoinResponse ClaimCoins(Player player, TournamentClaimCoinRequest request)
    {
        var chest = player.Blocks.Reward.TournamentReward;
        var rank = GameConfigManager.configTournament.GetConfigByTournamentPoint(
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
    /// a region's hall of fame and a match's battle logs, which are empty until a grand tournament has been played.
    /// </summary>
    static GetCacheResponse ListRegions(Player player, GetCacheRequest request)
    {
        var key = request.key ?? "";
        if (key == RegionListKey)
            return new(request) { data = "[1]" };
        Refuse.Unless(IsHallOfFameKey(key) || IsBattleLogKey(key), FEATURE_NOT_SUPPORTED);
        return new(request) { data = "" };
    }

    static bool IsHallOfFameKey(string key) =>
        key.StartsWith(HallOfFameKey + "_", StringComparison.Ordinal)
        && int.TryParse(key[(HallOfFameKey.Length + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out _);

    // Region, phase and match, each a number.
    static bool IsBattleLogKey(string key) =>
        key.StartsWith(BattleLogKey, StringComparison.Ordinal)
        && key[BattleLogKey.Length..].Split('_') is { Length: 3 } parts
        && parts.All(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out _));
}
