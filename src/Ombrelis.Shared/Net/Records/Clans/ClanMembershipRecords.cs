/*
 * Covers a clan's membership from founding and joining to leaving, along with applications, kicks,
 * roles and settings. A request's constructor parameters stand in key order, because MessagePack
 * matches them to integer keys by position. Answers have two constructors: the empty one serves
 * reading, and the other builds the header from the request being answered. Founding and joining
 * return data that the server must assign after construction; the remaining answers consist of a
 * header alone.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Founds a clan.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_CREATE)]
public sealed class ClanCreateRequest(ClanCreateRequestData? requestData)
    : INetData(DeclaredHeader<ClanCreateRequest>(ENetType.REQUEST)),
        INetRequest<ClanCreateResponse>
{
    /// <summary>
    /// A nested record with key numbers of its own, so choices can be added there without moving
    /// entries here.
    /// </summary>
    [Key(0)]
    public ClanCreateRequestData? requestData = requestData;
}

[MessagePackObject]
public sealed class ClanCreateResponse : INetData, INetResponse
{
    /// <summary>
    /// Null until assigned, as the constructors do not set it.
    /// </summary>
    [Key(0)]
    public string? clanId;

    public ClanCreateResponse()
        : base(new ResponseHeader()) { }

    public ClanCreateResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Joins a clan, or applies to one that is not open.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_JOIN)]
public sealed class JoinClanRequest(string? clanId, bool ignorePenalty)
    : INetData(DeclaredHeader<JoinClanRequest>(ENetType.REQUEST)),
        INetRequest<JoinClanResponse>
{
    [Key(0)]
    public string? clanId = clanId;

    [Key(1)]
    public bool ignorePenalty = ignorePenalty;

    /// <summary>
    /// Rejects a null or empty id. A blank one such as " " passes, and so does an id of a clan that
    /// does not exist, so the lookup still has to handle both.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(clanId);
}

[MessagePackObject]
public sealed class JoinClanResponse : INetData, INetResponse
{
    [Key(0)]
    public SharedClanInfo? clanInfo;

    [Key(1)]
    public List<ClanMember>? members;

    [Key(2)]
    public ClanChatHistory? messageHistory;

    /// <summary>
    /// Tells apart the two outcomes of one command: true when an application was filed with a clan
    /// that is not open, false when it was not.
    /// </summary>
    [Key(3)]
    public bool sentApplication;

    [Key(4)]
    public bool joinedClanWar;

    [Key(5)]
    public int seasonClanWar;

    public JoinClanResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// After this call clanInfo, members and messageHistory are null, both flags false and
    /// seasonClanWar 0, so each outcome has to set what applies to it.
    /// </summary>
    public JoinClanResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Leaves the player's clan.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_LEAVE)]
public sealed class LeaveClanRequest()
    : INetData(DeclaredHeader<LeaveClanRequest>(ENetType.REQUEST)),
        INetRequest<LeaveClanResponse>;

/// <summary>
/// Has no entries; the client drops its own clan data on the strength of the header.
/// </summary>
[MessagePackObject]
public sealed class LeaveClanResponse : INetData, INetResponse
{
    public LeaveClanResponse()
        : base(new ResponseHeader()) { }

    public LeaveClanResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Accepts or refuses applicants.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_APPLICATION)]
public sealed class ClanApplicationRequest(string? playFabId, ClanApplicationAct action)
    : INetData(DeclaredHeader<ClanApplicationRequest>(ENetType.REQUEST)),
        INetRequest<ClanApplicationResponse>
{
    [Key(0)]
    public string? playFabId = playFabId;

    /// <summary>
    /// Accepting and refusing share one command, so the server has to branch on this value.
    /// </summary>
    [Key(1)]
    public ClanApplicationAct action = action;
}

[MessagePackObject]
public sealed class ClanApplicationResponse : INetData, INetResponse
{
    public ClanApplicationResponse()
        : base(new ResponseHeader()) { }

    public ClanApplicationResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Removes a member from the clan.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_KICK)]
public sealed class ClanKickMemberRequest(string? playerId)
    : INetData(DeclaredHeader<ClanKickMemberRequest>(ENetType.REQUEST)),
        INetRequest<ClanKickMemberResponse>
{
    [Key(0)]
    public string? playerId = playerId;
}

[MessagePackObject]
public sealed class ClanKickMemberResponse : INetData, INetResponse
{
    public ClanKickMemberResponse()
        : base(new ResponseHeader()) { }

    public ClanKickMemberResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Promotes or demotes a member.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_CHANGE_ROLE)]
public sealed class ClanChangeRoleRequest(string? playFabId, ClanRoleType newRole)
    : INetData(DeclaredHeader<ClanChangeRoleRequest>(ENetType.REQUEST)),
        INetRequest<ClanChangeRoleResponse>
{
    [Key(0)]
    public string? playFabId = playFabId;

    /// <summary>
    /// Holds the role the member should end up with, not a step up or down, so promotion or
    /// demotion follows from comparing it with the current role.
    /// </summary>
    [Key(1)]
    public ClanRoleType newRole = newRole;
}

[MessagePackObject]
public sealed class ClanChangeRoleResponse : INetData, INetResponse
{
    public ClanChangeRoleResponse()
        : base(new ResponseHeader()) { }

    public ClanChangeRoleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Renames the clan (setting type 0) or changes its other settings (1).</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_CHANGE_SETTING)]
public sealed class ClanChangeSettingRequest(
    int typeSetting,
    string? clanName,
    string? clanNotice,
    int badgeId,
    int levelRequired,
    ClanVerificationType verificationType,
    string? lang,
    bool autoStartHunting
) : INetData(DeclaredHeader<ClanChangeSettingRequest>(ENetType.REQUEST)), INetRequest<ClanChangeSettingResponse>
{
    /// <summary>
    /// Decides which of the entries below count: 0 uses clanName, 1 the other settings. All eight
    /// entries travel in both cases, so the receiver must check this before applying any of them.
    /// </summary>
    [Key(0)]
    public int typeSetting = typeSetting;

    /// <summary>
    /// From here to lang the order is that of ClanCreateRequestData moved up by one: the name is
    /// key 1 here and 0 there, the language 6 here and 5 there.
    /// </summary>
    [Key(1)]
    public string? clanName = clanName;

    [Key(2)]
    public string? clanNotice = clanNotice;

    [Key(3)]
    public int badgeId = badgeId;

    [Key(4)]
    public int levelRequired = levelRequired;

    [Key(5)]
    public ClanVerificationType verificationType = verificationType;

    [Key(6)]
    public string? lang = lang;

    /// <summary>
    /// Has no counterpart in ClanCreateRequestData, so it cannot be chosen when founding.
    /// </summary>
    [Key(7)]
    public bool autoStartHunting = autoStartHunting;
}

[MessagePackObject]
public sealed class ClanChangeSettingResponse : INetData, INetResponse
{
    public ClanChangeSettingResponse()
        : base(new ResponseHeader()) { }

    public ClanChangeSettingResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
