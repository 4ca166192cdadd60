/*
 * Handles requests that change who belongs to a clan and in what rank, checking the caller first
 * and then changing the stored clan and the player's clan record. Joining has two paths that meet
 * in Admit: straight from Join, or for an invite-only clan through Apply and a later Answer by an
 * officer. A refusal is thrown and ends the request, so the tests stand before the changes they
 * guard. Rank tests compare ClanRoleType values directly and so depend on the order member, elder,
 * deputy, master.
 */
using static Ombrelis.Server.Features.ClanBook;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>Founding, joining, leaving and removing: each changes the clan and the member's own record together.</summary>
[Handlers]
static class ClanMembership
{
    public const int ShortestName = 3;
    public const int LongestName = 12;
    public const int LongestNotice = 100;

    static ClanCreateResponse Create(Player player, ClanCreateRequest request)
    {
        var data = request.requestData ?? throw new Refusal(WRONG_REQUEST);
        Refuse.Unless(string.IsNullOrEmpty(player.Blocks.Clan.info.id), CLAN_JOINED_ALREADY);
        var name = CleanName(player.Realm, data.clanName);
        var notice = CheckNotice(data.clanNotice);
        CheckBadge(data.clanBadge, clanLevel: 1);
        Refuse.Unless(Enum.IsDefined(data.clanVerification), WRONG_REQUEST);
        // The gems are spent only once the name, notice, badge and verification type have passed,
        // so a request refused for any of those costs nothing.
        player.Wallet.Spend(GEM, GameFormula.GemCostChangeOrCreateClan);
        var stored = Open(
            player.Realm,
            new()
            {
                name = name,
                notice = notice,
                badge = data.clanBadge,
                levelRequired = Math.Clamp(data.levelRequired, 1, ClanSettings.MostLevelRequired),
                verificationType = data.clanVerification,
                lang = ClanSettings.KnownLanguage(data.lang),
            }
        );
        var me = Enrol(player, stored, ClanRoleType.MASTER);
        // The founder is the only member at this point, so the entry goes straight into the
        // history instead of through Post.
        stored.history.AddMessage(Entry(player.Id, EClanSystemMessage.PLAYER_JOIN_CLAN, Json.Write(me)));
        return new(request) { clanId = stored.clan.sharedInfo.id };
    }

    static JoinClanResponse Join(Player player, JoinClanRequest request)
    {
        var own = player.Blocks.Clan;
        Refuse.Unless(string.IsNullOrEmpty(own.info.id), CLAN_JOINED_ALREADY);
        // The hour's wait holds for everyone: a flag in the request cannot lift it.
        Refuse.If(UtcTime.Now < own.activity.nextCanJoinClan, CLAN_JOIN_TIME_PENALTY);
        var stored = Require(player.Realm, request.clanId);
        var info = stored.clan.sharedInfo;
        Refuse.If(info.verificationType == ClanVerificationType.CLOSED, CLAN_CLOSED);
        // A blocked player gets the same answer as for a closed clan, so the reply does not tell
        // them of the block.
        Refuse.If(stored.clan.blocks.Any(blocked => blocked.playFabId == player.Id), CLAN_CLOSED);
        Refuse.If(player.Level < info.levelRequired, CLAN_LEVEL_REQUIRED_NOT_ENOUGH);
        // This stands before the invite-only branch, so a full clan takes no applications either.
        Refuse.If(stored.clan.members.Count >= LevelOf(info).maxMember, CLAN_MAX_MEMBER);
        if (info.verificationType == ClanVerificationType.INVITE_ONLY)
        {
            // An invite-only clan ends the request here: the player is not yet a member, and the
            // reply carries only the flag, without the clan's members or history.
            Apply(player, stored);
            return new(request) { sentApplication = true };
        }
        Admit(player, stored);
        return new(request)
        {
            clanInfo = Card(stored),
            members = stored.clan.members,
            messageHistory = stored.history,
            joinedClanWar = ClanWarRounds.JoinedThisWeek(player.Realm, stored.clan.sharedInfo.id),
            seasonClanWar = ClanWarRounds.SeasonNow(player.Realm),
        };
    }

