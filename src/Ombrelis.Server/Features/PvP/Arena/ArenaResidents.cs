using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Residents fight in both arenas on a player's allowance, its free fights of the day, at times of the UTC day drawn
/// from the realm's seed, their id and the day. They pick an opponent as the client does. Two residents settle by a
/// seeded draw weighted by power, since no runner fights between them; a fight against a real player's defence is
/// fought by the runner, so that the player's log holds a real battle, and, should the runner fail, by the server in
/// its own process. One that neither decides is the resident's loss, never a draw.
/// </summary>
[Handlers]
static class ArenaResidents
{
    const int MinutesADay = 24 * 60;
    const int Challengers = 5;
    const int Searched = 20;

    [RealmClock(EverySeconds = 60)]
    static void Fight(RealmTick tick)
    {
        var realm = tick.Realm;
        var diary = realm.Shared.Get<ResidentArenaDiary>();
        var day = DayNumber(tick.Now);
        if (diary.day != day)
            (diary.day, diary.fought) = (day, []);
        var minute = (int)tick.Now.TimeOfDay.TotalMinutes;
        var seed = realm.Server.Options.ResidentSeed;
        // A player's fights are refused while a season resets, so a resident's due then are let go, not saved up.
        var resetting = ConfigTimeResetSeason.IsTimeResetSeasonArena();
        // Drawn once a day for each resident, rather than each turn for every one.
        var times = tick.Recall("ArenaResidents.FightTimes", (seed, day), () => new Dictionary<string, List<int>>());
        foreach (var id in tick.Residents)
        {
            var done = diary.fought.GetValueOrDefault(id);
            if (!times.TryGetValue(id, out var today))
                times[id] = today = FightTimes(seed, id, day);
            var due = DueBy(today, minute);
            if (done >= due)
                continue;
            if (resetting)
            {
                diary.fought[id] = due;
                continue;
            }
            var resident = realm.RequirePlayer(id);
            if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.Arena, resident.Stage, 0))
            {
                diary.fought[id] = due;
                continue;
            }
            for (var fight = done; fight < due; fight++)
                Attack(resident, ModeOf(fight), PvPSeed.Of(ModeOf(fight).Mode, id, "", day * 16L + fight, [], []));
            diary.fought[id] = due;
            if (tick.SliceSpent())
                return;
        }
    }

    static int DueBy(List<int> times, int minute)
    {
        var due = 0;
        while (due < times.Count && times[due] <= minute)
            due++;
        return due;
    }

    // The arena's fights first, then the seven-hero arena's, on the same free allowance each.
    static ArenaMode ModeOf(int fight) => fight < GameFormula.FreeDailyArenaTicket ? ArenaMode.Arena : ArenaMode.Seven;

    /// <summary>The minutes of the day at which a resident fights, earliest first.</summary>
    public static List<int> FightTimes(int seed, string id, long day)
    {
        Random draw = new((int)(PvPSeed.Of(GameMode.ARENA, id, "", day * 7919 + seed, [], []) % int.MaxValue));
        return
        [
            .. Enumerable.Range(0, GameFormula.FreeDailyArenaTicket * 2).Select(_ => draw.Next(MinutesADay)).Order(),
        ];
    }

    static long DayNumber(DateTime now) => (long)(now.Date - DateTime.UnixEpoch).TotalDays;

    static void Attack(Player resident, ArenaMode mode, long seed)
    {
        if (mode == ArenaMode.Seven && !ConfigFeatureUnlock.IsUnlocked(GameFeature.ArenaSeven, resident.Stage, 0))
            return;
        Random draw = new((int)(seed % int.MaxValue));
        // A resident stands on the ladder from its first fight on, even one that finds nobody to fight, so that the
        // first players of a realm find challengers and not an empty board.
        ArenaSettlement.Enter(mode, resident);
        // A resident seeded without its arena power has it worked out at its next fight.
        if (resident.Statistics[mode.Power] == 0)
            ArenaPower.Count(resident);
        if (ChooseOpponent(resident, mode, draw) is not { } defender)
            return;
        Fight(resident, defender, mode, seed, draw);
    }

    /// <summary>A resident's attack on a defender it has chosen, settled as every resident's attack is.</summary>
    public static void AttackOn(Player resident, Player defender, ArenaMode mode, long seed)
    {
        ArenaSettlement.Enter(mode, resident);
        Fight(resident, defender, mode, seed, new((int)(seed % int.MaxValue)));
    }

    static void Fight(Player resident, Player defender, ArenaMode mode, long seed, Random draw)
    {
        if (defender.IsResident)
        {
            var battleId = Judge.NextBattleId(resident.Realm);
            ArenaSettlement.Apply(mode, resident, defender, WinsDraw(resident, defender, mode, draw), battleId);
            return;
        }
        // Both teams as they stand now, handed to the runner as a player's own attack hands them in, so that the
        // server can fight the same battle again should the runner fail. A defence with nobody in it is no opponent,
        // as a player's begin is refused against it; an attack with nobody in it is lost.
        var (attack, defence) = (
            DefendingTeams.AttackDataOf(resident, mode.Mode),
            DefendingTeams.BattleDataOf(defender, mode.Mode)
        );
        if (defence.heroes is not [_, ..])
            return;
        var id = Judge.NextBattleId(resident.Realm);
        if (attack.heroes is not [_, ..])
        {
            ArenaSettlement.Apply(mode, resident, defender, false, id);
            return;
        }
        var realm = resident.Realm;
        var (attackerId, defenderId) = (resident.Id, defender.Id);
        realm.AfterCommit(() =>
            realm.Server.Jobs.Queue(
                new(mode.Mode, attackerId, defenderId)
                {
                    Seed = seed,
                    Teams1 = attack,
                    Teams2 = defence,
                },
                (settled, outcome) =>
                {
                    if (outcome.Status == BattleJobStatus.Failed)
                    {
                        ResidentRefights.FightAgain(
                            settled,
                            $"{mode.Mode} attack",
                            outcome,
                            (heard, verdict) =>
                                Settle(
                                    heard,
                                    verdict?.result == BattleResult.WIN,
                                    verdict?.playerStatistics,
                                    verdict?.opponentStatistics
                                )
                        );
                        return;
                    }
                    var log = outcome.Logs.FirstOrDefault();
                    Settle(
                        settled,
                        outcome.Status == BattleJobStatus.Won,
                        log?.playerStatistics,
                        log?.opponentStatistics
                    );
                }
            )
        );

        void Settle(
            Realm at,
            bool won,
            List<BattleStatisticsHeroData>? attackers,
            List<BattleStatisticsHeroData>? defenders
        ) =>
            ArenaSettlement.Apply(
                mode,
                at.RequirePlayer(attackerId),
                at.RequirePlayer(defenderId),
                won,
                id,
                attackers: attackers,
                defenders: defenders
            );
    }

    /// <summary>As the client chooses: five from both ends of the board around it, and one of them.</summary>
    public static Player? ChooseOpponent(Player attacker, ArenaMode mode, Random draw)
    {
        var pool = ArenaBoards
            .Around(attacker, mode, Searched)
            .Where(standing => standing.PlayerId != attacker.Id && standing.Value >= ArenaLadder.Floor)
            .OrderByDescending(standing => standing.Value)
            .ToList();
        List<Standing> picked = [];
        for (var i = 0; i < Challengers && pool.Count > 0; i++)
        {
            var at = i % 2 == 0 ? pool.Count - 1 : 0;
            picked.Add(pool[at]);
            pool.RemoveAt(at);
        }
        return picked.Count == 0 ? null : attacker.Realm.RequirePlayer(picked[draw.Next(picked.Count)].PlayerId);
    }

    static bool WinsDraw(Player attacker, Player defender, ArenaMode mode, Random draw) =>
        draw.NextDouble() < ChanceOf(attacker, defender, mode);

    /// <summary>The stronger side wins more often than its share of power: a⁴ / (a⁴ + b⁴).</summary>
    public static double ChanceOf(Player attacker, Player defender, ArenaMode mode)
    {
        double a = Math.Pow(PowerOf(attacker, mode), 4),
            b = Math.Pow(PowerOf(defender, mode), 4);
        return a + b <= 0 ? 0.5 : a / (a + b);
    }

    public static double PowerOf(Player player, ArenaMode mode) =>
        Math.Max(
            1,
            player.Statistics[mode.Power] is > 0 and var power ? power : player.Statistics[STAT_POWER_CAMPAIGN]
        );
}

/// <summary>How many of today's fights each resident has fought.</summary>
public sealed class ResidentArenaDiary
{
    public long day;
    public Dictionary<string, int> fought = [];
}
