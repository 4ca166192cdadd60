using System.Globalization;

namespace Ombrelis.Server.Features;

/// <summary>
/// The server decides who won a battle between players. At the begin it keeps both teams and has the runner fight the
/// battle itself, from a seed it draws at the begin and answers the client with; the completion is then held to that fight. A claim that the
/// server's fight contradicts, that has no begin, or that comes a second time is refused and changes nothing. The fight
/// is kept in the store until it is decided, so a restart fights it again; one whose runner fails both tries is fought
/// once more in the server's own process by its judge, and one that still cannot be decided is the attacker's loss,
/// whatever the claim.
/// </summary>
[Handlers]
static class Judge
{
    const string Settler = "judge";

    /// <summary>A verdict that has not come by then will not come: the job and its retry are long over.</summary>
    public static readonly TimeSpan GivesUpAfter = BattleJobs.TimeLimit * 2 + TimeSpan.FromMinutes(1);

    /// <summary>
    /// Keeps the battle and has the server fight it. <paramref name="stamp"/> is the begin's moment as the attacker's
    /// client will read it back. <paramref name="foughtAs"/> names the runner's mode for a mode it has none of: one
    /// team against another.
    /// </summary>
    public static PendingBattle Open(
        Player attacker,
        Player defender,
        GameMode mode,
        PlayerBattleDataResult attack,
        PlayerBattleDataResult defence,
        long stamp,
        GameMode? foughtAs = null,
        List<BattleHeroInfo>? attackerStates = null
    )
    {
        PendingBattle battle = new()
        {
            opponentId = defender.Id,
            battleId = NextBattleId(attacker.Realm),
            stamp = stamp,
            seed = Dice.FightSeed(),
            began = UtcTime.Now,
            attack = attack,
            defence = defence,
            foughtAs = foughtAs,
            attackerStates = attackerStates,
        };
        attacker.Private.Get<PendingBattles>().byMode[mode] = battle;
        if (attacker.Realm.Server.Options is { JudgesPlayers: true, Judge: not null })
        {
            Owed(attacker.Realm)[KeyOf(attacker.Id, mode)] = battle.battleId.ToString(CultureInfo.InvariantCulture);
            JudgeInProcess(attacker.Realm, attacker.Id, mode, battle, foughtAs ?? mode, fieldedAs: null);
            return battle;
        }
        attacker.Realm.Server.Jobs.Keep(
            attacker.Realm,
            new(foughtAs ?? mode, attacker.Id, defender.Id)
            {
                Seed = battle.seed,
                Teams1 = attack,
                Teams2 = defence,
                Urgent = true,
                // A war's wounds are fielded in the war's own mode, as its attacker's client fields them.
                WoundsOf = attackerStates is null ? null : mode,
                Wounds = attackerStates,
            },
            Settler,
            BattleNotes.Of(attacker.Id, mode, battle.battleId)
        );
        return battle;
    }

