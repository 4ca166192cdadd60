namespace Ombrelis.Battle;

// Reporting a tournament match: one battle per team, the player's team i against the opponent's team i, each fought from
// the seed the server drew for it at the begin, and one completion for all three.
public sealed partial class GameManager
{
    /// <summary>Seeds team battle <paramref name="team"/> of a tournament or colosseum match from the server's seed for it.</summary>
    public void SeedTeamBattle(int team)
    {
        var seed = teamBattleSeeds.ElementAtOrDefault(team);
        RandomStream.Rules.Seed(seed);
        RandomStream.Looks.Seed(seed);
    }

    void RequestTournamentCompleted(BattleResult result)
    {
        var logs = lastTeamBattleLog;
        Dictionary<int, bool> won = [];
        for (var team = 0; team < LastTournamentTeam + 1; team++)
            won[team] = logs.ElementAtOrDefault(team)?.isPlayerWin == true;
        Dictionary<int, BattleSync> syncs = new(teamBattleSyncs);
        var timeSinceRequest = Time.Unscaled;
        var retries = 0;
        Ask();

        void Ask() =>
            ServerAPINetwork.SendRequest(
                new TournamentCompletedRequest(
                    result,
                    logs.ElementAtOrDefault(0)?.playerStatistics,
                    logs.ElementAtOrDefault(0)?.opponentStatistics,
                    logs.ElementAtOrDefault(1)?.playerStatistics,
                    logs.ElementAtOrDefault(1)?.opponentStatistics,
                    logs.ElementAtOrDefault(2)?.playerStatistics,
                    logs.ElementAtOrDefault(2)?.opponentStatistics,
                    PlayerMe?.Data.KeyElderTree,
                    heroesManager.opponentElderTree,
                    myPetListBattleData,
                    opponentPetList,
                    won
                )
                {
                    syncs = syncs,
                },
                (response, _) =>
                {
                    var points = Points(
                        response.playerNewTP,
                        response.playerTPChanged,
                        response.oppNewTP,
                        response.oppTPChanged
                    );
                    var cache = UICachedDataManager.Instance.OrNull()?.cachedListBattleLogInfo ?? [];
                    cache.Clear();
                    foreach (var log in logs)
                    {
                        log.pointResult = Points(
                            response.playerNewTP,
                            response.playerTPChanged,
                            response.oppNewTP,
                            response.oppTPChanged
                        );
                        cache.Add(log);
                    }
                    // The dialog lists the logs the cache holds as it opens.
                    AfterRequest(
                        timeSinceRequest,
                        () =>
                            UIManager.ShowDialog(
                                UIDialogName.PopupResult,
                                new PopupResult.Param
                                {
                                    result = response.battleResult,
                                    gameMode = GameMode.TOURNAMENT,
                                    pointResult = points,
                                    tournamentLogs = [.. cache.Take(LastTournamentTeam + 1)],
                                }
                            )
                    );
                    GameAnalytic.TournamentEnd(
                        response.battleResult.ToString(),
                        StrTimeBattleTeam,
                        StrRoundResult,
                        listPlayerTeamTournamentAtk,
                        LastPlayerTP,
                        PopupSetupTeam.param?.opponentTournamentPoint ?? 0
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
