namespace Ombrelis.Server.Features;

/// <summary>
/// The server's own fight of a match fought team after team: every team battle on its own, the attacker's team i
/// against the defender's team i, from the seed the server drew for it at the begin, each side at the levels the attacker's client
/// fields it with in the mode. The runner fights one team against another as an arena battle, so both teams go to it
/// with their levels settled here, named as the mode they are fielded in, so that it makes the opponent's units before
/// the attacker's as the client does. The client fights each later team battle on the board the one before left, with
/// the next teams loaded onto it in that order; a board of the runner's own comes out the same.
/// </summary>
[Handlers]
static class TeamBattles
{
    /// <summary>The level every hero fights at in these modes, before the colosseum's blessing.</summary>
    public const int ModeLevel = 240;

    const int StrengthenPerLevel = 10;
    const int BlessingPerColosseumLevel = 100;

    /// <summary>
    /// Has the runner fight every team battle of a match again, each from its seed. Urgent jobs go ahead of the queue:
    /// queued from the last team to the first, they are fought in team order. A team the server served no defence for,
    /// or an empty one (a walkover, which the empty team already decides), is left undecided.
    /// </summary>
    /// <param name="attack">The attacker's saved teams and pets, and the awakened hero chosen for each team.</param>
    public static void QueueEachTeam(
        Player player,
        GameMode mode,
        int teams,
        (
            string OpponentId,
            List<long> BattleIds,
            List<long> Seeds,
            PlayerBattleDataResult? Served,
            List<Dictionary<int, BattleHeroInfo>> Defence,
            List<TournamentJudging.Verdict> Verdicts
        ) match,
        (List<Dictionary<int, string>>? Teams, List<string>? Pets, Func<int, int> Awakened) attack
    )
    {
        for (var team = teams - 1; team >= 0; team--)
        {
            if (match.Served is null || match.Defence[team].Count == 0)
            {
                match.Verdicts[team] = TournamentJudging.Verdict.Unfought;
                continue;
            }
            Queue(
                player,
                mode,
                match.OpponentId,
                match.BattleIds[team],
                match.Seeds[team],
                AttackOf(player, mode, team, attack),
                Defence(match.Served, team, mode)
            );
        }
    }

    /// <summary>
    /// The awakened hero each of the attacker's teams is fought with, as its client must field it: the one chosen for
    /// the team where it stands in it, else 0, when the team's first awakened hero lends its skill.
    /// </summary>
    public static List<int> Awakenings(
        Player player,
        GameMode mode,
        int teams,
        (List<Dictionary<int, string>>? Teams, List<string>? Pets, Func<int, int> Awakened) attack
    ) => [.. Enumerable.Range(0, teams).Select(team => Judge.AwakeningOf(AttackOf(player, mode, team, attack)))];

    static PlayerBattleDataResult AttackOf(
        Player player,
        GameMode mode,
        int team,
        (List<Dictionary<int, string>>? Teams, List<string>? Pets, Func<int, int> Awakened) attack
    ) =>
        Attack(
            player,
            mode,
            attack.Teams?.ElementAtOrDefault(team),
            attack.Pets?.ElementAtOrDefault(team),
            attack.Awakened(team)
        );

    /// <summary>
    /// Has the runner fight team battle <paramref name="battleId"/>, kept in the store with the begin so that a
    /// restart before its verdict fights it again from the same seed and teams; the mode's judging hears the verdict
    /// from the attacker's side, Undecided when the runner could not fight it.
    /// </summary>
    public static void Queue(
        Player attacker,
        GameMode mode,
        string defenderId,
        long battleId,
        long seed,
        PlayerBattleDataResult attack,
        PlayerBattleDataResult defence
    )
    {
        // The client fights a bot from the teams the bot's offer handed it, with no record of its heroes.
        var job = Job(mode, attacker.Id, defenderId, seed, attack, defence) with
        {
            Urgent = true,
            DefenceFacedOnly = defenderId == TournamentBots.Id,
        };
        if (attacker.Realm.Server.Options is { JudgesPlayers: true, Judge: not null })
        {
            // The judge fights it in the server's own process; the store names it until its verdict is heard.
            Owed(attacker.Realm)[BattleNotes.Of(attacker.Id, mode, battleId)] = Json.Write(job);
            JudgeInProcess(attacker, mode, battleId, job, seed);
            return;
        }
        attacker.Realm.Server.Jobs.Keep(attacker.Realm, job, Settler, BattleNotes.Of(attacker.Id, mode, battleId));
    }

    // The team battles the judge fights in the server's own process, by their note, with their job.
    static Shelf Owed(Realm realm) => new(realm.Db, "", "judged_team_battles");

