/*
 * Carries the messages for the trail's floors: starting a fight, reporting its end, claiming
 * rewards, saving picked items, asking for help and reading other players' battles. A request
 * names its command in its attribute and its answer in INetRequest, so the two types belong
 * together. A fight takes two exchanges: the start answer hands out the seed, teams and enemies,
 * and the completion request brings back the result with a sync check. MessagePack writes integer
 * keys as array positions, so renumbering a member breaks any peer still built with the old order.
 * Constructor parameters follow the key order for the same reason.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts a floor of the trail, perhaps to help another player.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_START_BATTLE)]
public sealed class TrailAscensionStartBattleRequest(int floor, bool isHelp)
    : INetData(DeclaredHeader<TrailAscensionStartBattleRequest>(ENetType.REQUEST)),
        INetRequest<TrailAscensionStartBattleResponse>
{
    /// <summary>
    /// The initialiser reads the constructor parameter of the same name, while IsValid reads this
    /// field, so a floor assigned after construction is the one that gets checked.
    /// </summary>
    [Key(0)]
    public int floor = floor;

    [Key(1)]
    public bool isHelp = isHelp;

    /// <summary>
    /// Both ends of the range count: floors 1 and 20 pass, 0 and 21 fail. The answer does not
    /// depend on isHelp.
    /// </summary>
    public override bool IsValid() => floor is >= 1 and <= 20;
}

[MessagePackObject]
public sealed class TrailAscensionStartBattleResponse : INetData, INetResponse, IServedBegin, IServedEnemies
{
    /// <summary>
    /// The served values are properties, not fields as in the requests, because a field cannot
    /// implement an interface member.
    /// </summary>
    [Key(0)]
    public long seed { get; set; }

    [Key(1)]
    public string? lineUp { get; set; }

    [Key(2)]
    public List<BattleHeroInfo>? states { get; set; }

    [Key(3)]
    public List<BattleHeroInfo>? heroes { get; set; }

    /// <summary>
    /// The floor's enemies as the judge fields them, grown from the team's strength as the server holds it at the
    /// begin; the client fights them in place of the ones its panel worked out where the two part.
    /// </summary>
    [Key(4)]
    public List<BattleHeroInfo>? enemies { get; set; }

    /// <summary>
    /// Gives MessagePack a constructor it can call without arguments when it reads an answer; the
    /// keyed members are filled in afterwards.
    /// </summary>
    public TrailAscensionStartBattleResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Builds the answer's header from the request's header, which links the two. The payload is
    /// left unset, so the handler must fill seed, teams and enemies before sending.
    /// </summary>
    public TrailAscensionStartBattleResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how a floor ended and which of its quests were met.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_COMPLETED_BATTLE)]
public sealed class TrailAscensionCompletedBattleRequest(
    BattleResult result,
    int floor,
    List<int>? completedQuest,
    PFBattleLogInfo? logInfo,
    string? playerBeHelp
)
    : INetData(DeclaredHeader<TrailAscensionCompletedBattleRequest>(ENetType.REQUEST)),
        INetRequest<TrailAscensionCompletedBattleResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public int floor = floor;

    /// <summary>
    /// May be null as well as empty, and IsValid does not look at it, so code that walks the quests
    /// has to handle both.
    /// </summary>
    [Key(2)]
    public List<int>? completedQuest = completedQuest;

    [Key(3)]
    public PFBattleLogInfo? logInfo = logInfo;

    [Key(4)]
    public string? playerBeHelp = playerBeHelp;

    /// <summary>
    /// Holds the report to the same floors as the start request, 1 to 20, so the two ranges must
    /// change together. The result, quests and log are not examined here.
    /// </summary>
    public override bool IsValid() => floor is >= 1 and <= 20;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(5)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class TrailAscensionCompletedBattleResponse : INetData, INetResponse
{
    /// <summary>
    /// Maps a number to a list of numbers and stays null until a handler assigns it, so a reader
    /// must tell null from an empty map.
    /// </summary>
    [Key(0)]
    public Dictionary<int, List<int>>? listQuestCompleted;

    [Key(1)]
    public bool isRefund;

    public TrailAscensionCompletedBattleResponse()
        : base(new ResponseHeader()) { }

    public TrailAscensionCompletedBattleResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a floor's reward.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_CLAIM_REWARD_FLOOR)]
public sealed class TrailAscensionClaimFloorRewardRequest(int floor, int typeReward)
    : INetData(DeclaredHeader<TrailAscensionClaimFloorRewardRequest>(ENetType.REQUEST)),
        INetRequest<TrailAscensionClaimFloorRewardResponse>
{
    [Key(0)]
    public int floor = floor;

    [Key(1)]
    public int typeReward = typeReward;

    /// <summary>
    /// Judges the floor alone, by the same 1 to 20 range as the start request; typeReward does not
    /// affect the outcome.
    /// </summary>
    public override bool IsValid() => floor is >= 1 and <= 20;
}

[MessagePackObject]
public sealed class TrailAscensionClaimFloorRewardResponse : INetData, INetResponse
{
    /// <summary>
    /// Null unless the handler puts a reward in, since neither constructor sets it.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public TrailAscensionClaimFloorRewardResponse()
        : base(new ResponseHeader()) { }

    public TrailAscensionClaimFloorRewardResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims the trail's final rewards.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_CLAIM_REWARD_ULTI)]
public sealed class TrailAscensionClaimUltiRewardRequest()
    : INetData(DeclaredHeader<TrailAscensionClaimUltiRewardRequest>(ENetType.REQUEST)),
        INetRequest<TrailAscensionClaimUltiRewardResponse>;

[MessagePackObject]
public sealed class TrailAscensionClaimUltiRewardResponse : INetData, INetResponse
{
    /// <summary>
    /// Starts out null like the list beside it; the two are independent, so filling one does not
    /// fill the other.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    [Key(1)]
    public List<int>? listUltiRewardsClaimed;

    public TrailAscensionClaimUltiRewardResponse()
        : base(new ResponseHeader()) { }

    public TrailAscensionClaimUltiRewardResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the items picked as final rewards.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_SELECT_ITEM)]
public sealed class TrailAscensionUpdateItemRewardRequest(Dictionary<int, CustomItemReward>? choiceItems)
    : INetData(DeclaredHeader<TrailAscensionUpdateItemRewardRequest>(ENetType.REQUEST)),
        INetRequest<TrailAscensionUpdateItemRewardResponse>
{
    [Key(0)]
    public Dictionary<int, CustomItemReward>? choiceItems = choiceItems;

    /// <summary>
    /// The pattern covers null and empty in one test: a null map fails without being dereferenced,
    /// an empty one fails on its count, and one entry is enough to pass. The entries themselves are
    /// not inspected.
    /// </summary>
    public override bool IsValid() => choiceItems is { Count: > 0 };
}

[MessagePackObject]
public sealed class TrailAscensionUpdateItemRewardResponse : INetData, INetResponse
{
    /// <summary>
    /// Adds no keyed members of its own, so the picked items are not echoed back to the client.
    /// </summary>
    public TrailAscensionUpdateItemRewardResponse()
        : base(new ResponseHeader()) { }

    public TrailAscensionUpdateItemRewardResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Asks for help on a floor.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_SEND_HELP)]
public sealed class TrailAscensionSendHelpRequest(int floor)
    : INetData(DeclaredHeader<TrailAscensionSendHelpRequest>(ENetType.REQUEST)),
        INetRequest<TrailAscensionSendHelpResponse>
{
    [Key(0)]
    public int floor = floor;

    /// <summary>
    /// Help can be asked for on the floors that can be started, 1 to 20, so this range has to move
    /// with the one in the start request.
    /// </summary>
    public override bool IsValid() => floor is >= 1 and <= 20;
}

[MessagePackObject]
public sealed class TrailAscensionSendHelpResponse : INetData, INetResponse
{
    public TrailAscensionSendHelpResponse()
        : base(new ResponseHeader()) { }

    public TrailAscensionSendHelpResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches other players' battles on a floor.</summary>
[MessagePackObject, Command(NetAPICommand.GET_TRAIL_ASCENSION_LOG_CACHE)]
public sealed class GetTrailAscensionLogCacheRequest(int floor)
    : INetData(DeclaredHeader<GetTrailAscensionLogCacheRequest>(ENetType.REQUEST)),
        INetRequest<GetTrailAscensionLogCacheResponse>
{
    [Key(0)]
    public int floor = floor;
}

[MessagePackObject]
public sealed class GetTrailAscensionLogCacheResponse : INetData, INetResponse
{
    /// <summary>
    /// Stays null until assigned, so a client should treat null and an empty list alike as no
    /// battles to show.
    /// </summary>
    [Key(0)]
    public List<PFBattleLogInfo>? battleLogs;

    public GetTrailAscensionLogCacheResponse()
        : base(new ResponseHeader()) { }

    public GetTrailAscensionLogCacheResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
