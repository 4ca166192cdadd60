/*
 * Defines the MessagePack messages for sending heroes on bounty quests, collecting finished ones
 * and rolling new ones. Each request names its response type through INetRequest and carries a
 * Command id, by which RequestCatalog finds the class to decode a body into. The reply is the
 * paired response, which can be built from the request so that its header derives from the
 * request's. Key numbers fix each field's place in the encoded body, so both ends must agree on
 * them.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Sends heroes on one bounty quest, or on all of a kind.</summary>
[MessagePackObject, Command(NetAPICommand.BOUNTY_DISPATCH)]
public sealed class BountyDispatchRequest(
    bool dispatchAll,
    bool autoFill,
    int questId,
    int questType,
    List<string>? heroesDispatch
) : INetData(DeclaredHeader<BountyDispatchRequest>(ENetType.REQUEST)), INetRequest<BountyDispatchResponse>
{
    [Key(0)]
    public bool dispatchAll = dispatchAll;

    [Key(1)]
    public bool autoFill = autoFill;

    [Key(2)]
    public int questId = questId;

    /// <summary>
    /// A plain int here, while BountyRefreshRequest holds its questType as a BountyType, so code
    /// that passes one value to both needs a cast.
    /// </summary>
    [Key(3)]
    public int questType = questType;

    /// <summary>
    /// The constructor stores null as it is, so a receiver must test for it before counting or
    /// looping.
    /// </summary>
    [Key(4)]
    public List<string>? heroesDispatch = heroesDispatch;
}

[MessagePackObject]
public sealed class BountyDispatchResponse : INetData, INetResponse
{
    [Key(0)]
    public List<BountyQuest>? questsDispatched;

    /// <summary>
    /// Needs no request, so a decoder can create the response first and fill the keyed fields
    /// afterwards.
    /// </summary>
    public BountyDispatchResponse()
        : base(new ResponseHeader()) { }

    public BountyDispatchResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Collects one finished bounty quest, or all of a kind.</summary>
[MessagePackObject, Command(NetAPICommand.BOUNTY_COLLECT)]
public sealed class BountyCollectRequest(bool collectAll, int questId, int questType)
    : INetData(DeclaredHeader<BountyCollectRequest>(ENetType.REQUEST)),
        INetRequest<BountyCollectResponse>
{
    [Key(0)]
    public bool collectAll = collectAll;

    [Key(1)]
    public int questId = questId;

    [Key(2)]
    public int questType = questType;
}

[MessagePackObject]
public sealed class BountyCollectResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    [Key(1)]
    public List<int>? questIdDone;

    [Key(2)]
    public int bountyLevelChanged;

    public BountyCollectResponse()
        : base(new ResponseHeader()) { }

    public BountyCollectResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Rolls new bounty quests of a kind.</summary>
[MessagePackObject, Command(NetAPICommand.BOUNTY_REFRESH)]
public sealed class BountyRefreshRequest(BountyType questType)
    : INetData(DeclaredHeader<BountyRefreshRequest>(ENetType.REQUEST)),
        INetRequest<BountyRefreshResponse>
{
    /// <summary>
    /// MessagePack's standard resolver writes an enum as its underlying number, so renumbering
    /// BountyType's members would change what an older peer reads.
    /// </summary>
    [Key(0)]
    public BountyType questType = questType;
}

[MessagePackObject]
public sealed class BountyRefreshResponse : INetData, INetResponse
{
    [Key(0)]
    public List<BountyQuest>? quests;

    public BountyRefreshResponse()
        : base(new ResponseHeader()) { }

    public BountyRefreshResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
