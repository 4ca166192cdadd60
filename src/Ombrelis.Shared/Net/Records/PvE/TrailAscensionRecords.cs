using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts a floor of the trail, perhaps to help another player.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_START_BATTLE)]
public sealed class TrailAscensionStartBattleRequest(int floor, bool isHelp)
    : NetRequest<TrailAscensionStartBattleResponse>
{
    [Key(0)]
    public int floor = floor;

    [Key(1)]
    public bool isHelp = isHelp;

    public override bool IsValid() => floor is >= 1 and <= 20;
}

[MessagePackObject]
public sealed class TrailAscensionStartBattleResponse : SeededBeginResponse, IServedEnemies
{
    public TrailAscensionStartBattleResponse() { }

    public TrailAscensionStartBattleResponse(INetData request, int errorCode = 0)
        : base(request) { }

    /// <summary>
    /// The floor's enemies as the judge fields them, grown from the team's strength as the server holds it at the
    /// begin; the client fights them in place of the ones its panel worked out where the two part.
    /// </summary>
    [Key(4)]
    public List<BattleHeroInfo>? enemies { get; set; }
}

/// <summary>Reports how a floor ended and which of its quests were met.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_COMPLETED_BATTLE)]
public sealed class TrailAscensionCompletedBattleRequest(
    BattleResult result,
    int floor,
    List<int>? completedQuest,
    PFBattleLogInfo? logInfo,
    string? playerBeHelp
) : NetRequest<TrailAscensionCompletedBattleResponse>, ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public int floor = floor;

    [Key(2)]
    public List<int>? completedQuest = completedQuest;

    [Key(3)]
    public PFBattleLogInfo? logInfo = logInfo;

    [Key(4)]
    public string? playerBeHelp = playerBeHelp;

    public override bool IsValid() => floor is >= 1 and <= 20;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(5)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class TrailAscensionCompletedBattleResponse : NetResponse
{
    [Key(0)]
    public Dictionary<int, List<int>>? listQuestCompleted;

    [Key(1)]
    public bool isRefund;

    public TrailAscensionCompletedBattleResponse() { }

    public TrailAscensionCompletedBattleResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Claims a floor's reward.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_CLAIM_REWARD_FLOOR)]
public sealed class TrailAscensionClaimFloorRewardRequest(int floor, int typeReward)
    : NetRequest<TrailAscensionClaimFloorRewardResponse>
{
    [Key(0)]
    public int floor = floor;

    [Key(1)]
    public int typeReward = typeReward;

    public override bool IsValid() => floor is >= 1 and <= 20;
}

[MessagePackObject]
public sealed class TrailAscensionClaimFloorRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public TrailAscensionClaimFloorRewardResponse() { }

    public TrailAscensionClaimFloorRewardResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Claims the trail's final rewards.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_CLAIM_REWARD_ULTI)]
public sealed class TrailAscensionClaimUltiRewardRequest : NetRequest<TrailAscensionClaimUltiRewardResponse>;

[MessagePackObject]
public sealed class TrailAscensionClaimUltiRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    [Key(1)]
    public List<int>? listUltiRewardsClaimed;

    public TrailAscensionClaimUltiRewardResponse() { }

    public TrailAscensionClaimUltiRewardResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Saves the items picked as final rewards.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_SELECT_ITEM)]
public sealed class TrailAscensionUpdateItemRewardRequest(Dictionary<int, CustomItemReward>? choiceItems)
    : NetRequest<TrailAscensionUpdateItemRewardResponse>
{
    [Key(0)]
    public Dictionary<int, CustomItemReward>? choiceItems = choiceItems;

    public override bool IsValid() => choiceItems is { Count: > 0 };
}

[MessagePackObject]
public sealed class TrailAscensionUpdateItemRewardResponse : NetResponse
{
    public TrailAscensionUpdateItemRewardResponse() { }

    public TrailAscensionUpdateItemRewardResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Asks for help on a floor.</summary>
[MessagePackObject, Command(NetAPICommand.TRAIL_ASCENSION_SEND_HELP)]
public sealed class TrailAscensionSendHelpRequest(int floor) : NetRequest<TrailAscensionSendHelpResponse>
{
    [Key(0)]
    public int floor = floor;

    public override bool IsValid() => floor is >= 1 and <= 20;
}

[MessagePackObject]
public sealed class TrailAscensionSendHelpResponse : NetResponse
{
    public TrailAscensionSendHelpResponse() { }

    public TrailAscensionSendHelpResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Fetches other players' battles on a floor.</summary>
[MessagePackObject, Command(NetAPICommand.GET_TRAIL_ASCENSION_LOG_CACHE)]
public sealed class GetTrailAscensionLogCacheRequest(int floor) : NetRequest<GetTrailAscensionLogCacheResponse>
{
    [Key(0)]
    public int floor = floor;
}

[MessagePackObject]
public sealed class GetTrailAscensionLogCacheResponse : NetResponse
{
    [Key(0)]
    public List<PFBattleLogInfo>? battleLogs;

    public GetTrailAscensionLogCacheResponse() { }

    public GetTrailAscensionLogCacheResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
