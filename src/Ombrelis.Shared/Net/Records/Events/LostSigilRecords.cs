using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts a battle for the lost sigils.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGIL_BEGIN)]
public sealed class LostSigilBeginRequest : NetRequest<LostSigilBeginResponse>;

[MessagePackObject]
public sealed class LostSigilBeginResponse : NetResponse
{
    [Key(0)]
    public Dictionary<int, BattleHeroInfo>? opponentTeam;

    public LostSigilBeginResponse() { }

    public LostSigilBeginResponse(INetData request)
        : base(request) { }

    /// <summary>The seed the server drew for the battle, which the client fights it from. A reader of the answer as it was skips it.</summary>
    [Key(1)]
    public long seed;
}

/// <summary>Reports how a sigil battle ended and the race of each hero in it.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGIL_COMPLETED)]
public sealed class LostSigilCompletedRequest(BattleResult result, List<int>? races)
    : NetRequest<LostSigilCompletedResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public List<int>? races = races;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(2)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class LostSigilCompletedResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public LostSigilCompletedResponse() { }

    public LostSigilCompletedResponse(INetData request)
        : base(request) { }
}

/// <summary>Asks for a new opponent in the lost sigils.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGIL_REFRESH_OPPONENT)]
public sealed class LostSigilRefreshOpponentRequest : NetRequest<LostSigilRefreshOpponentResponse>;

[MessagePackObject]
public sealed class LostSigilRefreshOpponentResponse : NetResponse
{
    public LostSigilRefreshOpponentResponse() { }

    public LostSigilRefreshOpponentResponse(INetData request)
        : base(request) { }
}

/// <summary>Saves the opponent picked for the lost sigils.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGIL_UPDATE_OPPONENT_FORMATION)]
public sealed class LostSigilUpdateOpponentFormationRequest(
    PlayerMatchmakeProfile? opponentProfile,
    PlayerBattleDataInfo? opponentTeam
) : NetRequest<LostSigilUpdateOpponentFormationResponse>
{
    [Key(0)]
    public PlayerMatchmakeProfile? opponentProfile = opponentProfile;

    [Key(1)]
    public PlayerBattleDataInfo? opponentTeam = opponentTeam;
}

[MessagePackObject]
public sealed class LostSigilUpdateOpponentFormationResponse : NetResponse
{
    public LostSigilUpdateOpponentFormationResponse() { }

    public LostSigilUpdateOpponentFormationResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims missions of the lost sigils.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGILS_MISSION_CLAIM_REWARD)]
public sealed class ClaimLostSigilsMissionRewardRequest(string? alias, List<int>? claimList)
    : NetRequest<ClaimLostSigilsMissionRewardResponse>
{
    [Key(0)]
    public string? alias = alias;

    [Key(1)]
    public List<int>? claimList = claimList;

    public override bool IsValid() => !string.IsNullOrEmpty(alias) && claimList is { Count: > 0 };
}

[MessagePackObject]
public sealed class ClaimLostSigilsMissionRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimLostSigilsMissionRewardResponse() { }

    public ClaimLostSigilsMissionRewardResponse(INetData request)
        : base(request) { }
}

/// <summary>Activates the missions' extra card bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGILS_ACTIVE_EXTRA_CARD)]
public sealed class ActiveLostSigilsMissionExtraCardRequest(string? productId, string? transactionId, string? receipt)
    : StoreReceiptRequest<ClaimLostSigilsMissionRewardResponse>(productId, transactionId, receipt);
