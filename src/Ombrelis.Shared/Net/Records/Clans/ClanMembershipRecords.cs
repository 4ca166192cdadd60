using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Founds a clan.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_CREATE)]
public sealed class ClanCreateRequest(ClanCreateRequestData? requestData) : NetRequest<ClanCreateResponse>
{
    [Key(0)]
    public ClanCreateRequestData? requestData = requestData;
}

[MessagePackObject]
public sealed class ClanCreateResponse : NetResponse
{
    [Key(0)]
    public string? clanId;

    public ClanCreateResponse() { }

    public ClanCreateResponse(INetData request)
        : base(request) { }
}

/// <summary>Joins a clan, or applies to one that is not open.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_JOIN)]
public sealed class JoinClanRequest(string? clanId, bool ignorePenalty) : NetRequest<JoinClanResponse>
{
    [Key(0)]
    public string? clanId = clanId;

    [Key(1)]
    public bool ignorePenalty = ignorePenalty;

    public override bool IsValid() => !string.IsNullOrEmpty(clanId);
}

[MessagePackObject]
public sealed class JoinClanResponse : NetResponse
{
    [Key(0)]
    public SharedClanInfo? clanInfo;

    [Key(1)]
    public List<ClanMember>? members;

    [Key(2)]
    public ClanChatHistory? messageHistory;

    [Key(3)]
    public bool sentApplication;

    [Key(4)]
    public bool joinedClanWar;

    [Key(5)]
    public int seasonClanWar;

    public JoinClanResponse() { }

    public JoinClanResponse(INetData request)
        : base(request) { }
}

/// <summary>Leaves the player's clan.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_LEAVE)]
public sealed class LeaveClanRequest : NetRequest<LeaveClanResponse>;

[MessagePackObject]
public sealed class LeaveClanResponse : NetResponse
{
    public LeaveClanResponse() { }

    public LeaveClanResponse(INetData request)
        : base(request) { }
}

/// <summary>Accepts or refuses applicants.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_APPLICATION)]
public sealed class ClanApplicationRequest(string? playFabId, ClanApplicationAct action)
    : NetRequest<ClanApplicationResponse>
{
    [Key(0)]
    public string? playFabId = playFabId;

    [Key(1)]
    public ClanApplicationAct action = action;
}

[MessagePackObject]
public sealed class ClanApplicationResponse : NetResponse
{
    public ClanApplicationResponse() { }

    public ClanApplicationResponse(INetData request)
        : base(request) { }
}

/// <summary>Removes a member from the clan.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_KICK)]
public sealed class ClanKickMemberRequest(string? playerId) : NetRequest<ClanKickMemberResponse>
{
    [Key(0)]
    public string? playerId = playerId;
}

[MessagePackObject]
public sealed class ClanKickMemberResponse : NetResponse
{
    public ClanKickMemberResponse() { }

    public ClanKickMemberResponse(INetData request)
        : base(request) { }
}

/// <summary>Promotes or demotes a member.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_CHANGE_ROLE)]
public sealed class ClanChangeRoleRequest(string? playFabId, ClanRoleType newRole) : NetRequest<ClanChangeRoleResponse>
{
    [Key(0)]
    public string? playFabId = playFabId;

    [Key(1)]
    public ClanRoleType newRole = newRole;
}

[MessagePackObject]
public sealed class ClanChangeRoleResponse : NetResponse
{
    public ClanChangeRoleResponse() { }

    public ClanChangeRoleResponse(INetData request)
        : base(request) { }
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
) : NetRequest<ClanChangeSettingResponse>
{
    [Key(0)]
    public int typeSetting = typeSetting;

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

    [Key(7)]
    public bool autoStartHunting = autoStartHunting;
}

[MessagePackObject]
public sealed class ClanChangeSettingResponse : NetResponse
{
    public ClanChangeSettingResponse() { }

    public ClanChangeSettingResponse(INetData request)
        : base(request) { }
}