    /// <summary>
    /// Has the judge fight again, as the server starts, every team battle it was fighting in its own process when the
    /// server last stopped, from the same teams and seed; the judge's time for it starts again with it.
    /// </summary>
    public static void Resume(Realm realm)
    {
        var owed = Owed(realm);
        foreach (var (note, text) in owed.All())
        {
            var (attackerId, mode, battleId) = BattleNotes.Read(note);
            // Nothing is written here: the store stays as the last answer left it.
            if (
                realm.FindPlayer(attackerId) is { } attacker
                && Json.Read<BattleJob>(text) is { Seed: { } seed } job
                && attacker.Private.Get<TeamBattleRefights>().since.ContainsKey(battleId)
            )
                JudgeInProcess(attacker, mode, battleId, job, seed);
        }
    }

    const string Settler = "team-battle";

    /// <summary>
    /// Whether the server's fight of any of these team battles is still to come: a kept job not yet settled. One whose
    /// verdict still waits with no job held (a match begun before its jobs were kept) will never be decided.
    /// </summary>
    public static bool StillToCome(Player attacker, GameMode mode, IEnumerable<long> battleIds)
    {
        var refights = attacker.Private.Get<TeamBattleRefights>().since;
        return battleIds.Any(battleId =>
            attacker.Realm.Server.Jobs.Holds(Settler, BattleNotes.Of(attacker.Id, mode, battleId))
            || refights.TryGetValue(battleId, out var since)
                && UtcTime.Now - JudgedFights.Since(attacker.Realm, since) < JudgedFights.GivesUpAfter
        );
    }

    [SettlesBattles(Settler)]
    static void Settle(Realm realm, BattleJobOutcome outcome, string note)
    {
        var (attackerId, mode, battleId) = BattleNotes.Read(note);
        if (realm.FindPlayer(attackerId) is not { } attacker)
            return;
        if (outcome.Status == BattleJobStatus.Failed)
        {
            FightAgain(attacker, mode, battleId, outcome);
            return;
        }
        Hear(
            attacker,
            mode,
            battleId,
            outcome.Status == BattleJobStatus.Won ? TournamentJudging.Verdict.Won : TournamentJudging.Verdict.Lost,
            fought: FiguresOf(outcome)
        );
    }

    // The runner fields the attacker as its own side; which list is whose is told by the teams they name.
    static TeamBattleFigures? FiguresOf(BattleJobOutcome outcome)
    {
        if (outcome.Logs.FirstOrDefault() is not { } log || outcome.Job.Teams1 is not { } attack)
            return null;
        var (own, other) = (log.playerStatistics, log.opponentStatistics);
        if (!Judge.Fielded(own, attack) && Judge.Fielded(other, attack))
            (own, other) = (other, own);
        return new() { attackers = own, defenders = other };
    }

    static void Hear(
        Player attacker,
        GameMode mode,
        long battleId,
        TournamentJudging.Verdict verdict,
        bool ifWaiting = false,
        TeamBattleFigures? fought = null
    )
    {
        if (mode == GameMode.COLOSSEUM)
            ColosseumJudging.Hear(attacker, battleId, verdict, ifWaiting, fought);
        else
            TournamentJudging.Hear(attacker, battleId, verdict, ifWaiting, fought);
    }

    /// <summary>
    /// A team battle whose runner failed both tries is fought once more by the server's judge, in its own process, from
    /// the same teams and seed and prepared as the runner prepares it; one that still cannot be decided is lost.
    /// </summary>
    static void FightAgain(Player attacker, GameMode mode, long battleId, BattleJobOutcome outcome)
    {
        SharedLog.Warning(
            $"Team battle {battleId} could not be fought by the runner ({outcome.Failure}): the server fights it itself."
        );
        JudgeInProcess(attacker, mode, battleId, outcome.Job, outcome.Seed);
    }

