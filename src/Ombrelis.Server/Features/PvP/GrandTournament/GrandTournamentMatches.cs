using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Fights the matches that are due: team against team, each pair once, the side with more won battles takes the match.
/// Two residents settle by a seeded draw weighted by power, since no runner fights between them; a match with a real
/// player is fought by the runner with the teams that stand when it starts. One between a resident and a player that
/// the runner cannot fight is the resident's loss, never a draw.
/// </summary>
static class GrandTournamentMatches
{
    public const int TeamsPerMatch = 3;
    const int DrawsPerTurn = 32;

    /// <summary>
    /// A match handed to the runner that has not come back by then was lost with the server's memory (a restart), and
    /// is handed to it again.
    /// </summary>
    static readonly TimeSpan Patience = BattleJobs.TimeLimit * 3;

    public static void Fight(RealmTick tick, GrandTournamentState state, DateTime now)
    {
        var realm = tick.Realm;
        var title = state.title;
        // A turn carried on over several polls draws no more than a whole one would.
        var drawn = tick.SeenTo("GrandTournamentMatches.Drawn");
        var budget = DrawsPerTurn - drawn.Count;
        if (budget <= 0)
            return;
        if (title.phase == TitleGrandTournament.GroupStage)
        {
            foreach (var (group, entry) in title.listMatchGroupStage ?? [])
            {
                foreach (var match in entry.matchGroupStage ?? [])
                {
                    var day = GrandTournamentSchedule.DayOf(match.match);
                    if (match.result != BattleResult.NONE || now < GrandTournamentCalendar.GroupDay(title.season, day))
                        continue;
                    var cost = Play(realm, state, TitleGrandTournament.GroupStage, match, now);
                    budget -= cost;
                    if (cost > 0)
                        drawn.Add($"{TitleGrandTournament.GroupStage} {match.match}");
                    // A slice spent stops after a match decided here: the next poll finds the ones still to play.
                    if (budget <= 0 || (cost > 0 && tick.SliceSpent()))
                        return;
                }
            }
            if (
                now >= GrandTournamentCalendar.GroupDay(title.season, GrandTournamentCalendar.GroupDays - 1)
                && AllPlayed(title.listMatchGroupStage?.Values.SelectMany(entry => entry.matchGroupStage ?? []))
            )
                GrandTournamentRounds.Advance(realm, state);
            return;
        }
        if (now < title.GetDateTimeStartByPhase(title.phase))
            return;
        foreach (var match in title.GetListMatchInfoByPhase() ?? [])
        {
            if (match.result != BattleResult.NONE)
                continue;
            var cost = Play(realm, state, title.phase, match, now);
            budget -= cost;
            if (cost > 0)
                drawn.Add($"{title.phase} {match.match}");
            if (budget <= 0 || (cost > 0 && tick.SliceSpent()))
                return;
        }
        if (AllPlayed(title.GetListMatchInfoByPhase()))
            GrandTournamentRounds.Advance(realm, state);
    }

    static bool AllPlayed(IEnumerable<PFGrandTournamentPlayerMatchmake>? matches) =>
        (matches ?? []).All(match => match.result != BattleResult.NONE);

    public static string KeyOf(int season, int phase, int match) => $"{season}_{phase}_{match}";

    // The work it cost the turn: a draw counts one, a match the runner has or is given counts nothing.
    static int Play(
        Realm realm,
        GrandTournamentState state,
        int phase,
        PFGrandTournamentPlayerMatchmake match,
        DateTime now
    )
    {
        var season = state.title.season;
        var key = KeyOf(season, phase, match.match);
        if (state.fighting.TryGetValue(key, out var since))
        {
            if (now - since < Patience)
                return 0;
            state.fighting.Remove(key);
        }
        var (p1, p2) = (realm.FindPlayer(match.player1 ?? ""), realm.FindPlayer(match.player2 ?? ""));
        if (p1 is null || p2 is null)
        {
            Record(realm, state, phase, match, p1 is not null, []);
            return 1;
        }
        if (p1.IsResident && p2.IsResident)
        {
            var drawn = PvPSeed.Of(
                GameMode.GRAND_TOURNAMENT,
                p1.Id,
                p2.Id,
                season * 1000L + phase * 300 + match.match,
                [],
                []
            );
            var (won, logs) = Draw(p1, p2, drawn);
            Record(realm, state, phase, match, won, logs);
            return 1;
        }
        state.fighting[key] = now;
        // A player's match is fought from a seed drawn when it is first handed over, which no one could know when
        // choosing a team for it.
        if (!state.seeds.TryGetValue(key, out var seed))
            state.seeds[key] = seed = Dice.FightSeed();
        var (id1, id2, number) = (p1.Id, p2.Id, match.match);
        realm.AfterCommit(() =>
            realm.Server.Jobs.Queue(
                new(GameMode.GRAND_TOURNAMENT, id1, id2) { Seed = seed, Region = GrandTournamentCalendar.Region },
                (settled, outcome) => Heard(settled, key, phase, number, outcome)
            )
        );
        return 0;
    }

