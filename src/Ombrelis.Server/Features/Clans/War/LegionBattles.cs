using static Ombrelis.Server.Features.ClanBook;

namespace Ombrelis.Server.Features;

/// <summary>
/// Attacks in the legion war. A registered member has one a stage or round, on a standing base of the opponent named
/// by its tower and its place in that tower's list. The begin spends it and holds the base against clanmates until
/// the attack is reported; the server fights the battle itself, and its verdict decides what the base loses.
/// </summary>
[Handlers]
static class LegionBattles
{
    /// <summary>Logs a match keeps: every registered member of both sides attacks once.</summary>
    const int KeptLogs = 2 * LegionWars.Registered;

    sealed class LegionAttacks
    {
        public LegionAttack? current;

        /// <summary>Attacks replaced by a new begin before the server's verdict on them came.</summary>
        public List<LegionAttack> spent = [];
    }

    static MemberBattleLegionWarBeginResponse Begin(Player player, MemberBattleLegionWarBeginRequest request)
    {
        var (stored, _) = Mine(player);
        var realm = player.Realm;
        var attack = Take(realm, player.Id, stored.clan.sharedInfo.id!, request.towerIdx, request.baseIdx);
        var defender = realm.RequirePlayer(attack.defender);
        var team = DefendingTeams.TeamDataOf(player, TeamOf(realm, stored.clan.sharedInfo.id!, player.Id));
        var defence = DefendingTeams.TeamDataOf(defender, TeamOf(realm, attack.opponentClan, attack.defender));
        var stamp = PvPSeed.StampOf(UtcTime.Now);
        // The attack this begin replaces is spent: the server's verdict settles it, once it has come.
        var attacks = player.Private.Get<LegionAttacks>();
        if (attacks.current is { } replaced)
            attacks.spent.Add(replaced);
        attacks.current = null;
        var battle = Judge.Open(player, defender, GameMode.LEGION_WAR, team, defence, stamp, GameMode.ARENA);
        attack.battleId = battle.battleId;
        attacks.current = attack;
        // The attacker fights what the server fights: this defence, from this seed.
        return new(request)
        {
            battleId = attack.battleId,
            seed = battle.seed,
            defence = Json.Write(defence),
            // The legion's team is saved without an awakened hero: the team's first lends its skill.
            awakening = Judge.AwakeningOf(team),
        };
    }

    /// <summary>A registered member's legion team, by slot.</summary>
    public static Dictionary<int, string> TeamOf(Realm realm, string clanId, string memberId) =>
        (LegionWars.SideOf(realm, clanId).war.listPlayer?.Find(entry => entry.IsHeldBy(memberId))?.listHeroes ?? [])
            .GroupBy(hero => hero.idx)
            .ToDictionary(group => group.Key, group => group.First().instanceId ?? "");

    /// <summary>
    /// Checks an attack and takes what it costs: the member's attack of the stage and the base, held against the
    /// others until the report. Refused outside the fight, without an opponent, for a member who is not registered or
    /// has attacked, and on a base that is not there, has fallen or is under attack.
    /// </summary>
    public static LegionAttack Take(Realm realm, string attackerId, string clanId, int tower, int defenseBase)
    {
        var step = LegionWars.Now().phase!;
        var season = LegionWars.Season(realm);
        Refuse.Unless(
            LegionCalendar.StageWord(step.currentPhase) != ""
                && step.battlePhase == ClanLegionWarBattlePhase.Start
                && season.phase == step.currentPhase
                && season.battlePhase == ClanLegionWarBattlePhase.Start,
            CLAN_LEGION_WAR_OUT_OF_TIME_BATTLE
        );
        var otherId = LegionWars.OpponentIdOf(realm, clanId) ?? throw new Refusal(CLAN_LEGION_WAR_NOT_FOUND_OPPONENT);
        var side = LegionWars.SideOf(realm, clanId);
        var mine = side.war.listPlayer?.Find(entry => entry.IsHeldBy(attackerId));
        Refuse.If(mine is null, CLAN_WAR_MEMBER_NOT_ASSIGNED);
        Refuse.If(mine!.changeBattle < 1, CLAN_LEGION_WAR_NOT_ENOUGH_CHANGE_ATTACK);
        var theirs = LegionWars.SideOf(realm, otherId).war;
        var defence =
            theirs.GetOwnTowerDefenseBase(tower, defenseBase) ?? throw new Refusal(CLAN_WAR_DEFENSE_BASE_NOT_FOUND);
        Refuse.Unless(defence.IsManned(), CLAN_WAR_DEFENSE_BASE_NOT_FOUND);
        Refuse.If(defence.status == ClanTowerStatus.DESTROYED, CLAN_LEGION_DEFENSE_BASE_HAD_DESTROYED);
        var defenderId = defence.memberAssigned!.playFabId ?? "";
        var now = UtcTime.Now;
        if (side.attacking.TryGetValue(defenderId, out var held))
            Refuse.If(now - held.began < Judge.GivesUpAfter, CLAN_LEGION_WAR_OPPONENT_IS_BATTLE);
        side.attacking[defenderId] = new() { attacker = attackerId, began = now };
        if (!theirs.baseOnBattling.Contains(defenderId))
            theirs.baseOnBattling.Add(defenderId);
        mine.changeBattle--;
        return new()
        {
            tower = tower,
            defenseBase = defenseBase,
            opponentClan = otherId,
            defender = defenderId,
            season = season.season,
            phase = step.currentPhase,
        };
    }

