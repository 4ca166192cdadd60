/*
 * Defines the messages of the lost sigils: choosing an opponent, fighting a battle, and claiming
 * mission rewards or activating the extra card. The begin answer hands out the opponent team and
 * seed, and the completion request later returns the result, hero races and sync check. Opponent
 * refresh and formation saving are separate commands whose answers have no payload. Responses
 * derive their header from the request, while rewards and battle data are assigned after
 * construction. The two mission requests share one response type, so a change to it affects both.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts a battle for the lost sigils.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGIL_BEGIN)]
public sealed class LostSigilBeginRequest()
    : INetData(DeclaredHeader<LostSigilBeginRequest>(ENetType.REQUEST)),
        INetRequest<LostSigilBeginResponse>;

[MessagePackObject]
public sealed class LostSigilBeginResponse : INetData, INetResponse
{
    [Key(0)]
    public Dictionary<int, BattleHeroInfo>? opponentTeam;

    public LostSigilBeginResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Sets only the header. Until the caller assigns them, opponentTeam is null and seed is 0, so
    /// both need filling before the answer is sent.
    /// </summary>
    public LostSigilBeginResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }

    /// <summary>The seed the server drew for the battle, which the client fights it from. A reader of the answer as it was skips it.</summary>
    [Key(1)]
    public long seed;
}

/// <summary>Reports how a sigil battle ended and the race of each hero in it.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGIL_COMPLETED)]
public sealed class LostSigilCompletedRequest(BattleResult result, List<int>? races)
    : INetData(DeclaredHeader<LostSigilCompletedRequest>(ENetType.REQUEST)),
        INetRequest<LostSigilCompletedResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    /// <summary>
    /// Passed in by the caller and held by reference. The sync check at the next key is not a
    /// constructor parameter and has to be set on the object separately.
    /// </summary>
    [Key(1)]
    public List<int>? races = races;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(2)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class LostSigilCompletedResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public LostSigilCompletedResponse()
        : base(new ResponseHeader()) { }

    public LostSigilCompletedResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Asks for a new opponent in the lost sigils.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGIL_REFRESH_OPPONENT)]
public sealed class LostSigilRefreshOpponentRequest()
    : INetData(DeclaredHeader<LostSigilRefreshOpponentRequest>(ENetType.REQUEST)),
        INetRequest<LostSigilRefreshOpponentResponse>;

/// <summary>
/// Returns no opponent data, so this answer only confirms the request through its header.
/// </summary>
[MessagePackObject]
public sealed class LostSigilRefreshOpponentResponse : INetData, INetResponse
{
    public LostSigilRefreshOpponentResponse()
        : base(new ResponseHeader()) { }

    public LostSigilRefreshOpponentResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the opponent picked for the lost sigils.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGIL_UPDATE_OPPONENT_FORMATION)]
public sealed class LostSigilUpdateOpponentFormationRequest(
    PlayerMatchmakeProfile? opponentProfile,
    PlayerBattleDataInfo? opponentTeam
)
    : INetData(DeclaredHeader<LostSigilUpdateOpponentFormationRequest>(ENetType.REQUEST)),
        INetRequest<LostSigilUpdateOpponentFormationResponse>
{
    /// <summary>
    /// The profile and the team travel as two separate objects at keys 0 and 1, and either may be
    /// null; this type does not check that they belong together.
    /// </summary>
    [Key(0)]
    public PlayerMatchmakeProfile? opponentProfile = opponentProfile;

    [Key(1)]
    public PlayerBattleDataInfo? opponentTeam = opponentTeam;
}

/// <summary>
/// Does not echo the saved formation, so the sender has to keep its own copy if it still needs one.
/// </summary>
[MessagePackObject]
public sealed class LostSigilUpdateOpponentFormationResponse : INetData, INetResponse
{
    public LostSigilUpdateOpponentFormationResponse()
        : base(new ResponseHeader()) { }

    public LostSigilUpdateOpponentFormationResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims missions of the lost sigils.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGILS_MISSION_CLAIM_REWARD)]
public sealed class ClaimLostSigilsMissionRewardRequest(string? alias, List<int>? claimList)
    : INetData(DeclaredHeader<ClaimLostSigilsMissionRewardRequest>(ENetType.REQUEST)),
        INetRequest<ClaimLostSigilsMissionRewardResponse>
{
    [Key(0)]
    public string? alias = alias;

    [Key(1)]
    public List<int>? claimList = claimList;

    /// <summary>
    /// The property pattern is false for a null list as well as an empty one, so no separate null
    /// check is needed. An alias with the list [3] passes, while the same alias with null or an
    /// empty list fails. The entries themselves are not examined.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(alias) && claimList is { Count: > 0 };
}

/// <summary>
/// Answers both the mission claim and the extra card activation, so its key layout has to suit the
/// two commands at once.
/// </summary>
[MessagePackObject]
public sealed class ClaimLostSigilsMissionRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimLostSigilsMissionRewardResponse()
        : base(new ResponseHeader()) { }

    public ClaimLostSigilsMissionRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Activates the missions' extra card bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.LOST_SIGILS_ACTIVE_EXTRA_CARD)]
public sealed class ActiveLostSigilsMissionExtraCardRequest(string? productId, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<ActiveLostSigilsMissionExtraCardRequest>(ENetType.REQUEST)),
        INetRequest<ClaimLostSigilsMissionRewardResponse>
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;

    /// <summary>
    /// Needs a non-null, non-empty productId; transactionId and receipt have no bearing on this
    /// result.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}
