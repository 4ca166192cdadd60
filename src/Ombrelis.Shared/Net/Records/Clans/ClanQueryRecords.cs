/*
 * Answers questions about clans: one clan's details, its members, a player's clan name, searches
 * and rankings. The requests that fetch a clan or its members override IsValid to refuse a missing
 * id, while the others keep the inherited check. Each answer starts with its header built from the
 * request and its payload at default values, which the server then fills in. Lists therefore begin
 * as null, not empty, and a client should allow for that.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Fetches a clan, with its inner affairs if it is the player's.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_GET_INFO)]
public sealed class ClanGetInfoRequest(string? clanId)
    : INetData(DeclaredHeader<ClanGetInfoRequest>(ENetType.REQUEST)),
        INetRequest<ClanGetInfoResponse>
{
    [Key(0)]
    public string? clanId = clanId;

    /// <summary>
    /// Refuses null and the empty string but not white space, and says nothing about whether the
    /// clan exists.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(clanId);
}

[MessagePackObject]
public sealed class ClanGetInfoResponse : INetData, INetResponse
{
    [Key(0)]
    public SharedClanInfo? sharedInfo;

    /// <summary>
    /// Belongs to the clan's inner affairs, as do the blocks; for a clan that is not the player's,
    /// a reader should expect null.
    /// </summary>
    [Key(1)]
    public List<ClanApplication>? applications;

    [Key(2)]
    public List<ClanPlayer>? blocks;

    [Key(3)]
    public ClanChatHistory? messageHistory;

    /// <summary>
    /// Tells the client whether to look for the inner affairs at all, so it need not infer that
    /// from null entries.
    /// </summary>
    [Key(4)]
    public bool isMyClan;

    [Key(5)]
    public ClanMember? memberMe;

    [Key(6)]
    public int countMember;

    [Key(7)]
    public bool joinedClanWar;

    [Key(8)]
    public int seasonClanWar;

    [Key(9)]
    public ClanLegionWar? legionWar;

    public ClanGetInfoResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Every payload entry is still at its default here, so isMyClan reads false until set.
    /// </summary>
    public ClanGetInfoResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches a clan's members.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_GET_MEMBERS)]
public sealed class ClanGetMembersRequest(string? clanId)
    : INetData(DeclaredHeader<ClanGetMembersRequest>(ENetType.REQUEST)),
        INetRequest<ClanGetMembersResponse>
{
    [Key(0)]
    public string? clanId = clanId;

    /// <summary>
    /// The same rule as in ClanGetInfoRequest; change both together to keep the two requests in
    /// step.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(clanId);
}

[MessagePackObject]
public sealed class ClanGetMembersResponse : INetData, INetResponse
{
    [Key(0)]
    public List<ClanMember>? members;

    [Key(1)]
    public bool isPlayerClan;

    [Key(2)]
    public List<int>? listOnline;

    public ClanGetMembersResponse()
        : base(new ResponseHeader()) { }

    public ClanGetMembersResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the name of another player's clan.</summary>
[MessagePackObject, Command(NetAPICommand.GET_CLAN_NAME)]
public sealed class GetClanNameRequest(string? playerId)
    : INetData(DeclaredHeader<GetClanNameRequest>(ENetType.REQUEST)),
        INetRequest<GetClanNameResponse>
{
    [Key(0)]
    public string? playerId = playerId;
}

[MessagePackObject]
public sealed class GetClanNameResponse : INetData, INetResponse
{
    /// <summary>
    /// Null until assigned, so a client needs a way to show a player without a clan name.
    /// </summary>
    [Key(0)]
    public string? clanName;

    public GetClanNameResponse()
        : base(new ResponseHeader()) { }

    public GetClanNameResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Searches for clans.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_SEARCH)]
public sealed class ClanSearchRequest(string? keySearch, string? lang)
    : INetData(DeclaredHeader<ClanSearchRequest>(ENetType.REQUEST)),
        INetRequest<ClanSearchResponse>
{
    [Key(0)]
    public string? keySearch = keySearch;

    /// <summary>
    /// Narrows nothing by itself; the request just carries it beside keySearch, and either may be
    /// null.
    /// </summary>
    [Key(1)]
    public string? lang = lang;
}

[MessagePackObject]
public sealed class ClanSearchResponse : INetData, INetResponse
{
    [Key(0)]
    public List<SharedClanInfo>? clans;

    /// <summary>
    /// A list apart from clans, and this class does not tie their lengths together, so whoever
    /// fills one must keep the other in step.
    /// </summary>
    [Key(1)]
    public List<int>? clanCountMembers;

    public ClanSearchResponse()
        : base(new ResponseHeader()) { }

    public ClanSearchResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches the ranking of clans.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_SORT_OPTIONS)]
public sealed class ClanSortOptionsRequest(ClanSortOptions sortoptions)
    : INetData(DeclaredHeader<ClanSortOptionsRequest>(ENetType.REQUEST)),
        INetRequest<ClanSortOptionsResponse>
{
    /// <summary>
    /// The field and its parameter differ in spelling, which does no harm because MessagePack
    /// matches integer keys by position, not by name.
    /// </summary>
    [Key(0)]
    public ClanSortOptions sort_options = sortoptions;
}

[MessagePackObject]
public sealed class ClanSortOptionsResponse : INetData, INetResponse
{
    [Key(0)]
    public List<SharedClanInfo>? clans;

    [Key(1)]
    public List<int>? listMembers;

    public ClanSortOptionsResponse()
        : base(new ResponseHeader()) { }

    public ClanSortOptionsResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches one clan's rank.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_MYCLAN_RANK)]
public sealed class MyClanSortOptionsRequest(ClanSortOptions sortoptions, string? clanId)
    : INetData(DeclaredHeader<MyClanSortOptionsRequest>(ENetType.REQUEST)),
        INetRequest<MyClanSortOptionsResponse>
{
    [Key(0)]
    public ClanSortOptions sort_options = sortoptions;

    /// <summary>
    /// Second parameter and key 1, so it must stay behind sort_options in both places.
    /// </summary>
    [Key(1)]
    public string? clanID = clanId;
}

[MessagePackObject]
public sealed class MyClanSortOptionsResponse : INetData, INetResponse
{
    /// <summary>
    /// Defaults to 0, so an answer in which no rank was set reads as 0, not as null.
    /// </summary>
    [Key(0)]
    public int myClanrankingbyOptions;

    public MyClanSortOptionsResponse()
        : base(new ResponseHeader()) { }

    public MyClanSortOptionsResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
