using static Ombrelis.Server.Features.ClanBook;

namespace Ombrelis.Server.Features;

/// <summary>A clan's towers and their bases as the war keeps them, and how each side is told of a change.</summary>
static class ClanWarTowers
{
    public const int Towers = 6;
    const int BasePoints = 200;

    /// <summary>Gives the war its six towers, each with every base of its tower's row, empty and standing.</summary>
    public static void Ensure(ClanWar war)
    {
        war.listTowerDefenseStatus ??= [];
        for (var tower = 1; tower <= Towers; tower++)
        {
            var bases = war.listTowerDefenseStatus.TryGetValue(tower, out var known)
                ? known
                : war.listTowerDefenseStatus[tower] = [];
            var most = ConfigClanWar.GetTowerBase(tower)?.maxBase ?? 0;
            for (var id = 1; id <= most; id++)
            {
                if (bases.Exists(defence => defence.id == id))
                    continue;
                ClanTowerDefenseBasePlayer added = new() { id = id };
                added.Restore(BasePoints);
                bases.Add(added);
            }
            bases.Sort((a, b) => a.id.CompareTo(b.id));
        }
    }

    /// <summary>The base of a tower, refused when the tower's row has no such base.</summary>
    public static ClanTowerDefenseBasePlayer Base(ClanWar war, int tower, int defenseBase)
    {
        Refuse.Unless(ConfigClanWar.CheckValidTowerDefBase(tower, defenseBase), CLAN_WAR_TOWER_DEF_BASE_INVALID);
        Ensure(war);
        return war.GetOwnTowerDefenseBase(tower, defenseBase) ?? throw new Refusal(CLAN_WAR_DEFENSE_BASE_NOT_FOUND);
    }

    /// <summary>Whether a tower has no defended base left standing, so that taking its last one takes the tower.</summary>
    public static bool HasFallen(ClanWar war, int tower) =>
        war.CountMemberAssignedInTower(tower) > 0 && war.CountDefenseBaseAlive(tower) == 0;

    /// <summary>The clan's opponent today, if the clan has one.</summary>
    public static StoredClan? OpponentOf(Realm realm, StoredClan stored) =>
        Find(realm, ClanWarRounds.Calendar(realm).OpponentOf(stored.clan.sharedInfo.id, UtcTime.Now));

    /// <summary>The opponent as the war screen shows it: its towers with their defenders and teams, and its members.</summary>
    public static ClanOpponent Describe(StoredClan other)
    {
        var info = other.clan.sharedInfo;
        Ensure(other.War);
        return new()
        {
            id = info.id,
            name = info.name,
            level = info.level,
            badge = info.badge,
            clanWar = other.War,
            members = other.clan.ToListClanPlayer(),
        };
    }

    /// <summary>Tells each online member of the clan, and of its opponent, how both sides stand now.</summary>
    public static void PushWar(Realm realm, StoredClan stored)
    {
        Tell(realm, stored);
        if (OpponentOf(realm, stored) is { } other)
            Tell(realm, other);
    }

    static void Tell(Realm realm, StoredClan stored)
    {
        var opponent = OpponentOf(realm, stored)?.War.ToClanOpponentBattleData();
        PushAll(realm, stored, new ClanWarUpdateMessageServer(stored.War, opponent));
    }

    /// <summary>The tickets of a side: those of the members who hold a base.</summary>
    public static void CountTickets(StoredClan stored)
    {
        var war = stored.War;
        war.listPlayerJoined = [.. stored.clan.members.Select(m => m.playFabId ?? "").Where(war.IsMemberAssigned)];
        war.totalWarTicket = war.listPlayerJoined.Count * ClanWarRounds.TicketsADay;
    }
}
