using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Residents join each colosseum season that they have reached, a few a turn, and spend a player's free fights of the
/// day at times of the UTC day drawn from the realm's seed, their id and the day, against one of the opponents the
/// matchmaking lists for them. A fight between two residents settles by a seeded draw weighted by power,
/// a⁴ / (a⁴ + b⁴), since no runner fights between them; one against a real player's defence is fought by the runner
/// team battle by team battle, so that the player's log holds real battles, a team battle whose runner fails by the
/// server in its own process, and one that neither decides is the resident's loss, never a draw.
/// </summary>
[Handlers]
static class ColosseumResidents
{
    const int MinutesADay = 24 * 60;
    const int JoinsPerTurn = 40;

    [RealmClock(EverySeconds = 60)]
    static void Live(RealmTick tick)
    {
        if (EventCalendar.OpenAt(ColosseumSeason.Kind, tick.Now) is not { } window || !window.IsInPlay(tick.Now))
            return;
        var realm = tick.Realm;
        var diary = realm.Shared.Get<ResidentColosseumDiary>();
        var day = (long)(tick.Now.Date - DateTime.UnixEpoch).TotalDays;
        if (diary.windowId != window.Id)
            (diary.windowId, diary.joined) = (window.Id, []);
        if (diary.day != day)
            (diary.day, diary.fought) = (day, []);
        if (!Join(tick, diary))
            return;
        var seed = realm.Server.Options.ResidentSeed;
        var minute = (int)tick.Now.TimeOfDay.TotalMinutes;
        var times = tick.Recall(
            "ColosseumResidents.FightTimes",
            (seed, day),
            () => new Dictionary<string, List<int>>()
        );
        foreach (var id in diary.joined)
        {
            if (!times.TryGetValue(id, out var today))
                times[id] = today = FightTimes(seed, id, day);
            var done = diary.fought.GetValueOrDefault(id);
            var due = today.Count(at => at <= minute);
            if (done >= due)
                continue;
            for (var fight = done; fight < due; fight++)
                Attack(realm.RequirePlayer(id), PvPSeed.Of(GameMode.COLOSSEUM, id, "", day * 16L + fight, [], []));
            diary.fought[id] = due;
            if (tick.SliceSpent())
                return;
        }
    }

    /// <summary>Enters the residents who reached the colosseum, a few a turn; false if the turn's slice ran out first.</summary>
    static bool Join(RealmTick tick, ResidentColosseumDiary diary)
    {
        var realm = tick.Realm;
        // Only residents far enough into the campaign are opened, a few a turn. Everyone who has gone that far is read,
        // which the board's index finds at once, and the players among them are left out here.
        var reached = realm
            .Db.Query(
                $"SELECT player FROM statistics WHERE name = {STAT_STAGE} AND value > {UnlockStage} ORDER BY player",
                row => row.GetString(0)
            )
            .Where(realm.Server.IsResidentId);
        // Counted over the turn, however many polls it takes.
        var joins = tick.SeenTo("ColosseumResidents.Joined");
        foreach (var id in reached)
        {
            if (joins.Count == JoinsPerTurn)
                return true;
            if (!diary.joined.Add(id))
                continue;
            var resident = realm.RequirePlayer(id);
            joins.Add(id);
            if (!ColosseumSeason.RecordOf(resident).hasActive)
                ColosseumSeason.Enter(resident);
            if (tick.SliceSpent())
                return false;
        }
        return true;
    }