    static IEnumerable<(int, int)> Slots(PlayerBattleDataResult team) =>
        from hero in team.heroes ?? []
        where hero.f == 0
        let row = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.id)
        where row is not null
        select (hero.idx, row.id);

    /// <summary>
    /// The battle the completion reports, once the claim has passed: refused without a begin, while the server's
    /// own fight is still going, when it contradicts the claim, or when it names heroes the battle did not have.
    /// </summary>
    public static (PendingBattle Battle, bool AttackerWon) Close(
        Player attacker,
        GameMode mode,
        BattleResult claim,
        List<BattleStatisticsHeroData>? attackers,
        List<BattleStatisticsHeroData>? defenders,
        BattleSync? sync = null
    )
    {
        var pending = attacker.Private.Get<PendingBattles>();
        var battle = pending.byMode.GetValueOrDefault(mode) ?? throw new Refusal(ARENA_BATTLE_SESSION_NULL);
        Refuse.Unless(claim is BattleResult.WIN or BattleResult.LOSE, ARENA_END_INVALID);
        Refuse.Unless(Fielded(attackers, battle.attack) && Fielded(defenders, battle.defence), ARENA_HERO_INVALID);
        var verdict = VerdictOn(attacker, mode, battle);
        var won = claim == BattleResult.WIN;
        Refuse.If(verdict == Verdict.AttackerWon && !won || verdict == Verdict.AttackerLost && won, ARENA_END_INVALID);
        LetGo(attacker, pending, mode);
        // The whole of the fight, and not only its result: each hero's part as the server's fight gave it.
        var fight = $"{mode} battle {battle.battleId} of {attacker.Id}";
        JudgedFights.CompareStatistics(fight, attackers, battle.attackerStatistics);
        JudgedFights.CompareStatistics(fight, defenders, battle.defenderStatistics);
        JudgedFights.CompareSync(fight, sync, battle.sync);
        // A fight the server could not decide is never won on the client's word.
        return (battle, verdict == Verdict.AttackerWon);
    }

    /// <summary>
    /// The server's own verdict on a war attack, taken off the pending fights: refused while that fight is still going.
    /// One that neither the runner nor the server's own process could decide (or none at all, or another battle's) is
    /// the attacker's loss, whatever the claim. <paramref name="battle"/> is the attack's battle, with the figures of
    /// the server's fight when it gave any.
    /// </summary>
    public static bool TakeVerdict(Player attacker, GameMode mode, long battleId, out PendingBattle? battle)
    {
        var pending = attacker.Private.Get<PendingBattles>();
        battle = pending.byMode.GetValueOrDefault(mode) is { } begun && begun.battleId == battleId ? begun : null;
        var verdict = battle is null ? Verdict.Undecided : VerdictOn(attacker, mode, battle);
        LetGo(attacker, pending, mode);
        if (verdict == Verdict.Undecided)
            SharedLog.Warning(
                $"{mode} battle {battleId} of {attacker.Id} was decided neither by the runner nor by the server: it is the attacker's loss."
            );
        return verdict == Verdict.AttackerWon;
    }

    /// <summary>
    /// The verdict, refused while the server's fight of it is still to come: one still waiting whose job the server
    /// no longer holds (a battle begun before its jobs were kept) will never be decided.
    /// </summary>
    static Verdict VerdictOn(Player attacker, GameMode mode, PendingBattle battle)
    {
        if (battle.verdict != Verdict.Waiting)
            return battle.verdict;
        Refuse.If(
            attacker.Realm.Server.Jobs.Holds(Settler, BattleNotes.Of(attacker.Id, mode, battle.battleId)),
            REQUEST_PROCESSING
        );
        // Fought again in the server's own process: its verdict comes within the judge's time, or not at all.
        Refuse.If(
            battle.refoughtSince is { } since
                && UtcTime.Now - JudgedFights.Since(attacker.Realm, since) < JudgedFights.GivesUpAfter,
            REQUEST_PROCESSING
        );
        return Verdict.Undecided;
    }

    [SettlesBattles(Settler)]
    static void Settle(Realm realm, BattleJobOutcome outcome, string note)
    {
        var (attackerId, mode, battleId) = BattleNotes.Read(note);
        Hear(realm, attackerId, mode, battleId, outcome);
    }

    /// <summary>Only heroes that stood in the team served at the begin can have fought in it; an empty row is no such hero.</summary>
    public static bool Fielded(List<BattleStatisticsHeroData>? claimed, PlayerBattleDataResult served)
    {
        var ids = Slots(served).Select(slot => slot.Item2).ToHashSet();
        return (claimed ?? []).All(hero => hero is not null && ids.Contains(hero.heroId));
    }

    static void Hear(Realm realm, string attackerId, GameMode mode, long battleId, BattleJobOutcome outcome)
    {
        var battles = realm.RequirePlayer(attackerId).Private.Get<PendingBattles>();
        if (battles.byMode.GetValueOrDefault(mode) is not { } battle || battle.battleId != battleId)
            return;
        if (outcome.Status == BattleJobStatus.Failed)
        {
            FightAgain(realm, attackerId, mode, battle, outcome);
            return;
        }
        battle.verdict = outcome.Status == BattleJobStatus.Won ? Verdict.AttackerWon : Verdict.AttackerLost;
        if (battle.attackerStates is not null)
            battle.attackerStatesAtEnd = outcome.Arena?.heroesStatus;
        if (outcome.Logs.FirstOrDefault() is { } log)
        {
            // The runner fields the attacker as its own side; which list is whose is told by the teams they name.
            var (own, other) = (log.playerStatistics, log.opponentStatistics);
            if (!Fielded(own, battle.attack) && Fielded(other, battle.attack))
                (own, other) = (other, own);
            (battle.attackerStatistics, battle.defenderStatistics) = (own, other);
        }
    }

    /// <summary>
    /// A battle whose runner failed both tries is fought once more by the server's judge, in its own process, from the
    /// same teams and seed and prepared as the runner prepares it; what that fight comes to is the verdict.
    /// </summary>
    static void FightAgain(
        Realm realm,
        string attackerId,
        GameMode mode,
        PendingBattle battle,
        BattleJobOutcome outcome
    )
    {
        SharedLog.Warning(
            $"Battle {battle.battleId} could not be fought by the runner ({outcome.Failure}): the server fights it itself."
        );
        JudgeInProcess(realm, attackerId, mode, battle, outcome.Job.Mode, outcome.Job.FieldedAs);
    }

    /// <summary>
    /// Has the server's judge fight the battle in its own process, from the teams and seed the begin kept; what that
    /// fight comes to is the verdict.
    /// </summary>
    static void JudgeInProcess(
        Realm realm,
        string attackerId,
        GameMode mode,
        PendingBattle battle,
        GameMode foughtAs,
        GameMode? fieldedAs
    )
    {
        // Once: fought again at a start, the judge's time runs from the server's start (JudgedFights.Since).
        battle.refoughtSince ??= UtcTime.Now;
        FightToJudge fight = new()
        {
            id = battle.battleId,
            mode = foughtAs,
            seed = battle.seed,
            attack = battle.attack,
            defence = battle.defence,
            fieldedAs = fieldedAs,
            // A war's wounds are fielded in the war's own mode, as its attacker's client fields them.
            playerStates = battle.attackerStates,
            woundsOf = battle.attackerStates is null ? null : mode,
        };
        var (server, battleId) = (realm.Server, battle.battleId);
        realm.AfterCommit(() =>
            server.Judging.Queue(
                fight,
                (heard, verdict) => HearAgain(heard, attackerId, mode, battleId, verdict),
                attackerId,
                mode.ToString()
            )
        );
    }

    static void HearAgain(Realm realm, string attackerId, GameMode mode, long battleId, FightVerdict verdict)
    {
        var battles = realm.RequirePlayer(attackerId).Private.Get<PendingBattles>();
        if (
            battles.byMode.GetValueOrDefault(mode) is not { verdict: Verdict.Waiting } battle
            || battle.battleId != battleId
        )
            return;
        if (verdict is not { Decided: true })
        {
            battle.verdict = Verdict.Undecided;
            SharedLog.Warning($"Battle {battleId} could not be fought again: {verdict.failure}");
            return;
        }
        battle.verdict = verdict.result == BattleResult.WIN ? Verdict.AttackerWon : Verdict.AttackerLost;
        (battle.attackerStatistics, battle.defenderStatistics) = (verdict.playerStatistics, verdict.opponentStatistics);
        battle.sync = verdict.sync;
        if (battle.attackerStates is not null)
            battle.attackerStatesAtEnd = verdict.playerStates;
    }

    /// <summary>
    /// Logs where the log a war attack's client sent differs from the server's fight of it: the result, then each hero's
    /// part where the server's fight gave statistics, and the board's sync check where both fights kept one. A client
    /// that sent no log is not compared but for its sync check.
    /// </summary>
    public static void CompareClaim(
        Player attacker,
        GameMode mode,
        long battleId,
        PFBattleLogInfo? claimed,
        bool won,
        PendingBattle? battle,
        BattleSync? sync = null
    )
    {
        if (battle is null)
            return;
        var fight = $"{mode} battle {battleId} of {attacker.Id}";
        JudgedFights.CompareSync(fight, sync, battle.sync);
        if (claimed is null)
            return;
        if (claimed.isPlayerWin != won && battle.verdict is Verdict.AttackerWon or Verdict.AttackerLost)
            SharedLog.Difference(
                $"{fight}: the client reported {(claimed.isPlayerWin ? "a win" : "a loss")}, the server's fight {(won ? "a win" : "a loss")}."
            );
        JudgedFights.CompareStatistics(fight, claimed.playerStatistics, battle.attackerStatistics);
        JudgedFights.CompareStatistics(fight, claimed.opponentStatistics, battle.defenderStatistics);
    }

    public static long NextBattleId(Realm realm) => ++realm.Shared.Get<BattleCounter>().fought;

    /// <summary>
    /// Has the judge fight again, as the server starts, every battle it was fighting in its own process when the
    /// server last stopped; the judge's time for it starts again with it.
    /// </summary>
    public static void Resume(Realm realm)
    {
        var owed = Owed(realm);
        foreach (var (key, text) in owed.All())
        {
            var cut = key.LastIndexOf('/');
            var mode = GameMode.ARENA;
            var battle =
                cut > 0 && Enum.TryParse(key[(cut + 1)..], out mode) && realm.FindPlayer(key[..cut]) is { } attacker
                    ? attacker.Private.Get<PendingBattles>().byMode.GetValueOrDefault(mode)
                    : null;
            // Nothing is written here: the store stays as the last answer left it.
            if (
                battle is not null
                && battle.battleId.ToString(CultureInfo.InvariantCulture) == text
                && battle.verdict == Verdict.Waiting
            )
                JudgeInProcess(realm, key[..cut], mode, battle, battle.foughtAs ?? mode, fieldedAs: null);
        }
    }

    // The battles the judge fights in the server's own process, by attacker and mode, so that a start finds them.
    static Shelf Owed(Realm realm) => new(realm.Db, "", "judged_battles");

    static string KeyOf(string attackerId, GameMode mode) => $"{attackerId}/{mode}";

    static void LetGo(Player attacker, PendingBattles pending, GameMode mode)
    {
        pending.byMode.Remove(mode);
        Owed(attacker.Realm)[KeyOf(attacker.Id, mode)] = null;
    }
}
