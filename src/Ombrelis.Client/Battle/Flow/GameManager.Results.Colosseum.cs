namespace Ombrelis.Battle;

// Reporting a colosseum match: one battle per team the league allows, the player's team i against the opponent's team
// i, each fought from the seed the server drew for it, and one completion for all of them.
public sealed partial class GameManager
{
    /// <summary>One team battle is over: logs it, then plays the next team, or reports the match after the last.</summary>
    void SendRequestColosseumCompleted(BattleResult result)
    {
        var (log, battleId) = LogTeamBattle(result);
        ColosseumPortrait(log);
        var teams = PlayerMe?.GetCurrentNumTeamColosseum() ?? 1;
        while (battleTeam < teams && listOpponentTeamColosseum.ElementAtOrDefault(battleTeam) is not { Count: > 0 })
        {
            lastTeamBattleLog.Add(ColosseumWalkover(battleTeam));
            battleTeam++;
            countWinTeam++;
        }
        if (battleTeam < teams)
        {
            var next = battleTeam;
            After(NextTeamDelay, () => ResetToNextTeamBattle(next));
        }
        else
            RequestColosseumCompleted(countWinTeam > teams / 2 ? BattleResult.WIN : BattleResult.LOSE);
        if (battleId != 0)
            UploadReplayLater(battleId, "Replay");
    }

    // The portrait of the opponent the challenge was made against, never one left from another mode's fight.
    static void ColosseumPortrait(PFBattleLogInfo log) =>
        (log.avatar, log.frame, log.avatarUrl) = PFDataManager.currentColosseumOpp is { } opponent
            ? (opponent.avatarId, opponent.avatarFrame, opponent.avatarUrl)
            : (0, 0, null);

    PFBattleLogInfo ColosseumWalkover(int team)
    {
        PFBattleLogInfo log = new()
        {
            isPlayerWin = true,
            gameMode = GameMode.COLOSSEUM,
            playerStatistics = [],
            opponentStatistics = [],
        };
        ColosseumPortrait(log);
        AddOwnTeam(log.playerStatistics, GameMode.COLOSSEUM, team);
        return log;
    }

    void RequestColosseumCompleted(BattleResult result)
    {
        var logs = lastTeamBattleLog;
        Dictionary<int, List<BattleStatisticsHeroData>> mine = [],
            theirs = [];
        foreach (var (team, log) in logs.Index())
            (mine[team], theirs[team]) = (log.playerStatistics ?? [], log.opponentStatistics ?? []);
        Dictionary<int, BattleSync> syncs = new(teamBattleSyncs);
        var timeSinceRequest = Time.Unscaled;
        var retries = 0;
        Ask();

        void Ask() =>
            ServerAPINetwork.SendRequest(
                new ColosseumCompletedRequest(
                    result,
                    mine,
                    theirs,
                    PlayerMe?.Data.KeyElderTree,
                    heroesManager.opponentElderTree,
                    myPetListBattleData,
                    opponentPetList
                )
                {
                    syncs = syncs,
                },
                (response, _) =>
                {
                    var cache = UICachedDataManager.Instance.OrNull()?.cachedListBattleLogInfo ?? [];
                    cache.Clear();
                    cache.AddRange(logs);
                    ShowResultAfterRequest(
                        timeSinceRequest,
                        new()
                        {
                            result = response.battleResult,
                            gameMode = GameMode.COLOSSEUM,
                            pointResult = Points(
                                response.playerNewPoint,
                                response.playerPointChanged,
                                response.oppNewPoint,
                                response.oppPointChanged
                            ),
                            tournamentLogs = cache,
                        }
                    );
                },
                (response, error) =>
                {
                    // The server's own fights of the team battles may not all have come in yet.
                    if (!AskedAgainWhileJudging(error, ref retries, Ask))
                        ServerErrorHandler.HandleError(response, error);
                },
                timeOut: CompletionTimeOut
            );
    }
}