    static MemberBattleLegionWarCompletedResponse Complete(Player player, MemberBattleLegionWarCompletedRequest request)
    {
        var attacks = player.Private.Get<LegionAttacks>();
        if (attacks.current is null && Judge.Recorded(player, GameMode.LEGION_WAR) is { } recorded)
            return recorded.late
                ? LateCompletions.Refused(
                    new MemberBattleLegionWarCompletedResponse(request),
                    CLAN_LEGION_WAR_OUT_OF_TIME_BATTLE
                )
                : new(request)
                {
                    pointResult = new()
                    {
                        playerNewPoint = recorded.figures[1],
                        playerPointChanged = recorded.figures[0],
                    },
                };
        var attack = attacks.current ?? throw new Refusal(ARENA_BATTLE_SESSION_NULL);
        Refuse.Unless(
            attack.tower == request.towerIdx && attack.defenseBase == request.baseIdx,
            CLAN_WAR_DEFENSE_BASE_NOT_FOUND
        );
        // Its stage's fight has closed: nothing it did can count, and its attack was the closed stage's.
        if (!InPlay(player.Realm, attack))
        {
            attacks.current = null;
            player.Private.Get<PendingBattles>().byMode.Remove(GameMode.LEGION_WAR);
            Release(player.Realm, player.Blocks.Clan.info.id ?? "", player.Id, attack, late: true);
            return LateCompletions.Refused(
                new MemberBattleLegionWarCompletedResponse(request),
                CLAN_LEGION_WAR_OUT_OF_TIME_BATTLE
            );
        }
        // The server's fight decides; one it could not decide is the attacker's loss, never the claim.
        var won = Judge.TakeVerdict(player, GameMode.LEGION_WAR, attack.battleId, out var battle);
        Judge.CompareClaim(player, GameMode.LEGION_WAR, attack.battleId, request.battleLog, won, battle, request.sync);
        attacks.current = null;
        var points = Settle(player, attack, won, request.battleLog);
        return new(request)
        {
            pointResult = new() { playerNewPoint = points.Total, playerPointChanged = points.Taken },
        };
    }

    /// <summary>What a decided attack does, from the log the client sent (bounded) or, settled without a report, none.</summary>
    static (int Taken, int Total) Settle(Player player, LegionAttack attack, bool won, PFBattleLogInfo? sent)
    {
        var log = PvPLogs.Sent(sent);
        (log.isPlayerWin, log.gameMode, log.battleId) = (won, GameMode.LEGION_WAR, attack.battleId);
        // Both trees are the server's, the attacker's and the defender's; the rest of what the client sent is bounded.
        log.myElderTree = PvPLogs.Tree(player.Blocks.ElderTree);
        log.opponentElderTree = PvPLogs.Tree(player.Realm.FindPlayer(attack.defender)?.Blocks.ElderTree);
        return Settle(player.Realm, player.Blocks.Clan.info.id ?? "", player.Id, attack, won, log);
    }

    /// <summary>
    /// Settles an attack that its report will not, at the server's verdict, as the report would have. One whose
    /// stage's fight has closed only lets go of the base.
    /// </summary>
    public static SettledBattle Spent(Player player, PendingBattle battle, bool won)
    {
        var attacks = player.Private.Get<LegionAttacks>();
        var attack = BegunAttacks.TakeOut(ref attacks.current, attacks.spent, battle.battleId, each => each.battleId);
        if (attack is null)
            return new() { battleId = battle.battleId, won = won };
        if (!InPlay(player.Realm, attack))
        {
            Release(player.Realm, player.Blocks.Clan.info.id ?? "", player.Id, attack, late: true);
            return new() { battleId = battle.battleId, late = true };
        }
        var (taken, total) = Settle(player, attack, won, null);
        return new()
        {
            battleId = battle.battleId,
            won = won,
            figures = [taken, total],
        };
    }

    /// <summary>Whether the stage the attack began in is still being fought.</summary>
    static bool InPlay(Realm realm, LegionAttack attack) =>
        LegionWars.Season(realm) is var season
        && attack.season == season.season
        && attack.phase == season.phase
        && season.battlePhase == ClanLegionWarBattlePhase.Start;

