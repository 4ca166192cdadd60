using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Clan.Data;

/// <summary>A whole clan: its card, its people and its wars.</summary>
[MessagePackObject]
public sealed class MasterClan
{
    /// <summary>Applications that wait at once on the server, as the applications screen counts them.</summary>
    public const int MaxApplications = 100;

    /// <summary>Applications that a pushed one keeps in the list; the oldest goes when another comes.</summary>
    public const int MaxApplicationsPushed = 50;

    [Key(0), JsonProperty("0")]
    public int serverId;

    [Key(1), JsonProperty("1")]
    public SharedClanInfo sharedInfo = new();

    [Key(2), JsonProperty("2")]
    public List<ClanMember> members = [];

    [Key(3), JsonProperty("3")]
    public List<ClanApplication> applications = [];

    /// <summary>Players who may not apply.</summary>
    [Key(4), JsonProperty("4")]
    public List<ClanPlayer> blocks = [];

    [Key(5), JsonProperty("5")]
    public ClanWar clanWar = new();

    [Key(6), JsonProperty("6")]
    public DateTime lastUpdate;

    [IgnoreMember, JsonIgnore]
    public ClanLegionWar? legionWar;

    [IgnoreMember, JsonIgnore]
    public bool joinedClanWar;

    [IgnoreMember, JsonIgnore]
    public int seasonClanWar;

    public void AddApplication(ClanApplication application) => AddApplication(application, MaxApplicationsPushed);

    /// <summary>Appends the application, the oldest going while more than <paramref name="most"/> wait.</summary>
    public void AddApplication(ClanApplication application, int most)
    {
        applications.Add(application);
        if (applications.Count > most)
            applications.RemoveAt(0);
    }

    public int CountRoleAssigned(ClanRoleType role) => members.Count(member => member.role == role);

    public ClanMember? FindMemberById(string? playerId) => members.Find(member => member.playFabId == playerId);

    public List<ClanMember> FindMembersWithHighRole() =>
        members.FindAll(member => member.role is ClanRoleType.DEPUTY or ClanRoleType.MASTER);

    public List<ClanMember> FindElders() => members.FindAll(member => member.role == ClanRoleType.ELDER);

    public ClanMember? GetMemberWithHighestDamage(ClanBossType boss) =>
        boss is ClanBossType.QUEEN_OF_DARKNESS or ClanBossType.KING_OF_LIGHT
            ? members.MaxBy(member => member.GetHighestDamageByBossType(boss))
            : null;

    /// <summary>The members seen within seven calendar days; null for a clan without members.</summary>
    public List<string>? GetMembersIdOnlineOneWeek() =>
        members.Count == 0
            ? null
            :
            [
                .. members
                    .Where(member =>
                        UtcTime.FindDiffDays(UtcTime.ConvertFromUnixTimestamp(member.loginAt), UtcTime.Now) <= 7
                    )
                    .Select(member => member.playFabId)
                    .OfType<string>(),
            ];

    /// <summary>The number of members seen less than <paramref name="maxNotCheckedInElapsed"/> seconds ago.</summary>
    public int NumMemberNotCheckedIn(long currentSeconds, long maxNotCheckedInElapsed) =>
        members.Count(member => currentSeconds - member.loginAt < maxNotCheckedInElapsed);

    public ClanLeaderboard ToClanLeaderboard() =>
        new()
        {
            id = sharedInfo.id,
            name = sharedInfo.name,
            badge = sharedInfo.badge,
            level = sharedInfo.level,
            conquestPoint = clanWar.seasonPoint,
        };

    public List<ClanPlayer> ToListClanPlayer() => [.. members];
}
