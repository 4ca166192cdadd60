using static Ombrelis.Server.Features.ClanBook;
using static Ombrelis.Server.Features.ClanWarTowers;

namespace Ombrelis.Server.Features;

/// <summary>
/// Attacks on the opponent's bases. A begin spends a ticket, marks the base as fought by the attacker and holds it
/// against the attacker's clanmates until the attack is reported; the server then fights the battle itself, and its
/// verdict, never the attacker's word, decides what the base loses.
/// </summary>
[Handlers]
static class ClanWarBattles
{
    public const int PrestigeForWin = 20;
    public const int PrestigeForLoss = 5;

    sealed class ClanWarAttacks
    {
        public ClanWarAttack? current;

        /// <summary>The awakened hero chosen on the war's formation screen, 0 for none.</summary>
        public int awakened;

        /// <summary>Attacks replaced by a new begin before the server's verdict on them came.</summary>
        public List<ClanWarAttack> spent = [];
    }

    /// <summary>The team the player attacks with. Heroes keep their health from fight to fight until the day ends.</summary>
    public static void SaveTeam(Player player, Dictionary<int, string> heroes, int awakened = 0)
    {
        player.Private.Get<ClanWarAttacks>().awakened = awakened;
        var own = player.Blocks.Clan.clanWar;
        foreach (var hero in own.listHeroes)
            hero.idx = -1;
        foreach (var (slot, instanceId) in heroes)
        {
            if (own.listHeroes.Find(hero => hero.instanceId == instanceId) is { } known)
            {
                Refuse.If(known.status == HeroStatus.DIED, FORMATION_HERO_INVALID);
                known.idx = slot;
                continue;
            }
            var row =
                ConfigTables.configHero.GetConfigRecordByCatalogId(player.Inventory.Find(instanceId)?.ItemId)
                ?? throw new Refusal(FORMATION_HERO_INVALID);
            own.listHeroes.Add(
                new()
                {
                    idx = slot,
                    id = row.id,
                    instanceId = instanceId,
                    hpPercent = 1f,
                    status = HeroStatus.ALIVE,
                }
            );
        }
    }

    /// <summary>The player's team that is alive and placed, by slot.</summary>
    public static Dictionary<int, string> Fighting(Player player) =>
        player
            .Blocks.Clan.clanWar.listHeroes.Where(hero => hero is { idx: >= 0, status: HeroStatus.ALIVE })
            .GroupBy(hero => hero.idx)
            .ToDictionary(group => group.Key, group => group.First().instanceId ?? "");

    static ClanWarBattleBeginResponse Begin(Player player, ClanWarBattleBeginRequest request)
    {
        // The attack this begin replaces is spent first, at the server's verdict: the heroes it felled are down before
        // this attack's team is taken, as they would be had it been reported.
        var attacks = player.Private.Get<ClanWarAttacks>();
        if (attacks.current is { } replaced)
            attacks.spent.Add(replaced);
        attacks.current = null;
        Judge.SpendBeforeReplacing(player, GameMode.CLAN_WAR);
        var (stored, _) = Mine(player);
        var attack = Take(player, stored, request.tower, request.defenseBase);
        var defender = player.Realm.RequirePlayer(attack.defender);
        var team = DefendingTeams.TeamDataOf(player, Fighting(player), awakenSkill: attacks.awakened);
        var defence = DefendingTeams.TeamDataOf(defender, DefenceOf(player.Realm, attack));
        var stamp = PvPSeed.StampOf(UtcTime.Now);
        var battle = Judge.Open(
            player,
            defender,
            GameMode.CLAN_WAR,
            team,
            defence,
            stamp,
            GameMode.ARENA,
            Wounds(player)
        );
        attack.battleId = battle.battleId;
        attacks.current = attack;
        // The attacker fights what the server fights: this defence, from this seed.
        return new(request)
        {
            battleId = attack.battleId,
            seed = battle.seed,
            defence = Json.Write(defence),
            awakening = Judge.AwakeningOf(team),
        };
    }

    /// <summary>
    /// The fighting team's health and mana as the attacker's client reads them from its war data at the begin: copies,
    /// so that the judge fights what the begin found whatever the team's wounds come to later.
    /// </summary>
    static List<BattleHeroInfo> Wounds(Player player)
    {
        var fighting = Fighting(player).Values.ToHashSet();
        return
        [
            .. player
                .Blocks.Clan.clanWar.listHeroes.Where(hero => fighting.Contains(hero.instanceId ?? ""))
                .Select(hero => new BattleHeroInfo
                {
                    idx = hero.idx,
                    id = hero.id,
                    instanceId = hero.instanceId,
                    hpPercent = hero.hpPercent,
                    mana = hero.mana,
                    status = hero.status,
                    damageBoostPercent = hero.damageBoostPercent,
                }),
        ];
    }