    static void Heard(Realm realm, string key, int phase, int number, BattleJobOutcome outcome)
    {
        var state = GrandTournamentSeason.StateOf(realm);
        // A match settled meanwhile by the draw, or of a season gone by, is not fought twice.
        if (!state.fighting.Remove(key))
            return;
        var match = MatchOf(state.title, phase, number);
        if (match is not { result: BattleResult.NONE })
            return;
        if (outcome.Status == BattleJobStatus.Failed)
        {
            var (p1, p2) = (realm.RequirePlayer(match.player1!), realm.RequirePlayer(match.player2!));
            if (p1.IsResident != p2.IsResident)
            {
                SharedLog.Warning(
                    $"Grand tournament match {number} could not be fought by the runner ({outcome.Failure}): it is the resident's loss."
                );
                Record(realm, state, phase, match, p2.IsResident, []);
                return;
            }
            var (won, logs) = Draw(p1, p2, outcome.Seed);
            Record(realm, state, phase, match, won, logs);
            return;
        }
        Record(realm, state, phase, match, outcome.Status == BattleJobStatus.Won, [.. outcome.Logs]);
    }

    static PFGrandTournamentPlayerMatchmake? MatchOf(TitleGrandTournament title, int phase, int number) =>
        phase == TitleGrandTournament.GroupStage
            ? title.GetGroupStageByMatch(number)?.matchGroupStage?.Find(match => match.match == number)
            : title.GetMatchInfoByPhaseMatch(phase, number);

    /// <summary>Puts down a decided match: its result, the winner's point in a group, and its battles.</summary>
    static void Record(
        Realm realm,
        GrandTournamentState state,
        int phase,
        PFGrandTournamentPlayerMatchmake match,
        bool firstWon,
        List<PFBattleLogInfo> logs
    )
    {
        var title = state.title;
        state.seeds.Remove(KeyOf(title.season, phase, match.match));
        match.result = firstWon ? BattleResult.WIN : BattleResult.LOSE;
        var winner = firstWon ? match.player1 : match.player2;
        if (phase == TitleGrandTournament.GroupStage)
        {
            var group = title.GetGroupStageByMatch(match.match);
            if (group?.listPlayers is { } points && winner is not null && points.ContainsKey(winner))
                points[winner]++;
            // Each match keeps its own logs, so that a match decided writes its battles and no others.
            realm
                .Shared.Get<GrandTournamentMatchLogs>(GrandTournamentMatchLogs.KeyOf(title.season, match.match))
                .logs = logs;
            return;
        }
        var book = phase switch
        {
            TitleGrandTournament.QuarterFinals => title.listBattleLogsQuarterFinals ??= [],
            TitleGrandTournament.SemiFinals => title.listBattleLogsSemiFinalRound ??= [],
            _ => title.listBattleLogsFinalRound ??= [],
        };
        book[match.match] = logs;
    }

    /// <summary>Each pair of teams is one battle, won by the draw with the stronger side's chance a⁴ / (a⁴ + b⁴).</summary>
    public static (bool FirstWon, List<PFBattleLogInfo> Logs) Draw(Player p1, Player p2, long seed)
    {
        Random draw = new((int)(seed % int.MaxValue));
        double a = Math.Pow(Math.Max(1, GrandTournamentSeason.PowerOf(p1)), 4),
            b = Math.Pow(Math.Max(1, GrandTournamentSeason.PowerOf(p2)), 4);
        var chance = a / (a + b);
        var (teams1, teams2) = (TeamsOf(p1), TeamsOf(p2));
        var battles = Math.Max(1, Math.Min(TeamsPerMatch, Math.Max(teams1.Count, teams2.Count)));
        List<PFBattleLogInfo> logs = [];
        for (var i = 0; i < battles; i++)
        {
            logs.Add(
                new()
                {
                    battleId = seed + i,
                    gameMode = GameMode.GRAND_TOURNAMENT,
                    isPlayerWin = draw.NextDouble() < chance,
                    opponentId = p2.Id,
                    opponentName = p2.Name,
                    opponentLevel = p2.Level,
                    avatar = p2.Avatar,
                    frame = p2.Frame,
                    server = p2.Account.Server,
                    time = UtcTime.CurrentSeconds,
                    playerStatistics = StatisticsOf(p1, teams1.ElementAtOrDefault(i)),
                    opponentStatistics = StatisticsOf(p2, teams2.ElementAtOrDefault(i)),
                }
            );
        }
        var won = logs.Count(log => log.isPlayerWin);
        return (won * 2 > logs.Count, logs);
    }

    static List<Dictionary<int, string>> TeamsOf(Player player) =>
        player.Blocks.Formation.grandTournament.defTeam ?? [];

    static List<BattleStatisticsHeroData> StatisticsOf(Player player, Dictionary<int, string>? team)
    {
        List<BattleStatisticsHeroData> heroes = [];
        foreach (var (slot, instanceId) in (team ?? []).OrderBy(entry => entry.Key))
        {
            if (player.Inventory.Find(instanceId) is not { } hero || !IsHero(hero))
                continue;
            heroes.Add(
                new()
                {
                    heroId = ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId)!.id,
                    level = PFHero.GetLevel(hero),
                    tier = PFHero.GetTier(hero),
                    division = PFHero.GetDivision(hero),
                    idxFormation = slot,
                }
            );
        }
        return heroes;
    }

    static bool IsHero(ItemInstance item) =>
        item.ItemClass == CLASS_HERO && ConfigTables.configHero.GetConfigRecordByCatalogId(item.ItemId) is not null;
}