    /// <summary>
    /// Has the server's judge fight the team battle in its own process, from the job's teams and seed, prepared as the
    /// runner prepares it; one that cannot be decided is lost.
    /// </summary>
    static void JudgeInProcess(Player attacker, GameMode mode, long battleId, BattleJob job, long seed)
    {
        attacker.Private.Get<TeamBattleRefights>().since.TryAdd(battleId, UtcTime.Now);
        FightToJudge fight = new()
        {
            id = battleId,
            mode = job.Mode,
            seed = seed,
            attack = job.Teams1 ?? new(),
            defence = job.Teams2,
            fieldedAs = job.FieldedAs,
            defenceFacedOnly = job.DefenceFacedOnly,
        };
        var (server, attackerId) = (attacker.Realm.Server, attacker.Id);
        attacker.Realm.AfterCommit(() =>
            server.Judging.Queue(
                fight,
                (realm, verdict) =>
                {
                    Owed(realm)[BattleNotes.Of(attackerId, mode, battleId)] = null;
                    if (realm.FindPlayer(attackerId) is not { } heard)
                        return;
                    if (!heard.Private.Get<TeamBattleRefights>().since.Remove(battleId))
                        return;
                    if (verdict.failure is { } failure)
                        SharedLog.Warning($"Team battle {battleId} could not be fought again: {failure}");
                    Hear(
                        heard,
                        mode,
                        battleId,
                        !verdict.Decided ? TournamentJudging.Verdict.Undecided
                            : verdict.result == BattleResult.WIN ? TournamentJudging.Verdict.Won
                            : TournamentJudging.Verdict.Lost,
                        ifWaiting: true,
                        verdict.Decided
                            ? new()
                            {
                                attackers = verdict.playerStatistics,
                                defenders = verdict.opponentStatistics,
                                sync = verdict.sync,
                            }
                            : null
                    );
                },
                attackerId,
                $"{mode}/{battleId}"
            )
        );
    }

    /// <summary>One team battle as the runner fights it: an arena battle of the two teams, fielded as in <paramref name="mode"/>.</summary>
    public static BattleJob Job(
        GameMode mode,
        string attackerId,
        string defenderId,
        long seed,
        PlayerBattleDataResult attack,
        PlayerBattleDataResult defence
    ) =>
        new(GameMode.ARENA, attackerId, defenderId)
        {
            Seed = seed,
            Teams1 = attack,
            Teams2 = defence,
            FieldedAs = mode,
        };

    /// <summary>
    /// One attack team as the attacker's client fields it in <paramref name="mode"/>: every hero at the mode's level
    /// (the colosseum adds a level for each hundred steps of the strengthen blessing), none strengthened.
    /// </summary>
    public static PlayerBattleDataResult Attack(
        Player player,
        GameMode mode,
        Dictionary<int, string>? heroes,
        string? pet,
        int awakenSkill
    )
    {
        var team = DefendingTeams.AsAttacker(player, DefendingTeams.TeamDataOf(player, heroes ?? [], pet, awakenSkill));
        var resonance = player.Blocks.Shop.shopResonate;
        var blessing = resonance.IsOpenedStrengthenBlessing ? resonance.levelStrengthen : 0;
        var level = mode == GameMode.COLOSSEUM ? ModeLevel + blessing / BlessingPerColosseumLevel : ModeLevel;
        foreach (var hero in team.heroes ?? [])
            (hero.lv, hero.ls) = (level, 0);
        return team;
    }

    /// <summary>
    /// Defence team <paramref name="index"/> of the served teams as the attacker's client fights it. The first team
    /// stands at the mode's level with no strengthening and no engravings, as the formation screen puts it on the
    /// board; each later one as the next battle loads it: the tournament's at the mode's level, the colosseum's at the
    /// served level, a hero served above the mode's level strengthened by ten steps for each level above it, and with
    /// its engravings. No team brings its player's elder tree or hero union.
    /// </summary>
    public static PlayerBattleDataResult Defence(PlayerBattleDataResult served, int index, GameMode mode)
    {
        List<PlayerBattleHeroData> heroes = [];
        foreach (var hero in served.heroes ?? [])
        {
            if (hero.f != index)
                continue;
            var level = Math.Clamp(hero.lv, 1, GameFormula.MaxHeroLevel);
            var first = index == 0;
            heroes.Add(
                new()
                {
                    idx = hero.idx,
                    id = hero.id,
                    ins = hero.ins,
                    lv = first || mode == GameMode.TOURNAMENT ? ModeLevel : level,
                    t = hero.t,
                    d = hero.d,
                    sig = hero.sig,
                    levelTree = hero.levelTree,
                    skin = hero.skin,
                    eng = first ? null : hero.eng,
                    ls = first ? 0 : StrengthenOf(level),
                }
            );
        }
        return new()
        {
            heroes = heroes,
            gears = served.gears,
            skins = served.skins,
            runes = served.runes,
            pet = [served.pet?.ElementAtOrDefault(index) ?? new()],
            awk = [index < served.awk?.Count ? served.awk[index] : 0],
            // The client fields a team list's heroes without the opponent's elder tree and hero union.
        };
    }

    /// <summary>A served hero has no strengthening of its own: the levels above the mode's stand in for it.</summary>
    public static int StrengthenOf(int level) => level > ModeLevel ? (level - ModeLevel) * StrengthenPerLevel : 0;
}

/// <summary>The attacker's team battles that the server is fighting again in its own process, since when.</summary>
public sealed class TeamBattleRefights
{
    public Dictionary<long, DateTime> since = [];
}
