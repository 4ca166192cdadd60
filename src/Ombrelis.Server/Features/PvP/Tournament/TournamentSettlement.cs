/*
 * Settles one judged match in a single pass: it reads both sides' present points, moves them
 * through TournamentLadder, reads them again, and builds log entries and the returned figures from
 * the differences. TournamentJudging.Spend passes in the per-team results and statistics, and
 * stores the returned figures as the settled battle. Points are read here and not taken from the
 * match's begin, so a late settlement works on the ladder as it then stands.
 */
namespace Ombrelis.Server.Features;

/// <summary>
/// What a judged match changes. A win (two battles of three) takes the beaten side's value: a real opponent still above
/// the player swaps values with the player; a bot's value goes to the player, and whoever took that value meanwhile
/// swaps with the player instead. A loss moves nobody. Both sides log the match, the defender from its own side.
/// </summary>
static class TournamentSettlement
{
    /// <summary>
    /// Points are those after settlement and changes are signed: 250 beating 253 gives 253, +3,
    /// 250, -3. Won can be true with a change of 0, when the opponent no longer stood above the
    /// player.
    /// </summary>
    public sealed record Settled(bool Won, int PlayerPoints, int PlayerChange, int OpponentPoints, int OpponentChange);

    /// <summary>
    /// Both won and match.battleIds are indexed by team and need an entry for each of the three,
    /// while statistics may be shorter.
    /// </summary>
    public static Settled Apply(
        Player player,
        TournamentJudging.PendingMatch match,
        List<bool> won,
        IReadOnlyList<(List<BattleStatisticsHeroData>? Attackers, List<BattleStatisticsHeroData>? Defenders)> statistics
    )
    {
        var wins = won.Count(team => team) >= 2;
        var before = TournamentLadder.PointsOf(player);
        var opponent = match.isBot ? null : player.Realm.FindPlayer(match.opponentId);
        var target = opponent is not null ? TournamentLadder.PointsOf(opponent) : match.botPoints;
        var opponentBefore = target;
        if (wins && target > before)
        {
            // The holder is looked up by value, so this must come before the player moves onto
            // that value.
            var holder = opponent ?? TournamentLadder.HolderOf(player.Realm, TournamentLadder.BoardOf(player), target);
            if (holder is not null && holder.Id != player.Id)
                TournamentLadder.MoveTo(holder, before);
            TournamentLadder.MoveTo(player, target);
        }
        var after = TournamentLadder.PointsOf(player);
        // Without a stored opponent there is nothing to read again, so the figure is worked out: a
        // bot at 253 beaten from 250 is reported at 250.
        var opponentAfter =
            opponent is not null ? TournamentLadder.PointsOf(opponent)
            : wins ? before
            : target;

        var time = UtcTime.CurrentSeconds;
        List<PFBattleLogInfo> mine = [];
        List<PFBattleLogInfo> theirs = [];
        for (var team = 0; team < TournamentJudging.Teams; team++)
        {
            // A missing entry yields a pair of nulls, logged below as empty lists.
            var (attackers, defenders) = statistics.ElementAtOrDefault(team);
            mine.Add(
                new()
                {
                    battleId = match.battleIds[team],
                    gameMode = GameMode.TOURNAMENT,
                    isPlayerWin = won[team],
                    opponentId = match.opponentId,
                    opponentName = opponent?.Name ?? (match.isBot ? TournamentBots.Name : ""),
                    opponentLevel = opponent?.Level ?? player.Level,
                    avatar = opponent?.Avatar ?? 1,
                    frame = opponent?.Frame ?? 0,
                    server = opponent?.Account.Server ?? player.Account.Server,
                    avatarUrl = opponent?.Account.AvatarUrl,
                    pointChanged = after - before,
                    playerPoint = after,
                    opponentPoint = opponentBefore,
                    time = time,
                    playerStatistics = attackers ?? [],
                    opponentStatistics = defenders ?? [],
                }
            );
            if (opponent is null)
                continue;
            // The same battle seen from the defender: result negated, statistics exchanged.
            theirs.Add(
                PvPLogs.Facing(
                    player,
                    GameMode.TOURNAMENT,
                    match.battleIds[team],
                    !won[team],
                    opponentAfter - opponentBefore,
                    time,
                    defenders ?? [],
                    attackers ?? [],
                    before,
                    opponentAfter
                )
            );
        }
        player.Blocks.BattleLog.InsertTournamentLog(mine);
        opponent?.Blocks.BattleLog.InsertTournamentLog(theirs);
        if (match.isBot)
            TournamentBots.Forget(player);
        var activity = player.Blocks.Activity.tournamentActivity;
        // Cleared only if it still names this opponent, since a replaced match may settle after
        // another has begun.
        if (activity.opponentId == match.opponentId)
            activity.opponentId = "";
        return new(wins, after, after - before, opponentAfter, opponentAfter - opponentBefore);
    }
}