    /// <summary>Files an application; refused when one is waiting already.</summary>
    public static void Apply(Player player, StoredClan stored)
    {
        Refuse.If(stored.clan.applications.Any(waiting => waiting.playFabId == player.Id), CLAN_SENT_APPLICANT);
        var application = Portrait(
            player,
            new ClanApplication { timeSent = UtcTime.ConvertToUnixTimestamp(UtcTime.Now) }
        );
        stored.clan.AddApplication(application, MasterClan.MaxApplications);
        var applied = player.Blocks.Clan.application.listApplies;
        // Refusing an application in Answer clears only the clan's list, so the clan's id may
        // still stand in the player's own. Removing it before adding keeps a second application
        // from listing the clan twice.
        applied.Remove(stored.clan.sharedInfo.id!);
        applied.Add(stored.clan.sharedInfo.id!);
        foreach (var officer in stored.clan.FindMembersWithHighRole())
            player.Realm.RequirePlayer(officer.playFabId).Push(new ClanNewApplicantMessageServer(application));
    }

    /// <summary>Takes the player in, and tells the members, the newcomer among them.</summary>
    public static void Admit(Player player, StoredClan stored)
    {
        // Nothing is tested here: Join and Accept have already made sure that there is room and
        // that the player has no clan. Enrol comes before Post because the entry carries the new
        // member's record and has to reach the newcomer too.
        var member = Enrol(player, stored, ClanRoleType.MEMBER);
        Post(player, stored, Entry(player.Id, EClanSystemMessage.PLAYER_JOIN_CLAN, Json.Write(member)));
    }

    static LeaveClanResponse Leave(Player player, LeaveClanRequest request)
    {
        var (stored, me) = Mine(player);
        // Read before Release, which changes the member list. A master with others in the clan is
        // refused below and must hand over first, while a master who is alone may go, and the clan
        // is dissolved.
        var alone = stored.clan.members.Count == 1;
        Refuse.If(me.role == ClanRoleType.MASTER && !alone, CLAN_MASTER_LEAVE_INVALID);
        Release(player, stored);
        if (alone)
            Dissolve(player.Realm, stored);
        else
            Post(player, stored, Entry(player.Id, EClanSystemMessage.PLAYER_LEFT_CLAN, player.Name));
        return new(request);
    }

    // An officer removes those below them: a deputy members and elders, the master anyone.
    static ClanKickMemberResponse Kick(Player player, ClanKickMemberRequest request)
    {
        var (stored, me) = Mine(player);
        Refuse.If(me.role < ClanRoleType.DEPUTY, CLAN_MEMBER_PERMISSION_DENIED);
        var target = stored.clan.FindMemberById(request.playerId) ?? throw new Refusal(CLAN_MEMBER_KICK_NOT_EXISTED);
        Refuse.If(target == me, CLAN_KICK_SAME_ROLE);
        // Equal and higher ranks are both refused, with different codes. A deputy who picks
        // another deputy gets CLAN_KICK_SAME_ROLE, and one who picks the master gets
        // CLAN_KICK_ADMIN.
        Refuse.If(target.role >= me.role, target.role == me.role ? CLAN_KICK_SAME_ROLE : CLAN_KICK_ADMIN);
        var kicked = player.Realm.RequirePlayer(target.playFabId);
        // The one removed hears it with the rest before leaving the list.
        Post(
            player,
            stored,
            Entry(
                kicked.Id,
                EClanSystemMessage.PLAYER_BE_KICKED,
                Json.Write(new Dictionary<string, string> { [kicked.Id] = kicked.Name })
            )
        );
        Release(kicked, stored);
        return new(request);
    }

