using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The tournament's swap ladder. Points run from 247, where every newcomer stands, to 400; each value above 247 is a
/// place that one player holds. A player who beats one of the three teams above takes the beaten player's value and
/// hands over their own.
/// </summary>
static class TournamentLadder
{
    public const int Unranked = 247;
    public const int Top = 400;

    /// <summary>How far above the player a challenger may stand.</summary>
    public const int Window = 5;

    const int MaxCoins = 10_000;

    // The chest counts nothing of a shorter while, so such a while is left to count on.
    const int MinSeconds = 10;

    public static bool HasEntered(Player player) => player.Blocks.Reward.TournamentReward.initialized;

    public static int PointsOf(Player player) => Math.Clamp(player.Statistics[STAT_TOURNAMENT_POINT], Unranked, Top);

    public static string BoardOf(Player player) =>
        PFStatistic.GetKeyStatisticLeaderboardByServer(STAT_TOURNAMENT_POINT, player.Account.Server);

    /// <summary>Enters the player at the bottom of the ladder, with the coin chest starting now.</summary>
    public static void Enter(Player player)
    {
        var chest = player.Blocks.Reward.TournamentReward;
        (chest.initialized, chest.cumulativeGladiatorCoin, chest.lastTimeCumulativeGladiatorCoin) = (
            true,
            0,
            UtcTime.Now
        );
        player.Statistics[STAT_TOURNAMENT_POINT] = Unranked;
    }

    /// <summary>Whoever of the player's server holds the value, if it is a held place (above 247).</summary>
    public static Player? HolderOf(Realm realm, string board, int points) =>
        points <= Unranked
            ? null
            : realm.FindPlayer(
                realm.Db.Value<string?>(
                    $"SELECT player FROM statistics WHERE name = {board} AND value = {points} ORDER BY reached LIMIT 1"
                )
            );

    /// <summary>Moves the player to new points, banking the coins earned so far at the old value's rate.</summary>
    public static void MoveTo(Player player, int points)
    {
        Bank(player);
        player.Statistics[STAT_TOURNAMENT_POINT] = Math.Clamp(points, Unranked, Top);
    }

    /// <summary>The coins of the hours since the chest last counted, at the rate of the player's present value.</summary>
    public static void Bank(Player player)
    {
        var chest = player.Blocks.Reward.TournamentReward;
        if (!chest.initialized)
            return;
        var rate = ConfigTables.configTournament.GetConfigByTournamentPoint(PointsOf(player))?.gladiatorCoinReward;
        var seconds = int.CreateSaturating((UtcTime.Now - chest.lastTimeCumulativeGladiatorCoin).TotalSeconds);
        if (seconds < MinSeconds)
            return;
        var earned = GameFormula.GetTotalCumGladiatorCoin(seconds, rate ?? 0);
        chest.cumulativeGladiatorCoin = Math.Min(chest.cumulativeGladiatorCoin + earned, MaxCoins);
        chest.lastTimeCumulativeGladiatorCoin = UtcTime.Now;
    }
}
