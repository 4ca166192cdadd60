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
        var pending = attacker.Private.Get<PendingBattles>();
        // The battle this begin replaces is spent: it settles at the server's verdict, as if it had been reported.
        if (pending.byMode.GetValueOrDefault(mode) is { } replaced)
            Spend(attacker, mode, replaced, replaced: true);
        pending.settled.Remove(mode);
        PendingBattle battle = new()
        {
            opponentId = defender.Id,
            battleId = NextBattleId(attacker),
            stamp = stamp,
            seed = Dice.FightSeed(),
            began = UtcTime.Now,
            attack = DefendingTeams.WithOwnTree(attacker, attack),
            defence = defence,
            foughtAs = foughtAs,
            attackerStates = attackerStates,
        };
        pending.byMode[mode] = battle;
        BegunBattles.Mark(attacker);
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
                DefenceFacedOnly = FacesDefenceOnly(mode),
            },
            Settler,
            BattleNotes.Of(attacker.Id, mode, battle.battleId)
        );
        return battle;
    }

    /// <summary>
    /// An attack on a war's base, whose attacker's client faces the base's team as served, with no record of the
    /// opponent's heroes: they fight without their runes and engravings.
    /// </summary>
    public static bool FacesDefenceOnly(GameMode mode) => mode is GameMode.CLAN_WAR or GameMode.LEGION_WAR;

    static IEnumerable<(int, int)> Slots(PlayerBattleDataResult team) =>
        from hero in team.heroes ?? []
        where hero.f == 0
        let row = ConfigTables.configHero.GetConfigRecordByCatalogId(hero.id)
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
        var fight = $"{mode} battle {battle.battleId} of {attacker.Id}";
        if (verdict == Verdict.AttackerWon && !won || verdict == Verdict.AttackerLost && won)
        {
            SharedLog.Difference(
                $"{fight}: the client reported {(won ? "a win" : "a loss")}, the server's fight {(won ? "a loss" : "a win")}."
            );
            throw new Refusal(ARENA_END_INVALID);
        }
        LetGo(attacker, pending, mode);
        // The whole of the fight, and not only its result: each hero's part as the server's fight gave it.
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
        Refuse.If(StillToCome(attacker, mode, battle), REQUEST_PROCESSING);
        return battle.verdict == Verdict.Waiting ? Verdict.Undecided : battle.verdict;
    }

    /// <summary>
    /// Whether the server's verdict on the battle is still to come: its job still held, or its fight in the server's
    /// own process still within the judge's time.
    /// </summary>
    static bool StillToCome(Player attacker, GameMode mode, PendingBattle battle) =>
        battle.verdict == Verdict.Waiting
        && (
            attacker.Realm.Server.Jobs.Holds(Settler, BattleNotes.Of(attacker.Id, mode, battle.battleId))
            // Fought again in the server's own process: its verdict comes within the judge's time, or not at all.
            || battle.refoughtSince is { } since
                && UtcTime.Now - JudgedFights.Since(attacker.Realm, since) < JudgedFights.GivesUpAfter
        );

    /// <summary>
    /// Spends a begun battle that its completion will not settle (a new begin replaced it, its player left, or its
    /// time is up): it settles at the server's verdict, as the mode's completion would have settled it, and a
    /// completion that comes later is answered with what it did. One whose verdict is still to come waits among the
    /// spent battles and settles when it comes; one the server could not decide is the attacker's loss.
    /// </summary>
    public static void Spend(Player attacker, GameMode mode, PendingBattle battle, bool replaced = false)
    {
        var pending = attacker.Private.Get<PendingBattles>();
        var own = pending.byMode.GetValueOrDefault(mode) == battle;
        if (StillToCome(attacker, mode, battle))
        {
            battle.spent = true;
            // A new begin takes the mode's place: the battle it replaced waits among the spent ones.
            if (own && replaced)
            {
                pending.byMode.Remove(mode);
                pending.spent.Add(new() { mode = mode, battle = battle });
            }
            BegunBattles.Mark(attacker);
            return;
        }
        if (own)
        {
            pending.byMode.Remove(mode);
            Owed(attacker.Realm)[KeyOf(attacker.Id, mode)] = null;
        }
        pending.spent.RemoveAll(each => each.battle == battle);
        if (battle.verdict is Verdict.Waiting or Verdict.Undecided)
            SharedLog.Warning(
                $"{mode} battle {battle.battleId} of {attacker.Id} was decided neither by the runner nor by the server: it is the attacker's loss."
            );
        var won = battle.verdict == Verdict.AttackerWon;
        pending.settled[mode] = mode switch
        {
            GameMode.ARENA or GameMode.ARENA_SEVEN_HEROES => ArenaFights.Spent(
                attacker,
                ArenaMode.Of(mode),
                battle,
                won
            ),
            GameMode.CLAN_WAR => ClanWarBattles.Spent(attacker, battle, won),
            GameMode.LEGION_WAR => LegionBattles.Spent(attacker, battle, won),
            _ => new() { battleId = battle.battleId, won = won },
        };
        BegunBattles.Mark(attacker);
    }

    /// <summary>
    /// Spends the player's begun battle of the mode before a new begin takes its place, so that what its verdict does
    /// (heroes it felled above all) stands before the new one is checked. Refused while that verdict is still to come:
    /// the new begin waits for it, as a completion would (<c>REQUEST_PROCESSING</c>).
    /// </summary>
    public static void SpendBeforeReplacing(Player attacker, GameMode mode)
    {
        if (attacker.Private.Get<PendingBattles>().byMode.GetValueOrDefault(mode) is not { } replaced)
            return;
        Refuse.If(StillToCome(attacker, mode, replaced), REQUEST_PROCESSING);
        Spend(attacker, mode, replaced, replaced: true);
    }

    /// <summary>
    /// Spends every begun battle of the player's that is due: all of them when the player has left, else those whose
    /// time is up; and settles each spent one whose verdict has come or will no longer come.
    /// </summary>
    public static void SpendDue(Player attacker, bool all)
    {
        var pending = attacker.Private.Get<PendingBattles>();
        foreach (var (mode, battle) in pending.byMode.ToList())
        {
            if (
                all
                || battle.spent
                || UtcTime.Now - JudgedFights.Since(attacker.Realm, battle.began) >= BegunBattles.TimeUp
            )
                Spend(attacker, mode, battle);
        }
        foreach (var each in pending.spent.ToList())
            Spend(attacker, each.mode, each.battle);
    }

    /// <summary>The earliest moment at which one of the player's begun battles falls due, if any.</summary>
    public static DateTime? DueBy(Player attacker)
    {
        var pending = attacker.Private.Get<PendingBattles>();
        DateTime? due = pending.spent.Count > 0 ? UtcTime.Now + BegunBattles.LookAgain : null;
        foreach (var battle in pending.byMode.Values)
        {
            var by = battle.spent
                ? UtcTime.Now + BegunBattles.LookAgain
                : JudgedFights.Since(attacker.Realm, battle.began) + BegunBattles.TimeUp;
            if (due is null || by < due)
                due = by;
        }
        return due;
    }

    /// <summary>
    /// A completion that comes after its battle was spent is answered with what the settlement did; one that comes a
    /// second time, or without a begin, finds none. The claim is compared with the server's verdict all the same.
    /// </summary>
    public static SettledBattle? Recorded(Player attacker, GameMode mode, bool? claimedWin = null)
    {
        var pending = attacker.Private.Get<PendingBattles>();
        if (pending.byMode.ContainsKey(mode) || pending.settled.GetValueOrDefault(mode) is not { } settled)
            return null;
        if (claimedWin is { } won && won != settled.won && !settled.late)
        {
            SharedLog.Difference(
                $"{mode} battle {settled.battleId} of {attacker.Id}: the client reported {(won ? "a win" : "a loss")}, the server's fight {(settled.won ? "a win" : "a loss")}."
            );
            // As a completion before the settlement would be: refused, and what was recorded is kept.
            throw new Refusal(ARENA_END_INVALID);
        }
        pending.settled.Remove(mode);
        return settled;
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

    /// <summary>
    /// Whether <paramref name="heroId"/> is a unit no player can field, which only a hero's skill brings onto the board
    /// (a wolf, a mech): a log that lists every unit on the board lists it beside the heroes of its team.
    /// </summary>
    public static bool IsSummoned(int heroId) =>
        ConfigTables.configHero.GetConfigRecordById(heroId) is { unplayable: not 0 };

    static void Hear(Realm realm, string attackerId, GameMode mode, long battleId, BattleJobOutcome outcome)
    {
        var attacker = realm.RequirePlayer(attackerId);
        if (Begun(attacker, mode, battleId) is not { } battle)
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
        SettleIfSpent(attacker, mode, battle);
    }

    /// <summary>The begun battle of that id, whether still the mode's own or already spent.</summary>
    static PendingBattle? Begun(Player attacker, GameMode mode, long battleId)
    {
        var pending = attacker.Private.Get<PendingBattles>();
        if (pending.byMode.GetValueOrDefault(mode) is { } begun && begun.battleId == battleId)
            return begun;
        return pending.spent.Find(each => each.mode == mode && each.battle.battleId == battleId)?.battle;
    }

    // A spent battle settles as its verdict comes.
    static void SettleIfSpent(Player attacker, GameMode mode, PendingBattle battle)
    {
        if (battle.spent)
            Spend(attacker, mode, battle);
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
            defenceFacedOnly = FacesDefenceOnly(mode),
        };
        var (server, battleId) = (realm.Server, battle.battleId);
        realm.AfterCommit(() =>
            server.Judging.Queue(
                fight,
                (heard, verdict) => HearAgain(heard, attackerId, mode, battleId, verdict),
                attackerId,
                // Its own slot: a begin that replaces it spends it, and its verdict still settles it.
                $"{mode}/{battleId}"
            )
        );
    }

    static void HearAgain(Realm realm, string attackerId, GameMode mode, long battleId, FightVerdict verdict)
    {
        var attacker = realm.RequirePlayer(attackerId);
        if (Begun(attacker, mode, battleId) is not { verdict: Verdict.Waiting } battle)
            return;
        if (verdict is not { Decided: true })
        {
            battle.verdict = Verdict.Undecided;
            SharedLog.Warning($"Battle {battleId} could not be fought again: {verdict.failure}");
            SettleIfSpent(attacker, mode, battle);
            return;
        }
        battle.verdict = verdict.result == BattleResult.WIN ? Verdict.AttackerWon : Verdict.AttackerLost;
        (battle.attackerStatistics, battle.defenderStatistics) = (verdict.playerStatistics, verdict.opponentStatistics);
        battle.sync = verdict.sync;
        if (battle.attackerStates is not null)
            battle.attackerStatesAtEnd = verdict.playerStates;
        SettleIfSpent(attacker, mode, battle);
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

    /// <summary>
    /// The awakened hero a kept attack fights with, as its client must field it: the one chosen, when the team has it;
    /// 0 otherwise, when the team's first awakened hero lends its skill.
    /// </summary>
    public static int AwakeningOf(PlayerBattleDataResult attack) =>
        attack.awk?.FirstOrDefault() is > 0 and var chosen && Slots(attack).Any(slot => slot.Item2 == chosen)
            ? chosen
            : 0;

    public static long NextBattleId(Realm realm) => ++realm.Shared.Get<BattleCounter>().fought;

    /// <summary>The next battle's id, for a battle the player begins and whose replay they may then store.</summary>
    public static long NextBattleId(Player fighter)
    {
        var battle = NextBattleId(fighter.Realm);
        BattleReplays.Allow(fighter, battle);
        return battle;
    }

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
        // The spent battles whose verdict the judge still owed.
        foreach (var attackerId in BegunBattles.Players(realm))
        {
            if (realm.FindPlayer(attackerId) is not { } attacker)
                continue;
            foreach (var each in attacker.Private.Get<PendingBattles>().spent)
                if (each.battle is { verdict: Verdict.Waiting, refoughtSince: not null } battle)
                    JudgeInProcess(realm, attackerId, each.mode, battle, battle.foughtAs ?? each.mode, fieldedAs: null);
        }
    }

    // The battles the judge fights in the server's own process, by attacker and mode, so that a start finds them.
    static Shelf Owed(Realm realm) => new(realm.Db, "", "judged_battles");

    static string KeyOf(string attackerId, GameMode mode) => $"{attackerId}/{mode}";

    static void LetGo(Player attacker, PendingBattles pending, GameMode mode)
    {
        pending.byMode.Remove(mode);
        Owed(attacker.Realm)[KeyOf(attacker.Id, mode)] = null;
        BegunBattles.Mark(attacker);
    }
}
