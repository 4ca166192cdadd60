namespace Ombrelis.Server.Features;

/// <summary>
/// Every clan of the realm, kept as shared records: one per clan and an index of their ids. Clans live on game
/// server 1 with the rest of the realm's social life, so a search finds clans of every server's players.
/// </summary>
static class ClanBook
{
    /// <summary>Battles kept in each boss's log.</summary>
    public const int LogLength = 30;

    /// <summary>How long one who left, or was removed, waits before joining another clan.</summary>
    public static readonly TimeSpan JoinPenalty = TimeSpan.FromHours(1);

    public static List<string> Ids(Realm realm) => realm.Shared.Get<ClanIndex>().ids;

    public static StoredClan? Find(Realm realm, string? id)
    {
        if (string.IsNullOrEmpty(id) || !Ids(realm).Contains(id))
            return null;
        var stored = realm.Shared.Get<StoredClan>(id);
        stored.Bind(realm.Shared, id);
        CloseDay(realm, stored, UtcTime.Now);
        return stored;
    }

    public static StoredClan Require(Realm realm, string? id) => Find(realm, id) ?? throw new Refusal(CLAN_NOT_EXISTED);

    /// <summary>
    /// The clan as last saved, to decide whether a turn of the realm clock needs to open it at all: read again only
    /// when its saved text changes. Nothing may change it; a clan that this request has opened is given as it is now.
    /// </summary>
    public static StoredClan? Glance(RealmTick tick, string id)
    {
        var shared = tick.Realm.Shared;
        if (shared.IsOpen<StoredClan>(id))
            return shared.Get<StoredClan>(id);
        if (shared.StoredText<StoredClan>(id) is not { } text)
            return null;
        return tick.Recall($"{nameof(StoredClan)}/{id}", text, () => Json.Read<StoredClan>(text) ?? new());
    }

    /// <summary>
    /// The clan war of a clan that <see cref="Glance"/> gave, with its towers as last saved: read again only when their
    /// saved text changes. Nothing may change it.
    /// </summary>
    public static ClanWar GlanceWar(RealmTick tick, string id, StoredClan glance)
    {
        var shared = tick.Realm.Shared;
        if (shared.IsOpen<StoredClan>(id))
            return shared.Get<StoredClan>(id).War;
        // A store from before the towers were kept apart holds them in the clan's own record.
        if (shared.StoredText<ClanWarTowerRecord>(id) is not { } text)
            return glance.clan.clanWar;
        var towers = tick.Recall(
            $"{nameof(ClanWarTowerRecord)}/{id}",
            text,
            () => Json.Read<ClanWarTowerRecord>(text) ?? new()
        );
        return new() { listTowerDefenseStatus = towers.towers ?? [] };
    }

    public static IEnumerable<StoredClan> All(Realm realm) =>
        Ids(realm).ToList().Select(id => Find(realm, id)).OfType<StoredClan>();

    /// <summary>The caller's own clan, with the caller's entry in it.</summary>
    public static (StoredClan Clan, ClanMember Me) Mine(Player player)
    {
        var stored = Find(player.Realm, player.Blocks.Clan.info.id) ?? throw new Refusal(CLAN_NOT_JOINED);
        var me = stored.clan.FindMemberById(player.Id) ?? throw new Refusal(CLAN_PLAYER_REQUEST_HAD_LEFT);
        return (stored, me);
    }

    public static StoredClan Open(Realm realm, SharedClanInfo info)
    {
        var index = realm.Shared.Get<ClanIndex>();
        info.id = $"clan{++index.next:D6}";
        index.ids.Add(info.id);
        var stored = realm.Shared.Get<StoredClan>(info.id);
        stored.Bind(realm.Shared, info.id);
        stored.clan.sharedInfo = info;
        stored.clan.serverId = 1;
        stored.day = UtcTime.Now.Date;
        return stored;
    }

    /// <summary>The clan is gone: its record stays empty and the index forgets it.</summary>
    public static void Dissolve(Realm realm, StoredClan stored)
    {
        Ids(realm).Remove(stored.clan.sharedInfo.id ?? "");
        stored.clan = new();
        stored.history = new();
    }

    public static bool NameTaken(Realm realm, string name) =>
        All(realm).Any(other => string.Equals(other.clan.sharedInfo.name, name, StringComparison.OrdinalIgnoreCase));

    public static ConfigClanRecord LevelOf(SharedClanInfo info) =>
        ConfigTables.configClan.GetConfigByLevel(Math.Max(1, info.level));

