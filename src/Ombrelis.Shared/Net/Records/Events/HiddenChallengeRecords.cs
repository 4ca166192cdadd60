using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts a stage of the hidden challenge.</summary>
[MessagePackObject, Command(NetAPICommand.HIDDEN_CHALLENGE_START_BATTLE)]
public sealed class HiddenChallengeStartBattleRequest(string? mapCatalog, int indexStage)
    : NetRequest<HiddenChallengeStartBattleResponse>
{
    [Key(0)]
    public string? mapCatalog = mapCatalog;

    [Key(1)]
    public int indexStage = indexStage;

    public override bool IsValid() => !string.IsNullOrEmpty(mapCatalog) && indexStage > 0;
}

[MessagePackObject]
public sealed class HiddenChallengeStartBattleResponse : SeededBeginResponse
{
    public HiddenChallengeStartBattleResponse() { }

    public HiddenChallengeStartBattleResponse(INetData request)
        : base(request) { }
}

/// <summary>Reports how a hidden stage ended and which stars were earned.</summary>
[MessagePackObject, Command(NetAPICommand.HIDDEN_CHALLENGE_COMPLETED_BATTLE)]
public sealed class HiddenChallengeCompletedBattleRequest(
    string? mapCatalog,
    int indexStage,
    BattleResult battleResult,
    List<int>? starsSet
) : NetRequest<HiddenChallengeCompletedBattleResponse>, ISyncedCompletion
{
    [Key(0)]
    public string? mapCatalog = mapCatalog;

    [Key(1)]
    public int indexStage = indexStage;

    [Key(2)]
    public BattleResult battleResult = battleResult;

    [Key(3)]
    public List<int>? starsSet = starsSet;

    public override bool IsValid() => !string.IsNullOrEmpty(mapCatalog) && indexStage > 0;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(4)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class HiddenChallengeCompletedBattleResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public HiddenChallengeCompletedBattleResponse() { }

    public HiddenChallengeCompletedBattleResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a map's reward for a number of stars.</summary>
[MessagePackObject, Command(NetAPICommand.HIDDEN_CHALLENGE_GET_REWARD)]
public sealed class HiddenChallengeGetRewardRequest(string? mapCatalog, int starRequire)
    : NetRequest<HiddenChallengeGetRewardResponse>
{
    [Key(0)]
    public string? mapCatalog = mapCatalog;

    [Key(1)]
    public int starRequire = starRequire;

    public override bool IsValid() => !string.IsNullOrEmpty(mapCatalog) && starRequire > 0;
}

[MessagePackObject]
public sealed class HiddenChallengeGetRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public HiddenChallengeGetRewardResponse() { }

    public HiddenChallengeGetRewardResponse(INetData request)
        : base(request) { }
}