    static int UnlockStage =>
        ConfigTables.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.InfinityColosseum))?.stage
        ?? int.MaxValue;

    /// <summary>The minutes of the day at which a resident fights, earliest first.</summary>
    static List<int> FightTimes(int seed, string id, long day)
    {
        Random draw = new((int)(PvPSeed.Of(GameMode.COLOSSEUM, id, "", day * 7919 + seed, [], []) % int.MaxValue));
        return
        [
            .. Enumerable.Range(0, GameFormula.FreeDailyColosseumTicket).Select(_ => draw.Next(MinutesADay)).Order(),
        ];
    }

    /// <summary>A resident's fight of the day against one of the opponents listed for it.</summary>
    public static void Attack(Player resident, long seed)
    {
        Random draw = new((int)(seed % int.MaxValue));
        ColosseumMatchmaking.Draw(resident);
        var listed = ColosseumSeason.RecordOf(resident).listOpponents;
        if (listed.Count == 0)
            return;
        var choice = listed[draw.Next(listed.Count)];
        var defender = resident.Realm.RequirePlayer(choice.playFabId!);
        var record = ColosseumSeason.RecordOf(resident);
        record.freeColosseumTicketUsed++;
        var drawn = draw.NextDouble();
        if (!defender.IsResident)
        {
            FightOut(resident, defender, choice.pointEarn);
            return;
        }
        ColosseumJudging.PendingMatch match = new()
        {
            opponentId = defender.Id,
            gain = choice.pointEarn,
            battleIds = [Judge.NextBattleId(resident.Realm)],
        };
        ColosseumSettlement.Apply(resident, defender, match, drawn < ChanceOf(resident, defender));
    }

    /// <summary>The stronger side wins more often than its share of power: a⁴ / (a⁴ + b⁴).</summary>
    static double ChanceOf(Player attacker, Player defender)
    {
        var (a, b) = (Math.Pow(ColosseumLadder.PowerOf(attacker), 4), Math.Pow(ColosseumLadder.PowerOf(defender), 4));
        return a + b <= 0 ? 0.5 : a / (a + b);
    }

    /// <summary>
    /// A match against a real player's defence, fought team battle by team battle as the player's own match is: the
    /// resident's attack team i against the defence team i the player saved, neither with an awakened hero chosen, once
    /// the turn has committed. The jobs wait their turn behind those that players wait on. An empty defence team is a
    /// walkover, an empty attack team a loss, and a team battle that neither the runner nor the server's own process
    /// could decide is lost.
    /// </summary>
    static void FightOut(Player resident, Player defender, int gain)
    {
        var realm = resident.Realm;
        var teams = ColosseumSeason.TeamsOf(ColosseumSeason.PointsOf(resident));
        var served = DefendingTeams.BattleDataOf(defender, GameMode.COLOSSEUM);
        ResidentMatch fight = new(
            resident.Id,
            EventCalendar.Open(ColosseumSeason.Kind)?.Id ?? 0,
            new()
            {
                opponentId = defender.Id,
                gain = gain,
                served = served,
                defence = TeamSets.SlotMaps(served, teams),
                began = UtcTime.Now,
            }
        );
        var match = fight.Match;
        var (heroes, pets, awakened) = AttackTeamsOf(resident);
        List<(int Team, BattleJob Job)> jobs = [];
        for (var team = 0; team < teams; team++)
        {
            var battleId = Judge.NextBattleId(realm);
            var attack = TeamBattles.Attack(
                resident,
                GameMode.COLOSSEUM,
                heroes.ElementAtOrDefault(team),
                pets?.ElementAtOrDefault(team),
                awakened(team)
            );
            var seed = PvPSeed.Of(
                GameMode.COLOSSEUM,
                resident.Id,
                defender.Id,
                battleId,
                [.. ColosseumJudging.AttackSlots(attack, 0)],
                [.. match.defence[team].Select(entry => (entry.Key, entry.Value.id))]
            );
            match.battleIds.Add(battleId);
            match.seeds.Add(seed);
            fight.Logs.Add(null);
            if (match.defence[team].Count == 0 || attack.heroes is not [_, ..])
            {
                match.verdicts.Add(
                    match.defence[team].Count == 0 ? TournamentJudging.Verdict.Won : TournamentJudging.Verdict.Lost
                );
                continue;
            }
            match.verdicts.Add(TournamentJudging.Verdict.Waiting);
            var defence = TeamBattles.Defence(served, team, GameMode.COLOSSEUM);
            jobs.Add((team, TeamBattles.Job(GameMode.COLOSSEUM, resident.Id, defender.Id, seed, attack, defence)));
        }
        if (jobs.Count == 0)
        {
            Settle(realm, fight);
            return;
        }
        realm.AfterCommit(() =>
        {
            foreach (var (team, job) in jobs)
                realm.Server.Jobs.Queue(job, (settled, outcome) => Hear(settled, fight, team, outcome));
        });
    }

    /// <summary>
    /// A resident fields its saved colosseum attack, or, with none saved, its campaign team as its one team, as its
    /// defence stands in for others. A colosseum team keeps no awakened hero: each team's first one lends its skill.
    /// </summary>
    static (List<Dictionary<int, string>> Heroes, List<string>? Pets, Func<int, int> Awakened) AttackTeamsOf(
        Player resident
    )
    {
        var saved = resident.Blocks.Formation;
        if (saved.colosseumFormation is { atkTeam: [_, ..] teams } colosseum)
            return (teams, colosseum.atkPetformation, _ => 0);
        return ([saved.camp.l ?? []], [saved.camp.petformation ?? ""], _ => 0);
    }

    static void Hear(Realm realm, ResidentMatch fight, int team, BattleJobOutcome outcome)
    {
        if (outcome.Status == BattleJobStatus.Failed)
        {
            ResidentRefights.FightAgain(
                realm,
                "Colosseum team battle",
                outcome,
                (heard, verdict) =>
                    Heard(
                        heard,
                        fight,
                        team,
                        verdict?.result == BattleResult.WIN,
                        verdict is null
                            ? null
                            : new()
                            {
                                isPlayerWin = verdict.result == BattleResult.WIN,
                                playerStatistics = verdict.playerStatistics,
                                opponentStatistics = verdict.opponentStatistics,
                            }
                    )
            );
            return;
        }
        Heard(realm, fight, team, outcome.Status == BattleJobStatus.Won, outcome.Logs.FirstOrDefault());
    }

    static void Heard(Realm realm, ResidentMatch fight, int team, bool won, PFBattleLogInfo? log)
    {
        var match = fight.Match;
        match.verdicts[team] = won ? TournamentJudging.Verdict.Won : TournamentJudging.Verdict.Lost;
        fight.Logs[team] = log;
        if (!match.verdicts.Contains(TournamentJudging.Verdict.Waiting))
            Settle(realm, fight);
    }

    /// <summary>More than half the team battles win the match.</summary>
    static void Settle(Realm realm, ResidentMatch fight)
    {
        var match = fight.Match;
        // A match still being fought when its season ended belongs to no season.
        if (EventCalendar.Open(ColosseumSeason.Kind)?.Id != fight.WindowId)
            return;
        Player resident = realm.RequirePlayer(fight.ResidentId),
            defender = realm.RequirePlayer(match.opponentId);
        var teams = match.verdicts.Count;
        var wins = match.verdicts.Count(verdict => verdict == TournamentJudging.Verdict.Won) > teams / 2;
        Dictionary<int, List<BattleStatisticsHeroData>> attackers = [],
            defenders = [];
        foreach (var (team, log) in fight.Logs.Index())
        {
            attackers[team] = log?.playerStatistics ?? [];
            defenders[team] = log?.opponentStatistics ?? [];
        }
        ColosseumSettlement.Apply(resident, defender, match, wins, attackers, defenders);
    }

    /// <summary>A resident's match against a player while the runner fights it, with each team battle's log.</summary>
    sealed record ResidentMatch(string ResidentId, int WindowId, ColosseumJudging.PendingMatch Match)
    {
        public List<PFBattleLogInfo?> Logs { get; } = [];
    }
}

/// <summary>The residents who joined the season being fought, and today's fights.</summary>
public sealed class ResidentColosseumDiary
{
    public int windowId;
    public long day;
    public HashSet<string> joined = [];
    public Dictionary<string, int> fought = [];
}