    /// <summary>
    /// Checks an attack and takes what it costs: a ticket, the base for this attacker this round, and the base held
    /// against the others until the report. Refused outside the battle day, without an opponent, a base of one's own,
    /// a ticket or a team, and on a base that is empty, has fallen, was fought already or is under attack.
    /// </summary>
    public static ClanWarAttack Take(Player player, StoredClan stored, int tower, int defenseBase)
    {
        Refuse.Unless(ClanWarRounds.PhaseOf(UtcTime.Now) == ClanWarPhase.BATTLE, CLAN_WAR_PHASE_INVALID);
        var other = OpponentOf(player.Realm, stored) ?? throw new Refusal(CLAN_WAR_OPPONENT_NOT_FOUND);
        var war = stored.War;
        var own = player.Blocks.Clan.clanWar;
        Refuse.Unless(war.IsMemberAssigned(player.Id), CLAN_WAR_MEMBER_NOT_ASSIGNED);
        Refuse.If(own.warTicker < 1, CLAN_WAR_TICKET_NOT_ENOUGH);
        var defence = Base(other.War, tower, defenseBase);
        Refuse.Unless(defence.IsManned(), CLAN_WAR_DEFENSE_BASE_EMPTY);
        Refuse.If(
            defence.status == ClanTowerStatus.DESTROYED || defence.conquestPoint < 1,
            CLAN_WAR_DEFENSE_BASE_HAD_DESTROYED
        );
        var fought = (own.listTowerDefBaseHadFight ??= []).TryGetValue(tower, out var bases)
            ? bases
            : own.listTowerDefBaseHadFight[tower] = [];
        Refuse.If(fought.Contains(defenseBase), CLAN_WAR_DEFENSE_BASE_HAD_FIGHTED);
        Refuse.If(Fighting(player).Count == 0, CLAN_WAR_FORMATION_EMPTY);
        var side = ClanWarRounds.SideOf(player.Realm, stored.clan.sharedInfo.id!);
        var key = $"{tower}/{defenseBase}";
        var now = UtcTime.Now;
        if (side.attacking.TryGetValue(key, out var held))
            Refuse.If(
                held.attacker != player.Id && now - held.began < Judge.GivesUpAfter,
                CLAN_LEGION_WAR_OPPONENT_IS_BATTLE
            );
        foreach (var (lockKey, lockHeld) in side.attacking.ToList())
        {
            if (lockHeld.attacker == player.Id)
                side.attacking.Remove(lockKey);
        }
        side.attacking[key] = new() { attacker = player.Id, began = now };
        own.warTicker--;
        war.ticketUsed++;
        fought.Add(defenseBase);
        return new()
        {
            tower = tower,
            defenseBase = defenseBase,
            opponentClan = other.clan.sharedInfo.id!,
            defender = defence.memberAssigned!.playFabId ?? "",
            round = now.Date,
        };
    }

    /// <summary>The defender's team on the base, by slot.</summary>
    public static Dictionary<int, string> DefenceOf(Realm realm, ClanWarAttack attack)
    {
        var defence = Find(realm, attack.opponentClan)?.War.GetOwnTowerDefenseBase(attack.tower, attack.defenseBase);
        return (defence?.listHeroes ?? [])
            .GroupBy(hero => hero.idx)
            .ToDictionary(group => group.Key, group => group.First().instanceId ?? "");
    }

    static ClanWarBattleCompletedResponse Complete(Player player, ClanWarBattleCompletedRequest request)
    {
        var attacks = player.Private.Get<ClanWarAttacks>();
        if (attacks.current is null && Judge.Recorded(player, GameMode.CLAN_WAR) is { } recorded)
            return recorded.late
                ? LateCompletions.Refused(new ClanWarBattleCompletedResponse(request), CLAN_WAR_PHASE_INVALID)
                : new(request)
                {
                    rewardPrestigePoint = recorded.figures[0],
                    rewardConquestPoint = recorded.figures[1],
                    defBaseConquestPoint = recorded.figures[2],
                };
        var attack = attacks.current ?? throw new Refusal(ARENA_BATTLE_SESSION_NULL);
        Refuse.Unless(
            attack.tower == request.tower && attack.defenseBase == request.defenseBase,
            CLAN_WAR_DEFENSE_BASE_NOT_FOUND
        );
        // Its round has closed and been decided: nothing it did can count, and its ticket was the closed day's.
        if (attack.round != UtcTime.Now.Date)
        {
            attacks.current = null;
            player.Private.Get<PendingBattles>().byMode.Remove(GameMode.CLAN_WAR);
            Release(player.Realm, player.Id, attack);
            return LateCompletions.Refused(new ClanWarBattleCompletedResponse(request), CLAN_WAR_PHASE_INVALID);
        }
        // The server's fight decides; one it could not decide is the attacker's loss, never the claim.
        var won = Judge.TakeVerdict(player, GameMode.CLAN_WAR, attack.battleId, out var battle);
        Judge.CompareClaim(player, GameMode.CLAN_WAR, attack.battleId, request.battleLog, won, battle, request.sync);
        attacks.current = null;
        var (prestige, points, left) = Settle(player, attack, won, battle, request.battleLog, request.listHeroesStatus);
        return new(request)
        {
            rewardPrestigePoint = prestige,
            rewardConquestPoint = points,
            defBaseConquestPoint = left,
        };
    }

