using static Ombrelis.Server.Features.ClanBook;

namespace Ombrelis.Server.Features;

/// <summary>
/// How residents take part in the legion war. Each resident member of a clan enters its campaign team as a candidate;
/// a clan whose master is a resident registers its ten strongest candidates as registration closes, and keeps the
/// first arrangement. In each fight every registered resident attacks once, at a minute drawn for it, the opponent's
/// richest standing base: against a resident the fight is a draw weighted by power, against a player's base the
/// runner fights it.
/// </summary>
static class LegionResidents
{
    /// <summary>Attacks fall due from the fight's start to this long before its end.</summary>
    static readonly TimeSpan Margin = TimeSpan.FromMinutes(30);

    /// <summary>Attacks a turn starts at most; the rest wait a turn.</summary>
    const int AttacksATurn = 1;

    /// <summary>
    /// Enters every resident member of the clan who has no candidate team yet: the one made for it while registration
    /// ran when there is one, else one made now.
    /// </summary>
    public static void Enlist(Realm realm, StoredClan stored, LegionSide side)
    {
        if (side.war.isJoin)
            return;
        var clanId = stored.clan.sharedInfo.id ?? "";
        var season = LegionWars.Season(realm);
        foreach (var member in stored.clan.members)
        {
            var id = member.playFabId ?? "";
            if (
                side.war.listPlayerSetup.Exists(entry => entry.IsHeldBy(id))
                || !realm.Server.IsResidentId(id)
                || realm.FindPlayer(id) is not { IsResident: true } resident
            )
                continue;
            if (season.staged.GetValueOrDefault(id) == clanId && Staged(realm, id, season.season, clanId) is { } staged)
            {
                if (staged.entry is { } made)
                    LegionWars.Enter(resident, side.war, made);
                continue;
            }
            try
            {
                LegionWars.Enter(resident, side.war, resident.Blocks.Formation.camp.l ?? []);
            }
            catch (Refusal)
            {
                // A resident whose saved team no longer holds stays out of this season.
            }
        }
    }

    /// <summary>
    /// During registration, one resident a turn makes its candidacy, clan by clan, so that registration's close has
    /// little left to do and the master of a player's clan finds them among the candidates. The candidacy is kept on its
    /// own and joins the clan's side when the side is next opened: the turn reads the clan and the side as last saved,
    /// and writes neither.
    /// </summary>
    public static void EnlistNext(RealmTick tick, LegionSeason season)
    {
        var realm = tick.Realm;
        if (Ids(realm).FirstOrDefault(id => !season.enlisted.Contains(id)) is not { } next)
            return;
        if (Glance(tick, next) is not { } stored)
        {
            season.enlisted.Add(next);
            return;
        }
        var war = GlanceSide(tick, next)?.war;
        foreach (var member in stored.clan.members)
        {
            var id = member.playFabId ?? "";
            if (
                war is { isJoin: true }
                || war?.listPlayerSetup.Exists(entry => entry.IsHeldBy(id)) == true
                || !realm.Server.IsResidentId(id)
                || season.staged.GetValueOrDefault(id) == next
                || realm.FindPlayer(id) is not { IsResident: true } resident
            )
                continue;
            season.staged[id] = next;
            var staged = realm.Shared.Get<LegionEntry>(id);
            (staged.season, staged.clanId, staged.entry) = (season.season, next, null);
            try
            {
                staged.entry = LegionWars.Candidate(resident, resident.Blocks.Formation.camp.l ?? []);
                return;
            }
            catch (Refusal)
            {
                // A resident whose saved team no longer holds stays out of this season; the next one goes now.
            }
        }
        season.enlisted.Add(next);
    }

    /// <summary>The candidacy a resident made while this season's registration ran, for this clan.</summary>
    static LegionEntry? Staged(Realm realm, string residentId, int season, string clanId)
    {
        if (!realm.Shared.IsOpen<LegionEntry>(residentId) && realm.Shared.StoredText<LegionEntry>(residentId) is null)
            return null;
        var staged = realm.Shared.Get<LegionEntry>(residentId);
        return staged.season == season && staged.clanId == clanId ? staged : null;
    }

    /// <summary>The clan's side as last saved, read again only when its text changes; nothing may change it.</summary>
    static LegionSide? GlanceSide(RealmTick tick, string clanId)
    {
        var shared = tick.Realm.Shared;
        if (shared.IsOpen<LegionSide>(clanId))
            return shared.Get<LegionSide>(clanId);
        if (shared.StoredText<LegionSide>(clanId) is not { } text)
            return null;
        return tick.Recall($"{nameof(LegionSide)}/{clanId}", text, () => Json.Read<LegionSide>(text) ?? new());
    }

