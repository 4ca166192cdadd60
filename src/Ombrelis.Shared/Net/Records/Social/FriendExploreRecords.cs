/*
 * Defines the messages for friend exploration: sending friends out, claiming rewards, and
 * revealing or refreshing bosses. They sit in a nested namespace, but RequestCatalog scans the
 * whole assembly and so finds them all the same. Requests with fields have two constructors: the
 * full one declares the header and is marked for MessagePack, while the empty one calls it with
 * defaults and then replaces the header with a blank one. Code that uses the empty constructor
 * must therefore supply the header as well as the fields.
 */
using MessagePack;

namespace Share.APIServer.Request.FriendExplore;

/// <summary>Sends friends on exploration quests, listed by quest id.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_EXPLORE_DISPATCH)]
[method: SerializationConstructor]
public sealed class FriendExploreDispatchRequest(List<int>? questId, Dictionary<int, List<string>>? friendId)
    : INetData(DeclaredHeader<FriendExploreDispatchRequest>(ENetType.REQUEST)),
        INetRequest<FriendExploreDispatchResponse>
{
    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public FriendExploreDispatchRequest()
        : this(null, null) => Header = new RequestHeader();

    /// <summary>
    /// Null after the empty constructor, as is friendId, so code that fills the request in must
    /// create both collections before adding to them.
    /// </summary>
    [Key(0)]
    public List<int>? questId = questId;

    /// <summary>
    /// Several friends can go under one int key, so a lookup gives a list, not a single id.
    /// </summary>
    [Key(1)]
    public Dictionary<int, List<string>>? friendId = friendId;
}

/// <summary>
/// Carries no data of its own: the header is all that the client gets back from a dispatch.
/// </summary>
[MessagePackObject]
public sealed class FriendExploreDispatchResponse : INetData, INetResponse
{
    public FriendExploreDispatchResponse()
        : base(new ResponseHeader()) { }

    public FriendExploreDispatchResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Collects one finished exploration, or all.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_EXPLORE_CLAIM_REWARD)]
[method: SerializationConstructor]
public sealed class FriendExploreClaimRewardRequest(bool collectAll, int questId)
    : INetData(DeclaredHeader<FriendExploreClaimRewardRequest>(ENetType.REQUEST)),
        INetRequest<FriendExploreClaimRewardResponse>
{
    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public FriendExploreClaimRewardRequest()
        : this(false, 0) => Header = new RequestHeader();

    /// <summary>
    /// Takes precedence in IsValid: when true, the request is valid whatever questId holds.
    /// </summary>
    [Key(0)]
    public bool collectAll = collectAll;

    /// <summary>
    /// Needed only when collectAll is false: (false, 5) is valid and (false, 0) is not. The empty
    /// constructor yields (false, 0), so such a request stays invalid until one of the two is set.
    /// </summary>
    [Key(1)]
    public int questId = questId;

    /// <summary>Collecting them all names no quest (0).</summary>
    public override bool IsValid() => collectAll || questId > 0;
}

[MessagePackObject]
public sealed class FriendExploreClaimRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    /// <summary>
    /// Travels beside the reward and is false unless a handler sets it.
    /// </summary>
    [Key(1)]
    public bool isActiveBoss;

    public FriendExploreClaimRewardResponse()
        : base(new ResponseHeader()) { }

    public FriendExploreClaimRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reveals an exploration boss.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_EXPLORE_OPEN_BOSS)]
[method: SerializationConstructor]
public sealed class FriendExploreOpenBossRequest(int curCount)
    : INetData(DeclaredHeader<FriendExploreOpenBossRequest>(ENetType.REQUEST)),
        INetRequest<FriendExploreOpenBossResponse>
{
    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public FriendExploreOpenBossRequest()
        : this(0) => Header = new RequestHeader();

    /// <summary>
    /// Zero after the empty constructor, which can't be told from a real count of 0.
    /// </summary>
    [Key(0)]
    public int curCount = curCount;
}

[MessagePackObject]
public sealed class FriendExploreOpenBossResponse : INetData, INetResponse
{
    [Key(0)]
    public bool isChanged;

    /// <summary>
    /// Encoded by its key, not its name, so the capital letter doesn't matter on the wire, but
    /// moving it off key 1 would.
    /// </summary>
    [Key(1)]
    public SyncPlayerDataReceipt? Receipt;

    public FriendExploreOpenBossResponse()
        : base(new ResponseHeader()) { }

    public FriendExploreOpenBossResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Refreshes the exploration bosses.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_EXPLORE_UPDATE_BOSS)]
public sealed class FriendExploreUpdateBossRequest()
    : INetData(DeclaredHeader<FriendExploreUpdateBossRequest>(ENetType.REQUEST)),
        INetRequest<FriendExploreUpdateBossResponse>;

/// <summary>
/// Brings back no boss data, only a header, so a client has to get the refreshed bosses some other
/// way.
/// </summary>
[MessagePackObject]
public sealed class FriendExploreUpdateBossResponse : INetData, INetResponse
{
    public FriendExploreUpdateBossResponse()
        : base(new ResponseHeader()) { }

    public FriendExploreUpdateBossResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
