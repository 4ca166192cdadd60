using static Ombrelis.Server.Features.ClanBook;
using static Ombrelis.Server.Features.ClanWarTowers;

namespace Ombrelis.Server.Features;

/// <summary>
/// How residents fight the clan war. When a round opens each resident of a paired clan who holds no base takes the
/// first free one with its campaign team; on a battle day an online resident with a ticket now and then attacks the
/// opponent's strongest standing base. Against a resident the fight is a draw weighted by power; against a player's
/// base the runner fights it, as the player's own attacks are fought.
/// </summary>
[Handlers]
static class ClanWarResidents
{
    /// <summary>On an online minute, about one resident in this many attacks.</summary>
    const int AttackOdds = 30;

    /// <summary>The residents of the clan who hold no base, in the order they take one.</summary>
    public static List<string> ToMuster(Realm realm, StoredClan stored)
    {
        var war = stored.War;
        return
        [
            .. stored
                .clan.members.Select(member => member.playFabId ?? "")
                .Where(id => !war.IsMemberAssigned(id) && realm.Server.IsResidentId(id)),
        ];
    }

    /// <summary>Puts the resident, if it holds no base, on the first free base, tower by tower.</summary>
    public static void MusterOne(Realm realm, StoredClan stored, string id)
    {
        var war = stored.War;
        Ensure(war);
        if (
            war.IsMemberAssigned(id)
            || stored.clan.FindMemberById(id) is null
            || realm.FindPlayer(id) is not { IsResident: true } resident
        )
            return;
        var free = war.listTowerDefenseStatus!.OrderBy(entry => entry.Key)
            .SelectMany(entry => entry.Value)
            .FirstOrDefault(defence => defence.memberAssigned is null);
        if (free is null)
            return;
        try
        {
            ClanWars.Place(resident, free, resident.Blocks.Formation.camp.l ?? []);
        }
        catch (Refusal)
        {
            // A resident whose saved team no longer holds stays out of this round.
        }
    }

    [RealmClock(EverySeconds = 60)]
    static void Attack(RealmTick tick)
    {
        var realm = tick.Realm;
        if (ClanWarRounds.PhaseOf(tick.Now) != ClanWarPhase.BATTLE)
            return;
        var calendar = ClanWarRounds.Calendar(realm);
        var seed = realm.Shared.Get<ResidentSeeding.Plan>().Seed;
        var minute = (int)((tick.Now - DateTime.UnixEpoch).TotalMinutes);
        var residents = tick.Recall(nameof(ClanWarResidents), tick.Residents, () => tick.Residents.ToHashSet());
        // Who has struck this turn, and the clans done with, for when its slice runs out and it carries on at the next
        // poll: a clan done with is not read again, as a whole turn reads each clan once.
        var struck = tick.SeenTo("ClanWarResidents.Struck");
        var done = tick.SeenTo("ClanWarResidents.Done");
        foreach (var clanId in calendar.opponents.Keys.ToList())
        {
            if (done.Contains(clanId))
                continue;
            if (calendar.OpponentOf(clanId, tick.Now) is null || Glance(tick, clanId) is not { } glance)
            {
                done.Add(clanId);
                continue;
            }
            // The towers, which hold every defender's team, are read only for a clan with a resident about to strike.
            ClanWar? war = null;
            var due = glance
                .clan.members.Where(member =>
                    member.playFabId is { } id
                    && residents.Contains(id)
                    && ResidentPresence.IsWithinWindow(seed, id, tick.Now)
                    && ResidentPresence.Mix(seed, id, minute) % AttackOdds == 0
                    && !struck.Contains(id)
                    && (war ??= GlanceWar(tick, clanId, glance)).IsMemberAssigned(id)
                )
                .Select(member => member.playFabId!)
                .ToList();
            if (due.Count == 0 || Find(realm, clanId) is not { } stored)
            {
                done.Add(clanId);
                continue;
            }
            foreach (var id in due)
            {
                struck.Add(id);
                Strike(realm, stored, realm.RequirePlayer(id), seed ^ minute);
                if (id == due[^1])
                    done.Add(clanId);
                if (tick.SliceSpent())
                    return;
            }
        }
    }

    static void Strike(Realm realm, StoredClan stored, Player resident, long seed)
    {
        resident.CatchUp();
        if (resident.Blocks.Clan.clanWar.listHeroes.Count == 0)
            ClanWarBattles.SaveTeam(resident, resident.Blocks.Formation.camp.l ?? []);
        if (OpponentOf(realm, stored) is not { } other)
            return;
        var fought = resident.Blocks.Clan.clanWar.listTowerDefBaseHadFight ?? [];
        var target = other
            .War.listTowerDefenseStatus?.SelectMany(entry =>
                entry.Value.Select(defence => (Tower: entry.Key, Base: defence))
            )
            .Where(pair =>
                pair.Base.IsManned()
                && pair.Base.conquestPoint > 0
                && !(fought.GetValueOrDefault(pair.Tower)?.Contains(pair.Base.id) ?? false)
            )
            .OrderByDescending(pair => pair.Base.conquestPoint)
            .ThenBy(pair => pair.Tower)
            .ThenBy(pair => pair.Base.id)
            .FirstOrDefault();
        if (target?.Base is null)
            return;
        ClanWarAttack attack;
        try
        {
            attack = ClanWarBattles.Take(resident, stored, target.Value.Tower, target.Value.Base.id);
        }
        catch (Refusal)
        {
            return;
        }
        var defender = realm.RequirePlayer(attack.defender);
        PFBattleLogInfo log = new() { gameMode = GameMode.CLAN_WAR, opponentId = defender.Id };
        if (defender.IsResident)
        {
            log.isPlayerWin = ClanWarBattles.WinsDraw(realm, resident, attack, seed);
            ClanWarBattles.Settle(realm, resident.Id, attack, log.isPlayerWin, log);
            return;
        }
        var team = DefendingTeams.TeamDataOf(resident, ClanWarBattles.Fighting(resident));
        var defence = DefendingTeams.TeamDataOf(defender, ClanWarBattles.DefenceOf(realm, attack));
        var residentId = resident.Id;
        WarRunnerFights.Queue(
            realm,
            GameMode.CLAN_WAR,
            seed,
            (residentId, team),
            (defender.Id, defence),
            log,
            (settled, won, fought) => ClanWarBattles.Settle(settled, residentId, attack, won, fought)
        );
    }
}
