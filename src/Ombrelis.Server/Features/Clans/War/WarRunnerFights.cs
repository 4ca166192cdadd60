namespace Ombrelis.Server.Features;

/// <summary>
/// A resident's attack on a base that a real player holds, in the clan war or the legion war: once the tick has
/// committed, the runner fights it as an arena battle of the two teams. An attack the runner could not decide falls
/// back on the war's draw, so that none is lost.
/// </summary>
static class WarRunnerFights
{
    /// <param name="log">The log settled when the runner reports none.</param>
    /// <param name="draw">The war's weighted draw, in the outcome's transaction.</param>
    /// <param name="settle">Settles the attack in the outcome's transaction, with its result and its log.</param>
    public static void Queue(
        Realm realm,
        GameMode war,
        long seed,
        (string Id, PlayerBattleDataResult Team) resident,
        (string Id, PlayerBattleDataResult Team) defender,
        PFBattleLogInfo log,
        Func<Realm, bool> draw,
        Action<Realm, bool, PFBattleLogInfo> settle
    ) =>
        realm.AfterCommit(() =>
            realm.Server.Jobs.Queue(
                new(GameMode.ARENA, resident.Id, defender.Id)
                {
                    Seed = seed,
                    Teams1 = resident.Team,
                    Teams2 = defender.Team,
                },
                (settled, outcome) =>
                {
                    var won = outcome.WonOr(() => draw(settled));
                    var fought = outcome.Logs.FirstOrDefault() ?? log;
                    (fought.isPlayerWin, fought.gameMode) = (won, war);
                    settle(settled, won, fought);
                }
            )
        );
}