    /// <summary>
    /// What a decided attack does to the attacker's heroes, the base and both clans' logs, from the log the client
    /// sent (bounded, its figures the server's fight's where it gave them) or, for an attack settled without its
    /// report, from the server's fight alone.
    /// </summary>
    static (int Prestige, int Points, int Left) Settle(
        Player player,
        ClanWarAttack attack,
        bool won,
        PendingBattle? battle,
        PFBattleLogInfo? sent,
        List<BattleHeroInfo>? reported
    )
    {
        Wound(player, won, battle, reported);
        var log = PvPLogs.Sent(sent);
        (log.isPlayerWin, log.gameMode, log.battleId) = (won, GameMode.CLAN_WAR, attack.battleId);
        // Both trees are the server's, the attacker's and the defender's; the rest of what the client sent is bounded.
        log.myElderTree = PvPLogs.Tree(player.Blocks.ElderTree);
        log.opponentElderTree = PvPLogs.Tree(player.Realm.FindPlayer(attack.defender)?.Blocks.ElderTree);
        // Both clans read the log: its figures are the server's fight's where it gave them.
        if (battle is { } fought && (fought.attackerStatistics ?? fought.defenderStatistics) is not null)
            (log.playerStatistics, log.opponentStatistics) = (fought.attackerStatistics, fought.defenderStatistics);
        return Settle(player.Realm, player.Id, attack, won, log);
    }

    /// <summary>
    /// Settles an attack that its report will not, at the server's verdict, as the report would have: its heroes wounded
    /// as the server's fight left them, the base's points, both clans' logs. One whose round has closed only lets go of
    /// the base.
    /// </summary>
    public static SettledBattle Spent(Player player, PendingBattle battle, bool won)
    {
        var attacks = player.Private.Get<ClanWarAttacks>();
        var attack = BegunAttacks.TakeOut(ref attacks.current, attacks.spent, battle.battleId, each => each.battleId);
        if (attack is null)
            return new() { battleId = battle.battleId, won = won };
        if (attack.round != UtcTime.Now.Date)
        {
            Release(player.Realm, player.Id, attack);
            return new() { battleId = battle.battleId, late = true };
        }
        var (prestige, points, left) = Settle(player, attack, won, battle, null, null);
        return new()
        {
            battleId = battle.battleId,
            won = won,
            figures = [prestige, points, left],
        };
    }

    /// <summary>Lets go of the base the attack held against the attacker's clanmates, if it still holds it.</summary>
    static void Release(Realm realm, string attackerId, ClanWarAttack attack)
    {
        if (Find(realm, realm.RequirePlayer(attackerId).Blocks.Clan.info.id) is not { } stored)
            return;
        var side = ClanWarRounds.SideOf(realm, stored.clan.sharedInfo.id!);
        var key = $"{attack.tower}/{attack.defenseBase}";
        if (side.attacking.TryGetValue(key, out var held) && held.attacker == attackerId)
            side.attacking.Remove(key);
    }