    /// <summary>The card as others see it, with the count that the rows hold.</summary>
    public static SharedClanInfo Card(StoredClan stored)
    {
        stored.clan.sharedInfo.CountMember = stored.clan.members.Count;
        return stored.clan.sharedInfo;
    }

    /// <summary>Adds to the history and tells every member who is online.</summary>
    public static void Post(Player by, StoredClan stored, ClanCommonMessage entry)
    {
        stored.history.AddMessage(entry);
        PushAll(by.Realm, stored, new ClanCommonMessageServer([entry]));
    }

    public static ClanCommonMessage Entry(string? about, EClanSystemMessage kind, string? detail) =>
        new()
        {
            senderId = about,
            sysMsg = kind,
            createAt = UtcTime.ConvertToUnixTimestamp(UtcTime.Now),
            customData = detail,
        };

    /// <summary>Tells every member who is online; the others are not opened, since nothing would reach them.</summary>
    public static void PushAll(Realm realm, StoredClan stored, INetData message, string? except = null)
    {
        foreach (var member in stored.clan.members)
        {
            if (member.playFabId is { } id && id != except && realm.Server.Api.Find(id) is not null)
                realm.FindPlayer(id)?.Push(message);
        }
    }

    /// <summary>The player as a clan's or a friend's rows show them, taken afresh from the account.</summary>
    public static T Portrait<T>(Player player, T into)
        where T : PlayerPortrait
    {
        into.playFabId = player.Id;
        into.displayName = player.Name;
        into.level = player.Level;
        into.avatar = player.Avatar;
        into.frame = player.Frame;
        into.server = player.Account.Server;
        return into;
    }

    /// <summary>A member's row as the player stands now, the war tickets left today among it.</summary>
    public static ClanMember Current(Player player, ClanMember member)
    {
        Portrait(player, member);
        member.warTicketPlayer = (short)Math.Clamp(player.Blocks.Clan.clanWar.warTicker, 0, short.MaxValue);
        return member;
    }

    /// <summary>Makes the player a member: their own record, the clan's row and the history.</summary>
    public static ClanMember Enrol(Player player, StoredClan stored, ClanRoleType role)
    {
        var clan = player.Blocks.Clan;
        clan.info.id = stored.clan.sharedInfo.id;
        clan.info.server = 1;
        clan.application.ClearList();
        clan.activity.joinedAt = UtcTime.Now;
        clan.activity.checkIn = 0;
        var member = Current(player, new ClanMember { role = role });
        member.joinedAt = UtcTime.ConvertToUnixTimestamp(UtcTime.Now);
        member.loginAt = member.joinedAt;
        stored.clan.members.Add(member);
        stored.clan.applications.RemoveAll(application => application.playFabId == player.Id);
        foreach (var other in All(player.Realm))
            other.clan.applications.RemoveAll(application => application.playFabId == player.Id);
        return member;
    }

    /// <summary>Takes the player out of the clan, and out of any clan for the hour that follows.</summary>
    public static void Release(Player player, StoredClan stored)
    {
        stored.clan.members.RemoveAll(member => member.playFabId == player.Id);
        var clan = player.Blocks.Clan;
        clan.info.Reset();
        clan.activity.nextCanJoinClan = UtcTime.Now + JoinPenalty;
    }

    /// <summary>
    /// The clan's day ends at UTC midnight: the day's check-in chest and each fighter's King of Light milestone go out
    /// by mail, and the counts start again. Done when the clan is next read, so that no night is lost to a pause.
    /// </summary>
    public static void CloseDay(Realm realm, StoredClan stored, DateTime now)
    {
        if (stored.day >= now.Date || stored.clan.sharedInfo.id is null)
            return;
        var info = stored.clan.sharedInfo;
        var chest = ConfigTables.configClanCheckIn.GetCurrentIdxCheckedIn(info.totalCheckedIn);
        foreach (var member in stored.clan.members)
        {
            var player = realm.FindPlayer(member.playFabId);
            if (player is null)
                continue;
            if (member.checkedIn == 1 && chest > 0)
                ClanRewards.MailCheckIn(player, chest, info.totalCheckedIn);
            if (stored.fightsToday.GetValueOrDefault(member.playFabId ?? "") is > 0 and var best)
                ClanRewards.MailMilestone(player, best);
            member.checkedIn = 0;
            member.highestDamageKoL = 0;
        }
        info.totalCheckedIn = 0;
        info.lastHighestDamageKoL = stored.fightsToday.Values.DefaultIfEmpty(0).Max();
        stored.fightsToday = [];
        stored.day = now.Date;
    }
}

/// <summary>The ids of the realm's clans, in the order they were founded.</summary>
sealed class ClanIndex
{
    public List<string> ids = [];
    public int next;
}