    /// <summary>A clan led by a resident registers, as registration closes, if it qualifies and has ten candidates.</summary>
    public static void Register(Realm realm, StoredClan stored)
    {
        var master = stored.clan.members.Find(member => member.role == ClanRoleType.MASTER);
        if (
            master is null
            || realm.FindPlayer(master.playFabId) is not { IsResident: true }
            || !LegionWars.Qualifies(stored)
        )
            return;
        var id = stored.clan.sharedInfo.id!;
        var side = LegionWars.SideOf(realm, id);
        if (side.war.isJoin)
            return;
        Enlist(realm, stored, side);
        var chosen = side
            .war.listPlayerSetup.Where(entry =>
                entry.listHeroes is [_, ..] && stored.clan.FindMemberById(entry.memberAssigned?.playFabId) is not null
            )
            .OrderByDescending(entry => entry.power)
            .Take(LegionWars.Registered)
            .Select(entry => entry.memberAssigned!.playFabId ?? "")
            .ToList();
        if (chosen.Count == LegionWars.Registered && LegionWars.RegisteredClans(realm).Count() < LegionWars.MostClans)
            LegionWars.Enrol(side.war, chosen);
    }

    /// <summary>Draws when each registered resident of the clan attacks in the fight that starts.</summary>
    public static void PlanFor(Realm realm, LegionSeason season, string clanId, DateTime start, DateTime end)
    {
        if (LegionWars.OpponentIdOf(realm, clanId) is null)
            return;
        var seed = realm.Shared.Get<ResidentSeeding.Plan>().Seed;
        var span = Math.Max(1, (int)(end - start - Margin).TotalMinutes);
        foreach (var defender in LegionWars.SideOf(realm, clanId).war.listPlayer ?? [])
        {
            var id = defender.memberAssigned?.playFabId ?? "";
            if (!realm.Server.IsResidentId(id))
                continue;
            var minute = (int)(ResidentPresence.Mix(seed, id, (int)season.phase + 100 * season.season) % (ulong)span);
            season.residentAttacks.Add(
                new()
                {
                    clanId = clanId,
                    residentId = id,
                    due = start.AddMinutes(minute),
                }
            );
        }
    }

    /// <summary>Starts the attacks that have fallen due, a few a turn.</summary>
    public static void Attack(Realm realm, LegionSeason season, DateTime now, int most = AttacksATurn)
    {
        var started = 0;
        while (season.residentAttacks is [var next, ..] && next.due <= now && started < most)
        {
            season.residentAttacks.RemoveAt(0);
            started++;
            Strike(realm, next.clanId, next.residentId, (long)next.due.Ticks);
        }
    }

    static void Strike(Realm realm, string clanId, string residentId, long seed)
    {
        if (LegionWars.OpponentIdOf(realm, clanId) is not { } otherId)
            return;
        var theirs = LegionWars.SideOf(realm, otherId).war;
        var underAttack = LegionBattles.UnderAttack(realm, otherId);
        var target = (theirs.listTowerDefenseStatus ?? [])
            .SelectMany(entry =>
                entry.Value.Select((memberId, place) => (Tower: entry.Key, Place: place, Id: memberId))
            )
            .Select(seat => (seat.Tower, seat.Place, Base: theirs.GetOwnTowerDefenseBase(seat.Tower, seat.Place)))
            .Where(seat =>
                seat.Base is { status: ClanTowerStatus.ALIVE } defence
                && defence.IsManned()
                && !underAttack.Contains(defence.memberAssigned!.playFabId ?? "")
            )
            .OrderByDescending(seat => seat.Base!.conquestPoint)
            .ThenBy(seat => seat.Tower)
            .ThenBy(seat => seat.Place)
            .FirstOrDefault();
        if (target.Base is null)
            return;
        LegionAttack attack;
        try
        {
            attack = LegionBattles.Take(realm, residentId, clanId, target.Tower, target.Place);
        }
        catch (Refusal)
        {
            return;
        }
        var defender = realm.FindPlayer(attack.defender);
        PFBattleLogInfo log = new() { gameMode = GameMode.LEGION_WAR, opponentId = attack.defender };
        if (defender is null or { IsResident: true })
        {
            log.isPlayerWin = LegionBattles.WinsDraw(realm, clanId, residentId, attack, seed);
            LegionBattles.Settle(realm, clanId, residentId, attack, log.isPlayerWin, log);
            return;
        }
        var resident = realm.RequirePlayer(residentId);
        var team = DefendingTeams.TeamDataOf(resident, LegionBattles.TeamOf(realm, clanId, residentId));
        var defence = DefendingTeams.TeamDataOf(defender, LegionBattles.TeamOf(realm, otherId, attack.defender));
        WarRunnerFights.Queue(
            realm,
            GameMode.LEGION_WAR,
            seed,
            (residentId, team),
            (defender.Id, defence),
            log,
            (settled, won, fought) => LegionBattles.Settle(settled, clanId, residentId, attack, won, fought)
        );
    }
}