    /// <summary>
    /// A lost attack leaves the team fallen; after a win, those the server's own fight saw fall stay down, whatever the
    /// attacker reports. Where the two part, the difference is logged; the report changes nothing. A won fight that
    /// gave no heroes (one judged before its fights carried them) leaves down only those the attacker says fell.
    /// </summary>
    static void Wound(Player player, bool won, PendingBattle? battle, List<BattleHeroInfo>? reported)
    {
        var judged = battle?.attackerStatesAtEnd;
        // The heroes that fought it, as its begin kept them: the team may have changed since.
        var fighting = battle?.attackerStates is { } kept
            ? kept.Select(hero => hero.instanceId ?? "").ToHashSet()
            : Fighting(player).Values.ToHashSet();
        foreach (var hero in player.Blocks.Clan.clanWar.listHeroes)
        {
            if (!fighting.Contains(hero.instanceId ?? ""))
                continue;
            var claimed = FellIn(reported, hero);
            var seen = judged is null ? claimed : FellIn(judged, hero);
            if (won && judged is not null && reported is not null && claimed != seen)
                SharedLog.Difference(
                    $"Clan war attack of {player.Id}: the client reported {hero.instanceId} {(claimed ? "fallen" : "standing")}, the server's fight {(seen ? "fallen" : "standing")}."
                );
            if (!won || seen)
                (hero.status, hero.hpPercent, hero.mana) = (HeroStatus.DIED, 0f, 0);
        }
    }

    static bool FellIn(List<BattleHeroInfo>? heroes, BattleHeroInfo hero) =>
        heroes?.Exists(entry => entry is { status: HeroStatus.DIED } && entry.instanceId == hero.instanceId) == true;

    /// <summary>A fight between two residents, which no runner fights: a draw weighted by the teams' power.</summary>
    public static bool WinsDraw(Realm realm, Player attacker, ClanWarAttack attack, long seed)
    {
        var own = TeamSets.SlotMaps(DefendingTeams.TeamDataOf(attacker, Fighting(attacker)), 1)[0];
        var defender = realm.FindPlayer(attack.defender);
        var theirs = defender is null
            ? []
            : TeamSets.SlotMaps(DefendingTeams.TeamDataOf(defender, DefenceOf(realm, attack)), 1)[0];
        double mine = HeroHelper.GetFormationPowerRating(own),
            other = HeroHelper.GetFormationPowerRating(theirs);
        var chance = mine + other <= 0 ? 0.5 : Math.Pow(mine, 3) / (Math.Pow(mine, 3) + Math.Pow(other, 3));
        return new Random((int)(seed % int.MaxValue)).NextDouble() < chance;
    }

    /// <summary>
    /// What an attack did: a win takes all the base's points, and the tower's too when it was the last base standing
    /// in it; a loss is a defence won. An attack reported after its round closed counts for nothing.
    /// </summary>
    public static (int Prestige, int Points, int Left) Settle(
        Realm realm,
        string attackerId,
        ClanWarAttack attack,
        bool won,
        PFBattleLogInfo log
    )
    {
        var attacker = realm.RequirePlayer(attackerId);
        var prestige = won ? PrestigeForWin : PrestigeForLoss;
        attacker.Blocks.Clan.clanWar.prestigePoint += prestige;
        if (
            Find(realm, attacker.Blocks.Clan.info.id) is not { } stored
            || Find(realm, attack.opponentClan) is not { } other
        )
            return (prestige, 0, 0);
        var side = ClanWarRounds.SideOf(realm, stored.clan.sharedInfo.id!);
        side.attacking.Remove($"{attack.tower}/{attack.defenseBase}");
        var defence = other.War.GetOwnTowerDefenseBase(attack.tower, attack.defenseBase);
        if (attack.round != UtcTime.Now.Date || defence is null)
            return (prestige, 0, 0);
        if (log.time == 0)
            log.time = UtcTime.ConvertToUnixTimestamp(UtcTime.Now);
        var points = 0;
        if (won && defence.conquestPoint > 0)
        {
            points = defence.conquestPoint;
            (defence.conquestPoint, defence.status) = (0, ClanTowerStatus.DESTROYED);
            defence.numDefFailed++;
            if (HasFallen(other.War, attack.tower))
                points += ConfigClanWar.GetTowerBase(attack.tower)?.conquestPoint ?? 0;
            stored.War.conquestPoint += points;
        }
        else if (!won)
            defence.numDefSuccess++;
        var record = side.MemberOf(attackerId);
        if (won)
            record.numWinAtk++;
        else
            record.numLoseAtk++;
        record.conquestPoint += points;
        var (atk, def) = (Portrait(attacker, new ClanPlayer()), defence.memberAssigned);
        side.logs.Add(
            new()
            {
                towerId = attack.tower,
                playerAtk = atk,
                playerDef = def,
                battleLog = log,
                isPlayerAttack = true,
            }
        );
        ClanWarRounds
            .SideOf(realm, attack.opponentClan)
            .logs.Add(
                new()
                {
                    towerId = attack.tower,
                    playerAtk = atk,
                    playerDef = def,
                    battleLog = log,
                    isPlayerAttack = false,
                }
            );
        PushWar(realm, stored);
        return (prestige, points, defence.conquestPoint);
    }
}