    /// <summary>
    /// Lets go of the base the attack held, on both sides. Answers the attacker's side. A late attack lets go of the
    /// opponent's mark only while its own hold stands, since a later stage's attack may have marked that base since.
    /// </summary>
    static LegionSide Release(Realm realm, string clanId, string attackerId, LegionAttack attack, bool late = false)
    {
        var side = LegionWars.SideOf(realm, clanId);
        var ours = side.attacking.TryGetValue(attack.defender, out var held) && held.attacker == attackerId;
        if (ours)
            side.attacking.Remove(attack.defender);
        if (ours || !late)
            LegionWars.SideOf(realm, attack.opponentClan).war.baseOnBattling.Remove(attack.defender);
        return side;
    }

    /// <summary>
    /// The members of the clan whose base an attack holds now, as its members and its opponent see the marks. A hold
    /// lapses once the server has given up on its verdict, and its mark with it, so that an attack whose fight was
    /// lost (a resident's, whose fight lives only as long as the server runs, across a restart) leaves no base marked
    /// as under attack for the rest of the stage.
    /// </summary>
    public static List<string> UnderAttack(Realm realm, string clanId)
    {
        var marked = LegionWars.SideOf(realm, clanId).war.baseOnBattling;
        if (marked is not [_, ..] || LegionWars.OpponentIdOf(realm, clanId) is not { } otherId)
            return marked is [_, ..] ? [] : marked;
        var holds = LegionWars.SideOf(realm, otherId).attacking;
        var now = UtcTime.Now;
        return
        [
            .. marked.Where(memberId =>
                holds.TryGetValue(memberId, out var held) && now - held.began < Judge.GivesUpAfter
            ),
        ];
    }

    /// <summary>A fight between two residents, which no runner fights: a draw weighted by the teams' power.</summary>
    public static bool WinsDraw(Realm realm, string clanId, string attackerId, LegionAttack attack, long seed)
    {
        double mine = PowerOf(realm, clanId, attackerId),
            other = PowerOf(realm, attack.opponentClan, attack.defender);
        var chance = mine + other <= 0 ? 0.5 : Math.Pow(mine, 3) / (Math.Pow(mine, 3) + Math.Pow(other, 3));
        return new Random((int)(seed % int.MaxValue)).NextDouble() < chance;
    }

    static long PowerOf(Realm realm, string clanId, string memberId) =>
        LegionWars.SideOf(realm, clanId).war.listPlayer?.Find(entry => entry.IsHeldBy(memberId))?.power ?? 0;

    /// <summary>
    /// What an attack did: a win takes the base and its points for the attacker's clan; a loss is a defence won. An
    /// attack reported after its stage's fight closed counts for nothing.
    /// </summary>
    public static (int Taken, int Total) Settle(
        Realm realm,
        string clanId,
        string attackerId,
        LegionAttack attack,
        bool won,
        PFBattleLogInfo log
    )
    {
        var side = Release(realm, clanId, attackerId, attack);
        var theirs = LegionWars.SideOf(realm, attack.opponentClan).war;
        var season = LegionWars.Season(realm);
        if (
            !InPlay(realm, attack)
            || theirs.listPlayer?.Find(entry => entry.IsHeldBy(attack.defender)) is not { } defence
        )
            return (0, side.war.matchPoint);
        if (log.time == 0)
            log.time = UtcTime.ConvertToUnixTimestamp(UtcTime.Now);
        // The stored log keeps the outcome; the heroes' figures stay with the replay.
        (log.playerStatistics, log.opponentStatistics) = (null, null);
        var taken = 0;
        if (won && defence.status == ClanTowerStatus.ALIVE)
        {
            taken = defence.conquestPoint;
            (defence.conquestPoint, defence.status) = (0, ClanTowerStatus.DESTROYED);
            defence.numDefFailed++;
            side.war.matchPoint += taken;
        }
        else if (!won)
            defence.numDefSuccess++;
        var attacker = realm.FindPlayer(attackerId);
        ClanPlayer atk = attacker is null ? new() { playFabId = attackerId } : Portrait(attacker, new ClanPlayer());
        var match = season.MatchOf(clanId, season.phase);
        if (match is not null)
        {
            match.battleLog ??= [];
            match.battleLog.Add(
                new()
                {
                    towerId = attack.tower,
                    playerAtk = atk,
                    playerDef = defence.memberAssigned,
                    battleLog = log,
                    isPlayerAttack = true,
                }
            );
            if (match.battleLog.Count > KeptLogs)
                match.battleLog.RemoveRange(0, match.battleLog.Count - KeptLogs);
            (match.clanA!.conquestPoint, match.clanB!.conquestPoint) =
                match.clanA.id == clanId
                    ? (side.war.matchPoint, theirs.matchPoint)
                    : (theirs.matchPoint, side.war.matchPoint);
        }
        LegionWars.Push(realm, clanId);
        LegionWars.Push(realm, attack.opponentClan);
        return (taken, side.war.matchPoint);
    }
}
