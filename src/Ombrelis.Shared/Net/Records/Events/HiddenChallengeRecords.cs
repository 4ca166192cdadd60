/*
 * Defines the messages of a hidden challenge stage from start to reward. The start answer supplies
 * the seed and battle data, the completion request reports the result, stars and sync check for
 * the same map and stage, and a separate request claims a reward by star count. Requests identify
 * the map by mapCatalog, and each overrides IsValid to demand a non-empty map and a positive
 * number. Responses take their header from the request, and their payload is assigned afterwards.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts a stage of the hidden challenge.</summary>
[MessagePackObject, Command(NetAPICommand.HIDDEN_CHALLENGE_START_BATTLE)]
public sealed class HiddenChallengeStartBattleRequest(string? mapCatalog, int indexStage)
    : INetData(DeclaredHeader<HiddenChallengeStartBattleRequest>(ENetType.REQUEST)),
        INetRequest<HiddenChallengeStartBattleResponse>
{
    [Key(0)]
    public string? mapCatalog = mapCatalog;

    [Key(1)]
    public int indexStage = indexStage;

    /// <summary>
    /// Stages count from 1, so indexStage 0 fails. A null or empty mapCatalog fails too, but one
    /// made of spaces passes because only emptiness is tested.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(mapCatalog) && indexStage > 0;
}

[MessagePackObject]
public sealed class HiddenChallengeStartBattleResponse : INetData, INetResponse, IServedBegin
{
    /// <summary>
    /// The keyed members here are properties because a C# interface such as IServedBegin cannot be
    /// implemented by fields. Their key numbers fix the order seed, lineUp, states, heroes.
    /// </summary>
    [Key(0)]
    public long seed { get; set; }

    [Key(1)]
    public string? lineUp { get; set; }

    [Key(2)]
    public List<BattleHeroInfo>? states { get; set; }

    [Key(3)]
    public List<BattleHeroInfo>? heroes { get; set; }

    public HiddenChallengeStartBattleResponse()
        : base(new ResponseHeader()) { }

    public HiddenChallengeStartBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how a hidden stage ended and which stars were earned.</summary>
[MessagePackObject, Command(NetAPICommand.HIDDEN_CHALLENGE_COMPLETED_BATTLE)]
public sealed class HiddenChallengeCompletedBattleRequest(
    string? mapCatalog,
    int indexStage,
    BattleResult battleResult,
    List<int>? starsSet
)
    : INetData(DeclaredHeader<HiddenChallengeCompletedBattleRequest>(ENetType.REQUEST)),
        INetRequest<HiddenChallengeCompletedBattleResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public string? mapCatalog = mapCatalog;

    [Key(1)]
    public int indexStage = indexStage;

    [Key(2)]
    public BattleResult battleResult = battleResult;

    /// <summary>
    /// May be null, and IsValid does not look at it.
    /// </summary>
    [Key(3)]
    public List<int>? starsSet = starsSet;

    /// <summary>
    /// Applies the same map and stage rule as the start request, so a stage that could be started
    /// can also be reported. The battle result, stars and sync check do not influence it.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(mapCatalog) && indexStage > 0;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(4)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class HiddenChallengeCompletedBattleResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public HiddenChallengeCompletedBattleResponse()
        : base(new ResponseHeader()) { }

    public HiddenChallengeCompletedBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a map's reward for a number of stars.</summary>
[MessagePackObject, Command(NetAPICommand.HIDDEN_CHALLENGE_GET_REWARD)]
public sealed class HiddenChallengeGetRewardRequest(string? mapCatalog, int starRequire)
    : INetData(DeclaredHeader<HiddenChallengeGetRewardRequest>(ENetType.REQUEST)),
        INetRequest<HiddenChallengeGetRewardResponse>
{
    [Key(0)]
    public string? mapCatalog = mapCatalog;

    [Key(1)]
    public int starRequire = starRequire;

    /// <summary>
    /// A threshold of 1 star is the lowest accepted; 0 or a negative number fails, as does a
    /// missing map.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(mapCatalog) && starRequire > 0;
}

[MessagePackObject]
public sealed class HiddenChallengeGetRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public HiddenChallengeGetRewardResponse()
        : base(new ResponseHeader()) { }

    public HiddenChallengeGetRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