    /// <summary>
    /// Settles waiting applications for a deputy or the master. REFUSE and ACCEPT need the named
    /// application to be there, while REFUSE_ALL and ACCEPT_ALL also succeed on an empty list.
    /// </summary>
    static ClanApplicationResponse Answer(Player player, ClanApplicationRequest request)
    {
        var (stored, me) = Mine(player);
        Refuse.If(me.role < ClanRoleType.DEPUTY, CLAN_NOT_ENOUGH_PERMISSION);
        var waiting = stored.clan.applications;
        switch (request.action)
        {
            case ClanApplicationAct.REFUSE_ALL:
                waiting.Clear();
                break;
            case ClanApplicationAct.REFUSE:
                Refuse.If(waiting.RemoveAll(one => one.playFabId == request.playFabId) == 0, CLAN_APPLICANT_NOT_FOUND);
                break;
            case ClanApplicationAct.ACCEPT:
                var one = waiting.Find(application => application.playFabId == request.playFabId);
                Accept(player, stored, one ?? throw new Refusal(CLAN_APPLICANT_NOT_FOUND));
                break;
            case ClanApplicationAct.ACCEPT_ALL:
                var free = LevelOf(stored.clan.sharedInfo).maxMember - stored.clan.members.Count;
                // Only applicants who can still join count against the free places. With 2 places
                // and 4 waiting, 2 of them already in other clans, both of the rest get in; with 3
                // ready, the request is refused and the list stays as it was. FindAll builds a new
                // list, so the loop below is not disturbed when applications are removed.
                var ready = waiting.FindAll(application => Joinable(player.Realm, application));
                // All or none, as the screen tests before it asks.
                Refuse.If(ready.Count > free, CLAN_MAX_MEMBER);
                foreach (var application in ready)
                    Accept(player, stored, application);
                // Drops what is left, including applicants who could not join.
                waiting.Clear();
                break;
            default:
                throw new Refusal(WRONG_REQUEST);
        }
        return new(request);
    }

    static void Accept(Player officer, StoredClan stored, ClanApplication application)
    {
        var applicant = officer.Realm.RequirePlayer(application.playFabId);
        if (!Joinable(officer.Realm, application))
        {
            // The outdated application has to go before the throw, as nothing after it would run.
            stored.clan.applications.Remove(application);
            throw new Refusal(CLAN_APPLICANT_JOINED);
        }
        // Guards the single ACCEPT; ACCEPT_ALL has already counted its places. A full clan leaves
        // the application waiting.
        Refuse.If(stored.clan.members.Count >= LevelOf(stored.clan.sharedInfo).maxMember, CLAN_MAX_MEMBER);
        Admit(applicant, stored);
    }

    /// <summary>
    /// An applicant whom the realm cannot find counts as unable to join, just like one who already
    /// has a clan.
    /// </summary>
    static bool Joinable(Realm realm, ClanApplication application) =>
        realm.FindPlayer(application.playFabId) is { } applicant && string.IsNullOrEmpty(applicant.Blocks.Clan.info.id);

