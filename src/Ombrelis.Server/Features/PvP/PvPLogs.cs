namespace Ombrelis.Server.Features;

/// <summary>The logs of battles between players, named from the server's records, never the client's.</summary>
static class PvPLogs
{
    /// <summary>One side's log of a battle: the other side as its opponent, the points from its own side.</summary>
    public static PFBattleLogInfo Facing(
        Player opponent,
        GameMode mode,
        long battleId,
        bool won,
        int change,
        long time,
        List<BattleStatisticsHeroData>? own,
        List<BattleStatisticsHeroData>? theirs,
        int opponentPoints,
        int ownPoints = 0
    ) =>
        new()
        {
            battleId = battleId,
            opponentId = opponent.Id,
            opponentName = opponent.Name,
            opponentLevel = opponent.Level,
            avatar = opponent.Avatar,
            frame = opponent.Frame,
            server = opponent.Account.Server,
            avatarUrl = opponent.Account.AvatarUrl,
            isPlayerWin = won,
            pointChanged = change,
            playerPoint = ownPoints,
            opponentPoint = opponentPoints,
            time = time,
            gameMode = mode,
            playerStatistics = own,
            opponentStatistics = theirs,
        };
}