    /// <summary>
    /// An officer sets the rank of one below them to a rank below their own, within the level's places; the master
    /// may hand the clan over, and is then a member.
    /// </summary>
    static ClanChangeRoleResponse ChangeRole(Player player, ClanChangeRoleRequest request)
    {
        var (stored, me) = Mine(player);
        Refuse.If(me.role < ClanRoleType.DEPUTY, CLAN_NOT_ENOUGH_PERMISSION);
        // A number sent by the client can lie outside the enum, and the comparisons below would
        // still accept it as a rank.
        Refuse.Unless(Enum.IsDefined(request.newRole), CLAN_CHANGE_ROLE_INVALID);
        var target = stored.clan.FindMemberById(request.playFabId) ?? throw new Refusal(CLAN_MEMBER_NOT_EXISTED);
        Refuse.If(target == me, CLAN_CHANGE_ROLE_INVALID);
        Refuse.If(target.role == request.newRole, CLAN_CHANGE_SAME_ROLE);
        Refuse.If(target.role >= me.role, CLAN_NOT_ENOUGH_PERMISSION);
        var handOver = request.newRole == ClanRoleType.MASTER;
        // Only the master may name a new master. Any other rank must be below the caller's own, so
        // a deputy can make a member an elder but not a deputy.
        Refuse.If(handOver ? me.role != ClanRoleType.MASTER : request.newRole >= me.role, CLAN_PROMOTE_HIGHER_ROLE);
        var places = LevelOf(stored.clan.sharedInfo).GetMaxRoleMemberAvalable(request.newRole);
        // A handover skips the count because the caller still holds the master's place until the
        // swap below.
        Refuse.If(!handOver && stored.clan.CountRoleAssigned(request.newRole) >= places, CLAN_MAX_ROLE);
        // Must be worked out before the target's role is overwritten on the next line.
        var promoted = request.newRole > target.role;
        target.role = request.newRole;
        if (handOver)
        {
            me.role = ClanRoleType.MEMBER;
            Post(player, stored, Entry(me.playFabId, EClanSystemMessage.PLAYER_DEMOTED_TO_MEMBER, me.displayName));
        }
        // Only ELDER can be reached from both sides: a member rises to it and a deputy falls to
        // it. DEPUTY is always a promotion, since only the master can grant it and the target is
        // neither master nor already deputy. MEMBER, left to the default, is always a demotion.
        var kind = (request.newRole, promoted) switch
        {
            (ClanRoleType.MASTER, _) => EClanSystemMessage.PLAYER_PROMOTED_TO_CLAN_MASTER,
            (ClanRoleType.DEPUTY, _) => EClanSystemMessage.PLAYER_PROMOTED_TO_CLAN_DEPUTY,
            (ClanRoleType.ELDER, true) => EClanSystemMessage.PLAYER_PROMOTED_TO_ELDER,
            (ClanRoleType.ELDER, false) => EClanSystemMessage.PLAYER_DEMOTED_TO_ELDER,
            _ => EClanSystemMessage.PLAYER_DEMOTED_TO_MEMBER,
        };
        Post(player, stored, Entry(target.playFabId, kind, target.displayName));
        return new(request);
    }

    /// <summary>A clan's name without white space, 3 to 12 characters and no other clan's, whatever the case.</summary>
    public static string CleanName(Realm realm, string? typed)
    {
        // White space inside the name goes too, and the length is measured on what remains: "Red
        // Fox" becomes "RedFox" and passes with 6, while "A  B" becomes "AB" and is refused. A
        // null name counts as empty and is refused as too short.
        var name = string.Concat(
            (typed ?? "").Where(character => !char.IsWhiteSpace(character) && !char.IsControl(character))
        );
        Refuse.If(name.Length is < ShortestName or > LongestName, CLAN_NAME_INVALID);
        Refuse.If(NameTaken(realm, name), CLAN_NAME_EXISTED);
        return name;
    }

    public static string CheckNotice(string? notice)
    {
        // Exactly 100 characters still pass, and a null notice is returned as an empty one, so
        // callers never store null.
        Refuse.If((notice ?? "").Length > LongestNotice, CLAN_NOTICE_EXCEED_MAX_LENGTH);
        return notice ?? "";
    }

    /// <summary>A badge of the table that the clan's level has unlocked.</summary>
    public static void CheckBadge(int badge, int clanLevel)
    {
        Refuse.If(ConfigTables.configClanBadge.GetConfigById(badge) is null, CLAN_BADGE_CONF_NOT_FOUND);
        // The unlocked figure is an exclusive bound on the badge's id: at 10, ids up to 9 pass and
        // 10 is refused.
        Refuse.If(badge >= ConfigTables.configClan.GetConfigByLevel(clanLevel).badgeUnlocked, CLAN_BADGE_NOT_UNLOCKED);
    }

    /// <summary>The id of the clan that the player is a member of, or null: what the chat lets into its clan room.</summary>
    public static string? ClanOf(Player player) =>
        Find(player.Realm, player.Blocks.Clan.info.id)?.clan.FindMemberById(player.Id) is not null
            ? player.Blocks.Clan.info.id
            : null;

    [On(Moment.Login)]
    static void SeenAgain(Player player)
    {
        // The id in the player's record is not proof of membership, so the clan's own list is
        // asked as well. With no clan found, or no entry in its list, the pattern fails and login
        // goes on with nothing changed.
        if (Find(player.Realm, player.Blocks.Clan.info.id)?.clan.FindMemberById(player.Id) is { } member)
        {
            Current(player, member);
            member.loginAt = UtcTime.ConvertToUnixTimestamp(UtcTime.Now);
        }
    }
}
