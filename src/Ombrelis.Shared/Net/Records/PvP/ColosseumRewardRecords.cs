/*
 * Carries the messages that claim the colosseum's rewards: those of leagues, the season, heroes,
 * the pass and quests, as well as the activation of a bought pass. Each request says which reward
 * is meant, where there is a choice, and its reply brings a GiftPack at Key 0. Each request and
 * reply form a pair through INetRequest, with the reply's header built from the request's. Only
 * the pass activation adds a check of its own, in IsValid.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims one league reward, or all that are due.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_CLAIM_REWARD_LEAGUE)]
public sealed class ColosseumClaimRewardLeagueRequest(int idReward, bool claimAll)
    : INetData(DeclaredHeader<ColosseumClaimRewardLeagueRequest>(ENetType.REQUEST)),
        INetRequest<ColosseumClaimRewardLeagueResponse>
{
    /// <summary>
    /// Is sent even when claimAll is true, so the receiver has to test claimAll before it takes
    /// this id as the choice.
    /// </summary>
    [Key(0)]
    public int idReward = idReward;

    [Key(1)]
    public bool claimAll = claimAll;
}

[MessagePackObject]
public sealed class ColosseumClaimRewardLeagueResponse : INetData, INetResponse
{
    /// <summary>
    /// Null until assigned, so a reader must allow for a reply without a pack.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public ColosseumClaimRewardLeagueResponse()
        : base(new ResponseHeader()) { }

    public ColosseumClaimRewardLeagueResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims the season's reward.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_CLAIM_REWARD_SEASON)]
public sealed class ColosseumClaimRewardSeasonRequest()
    : INetData(DeclaredHeader<ColosseumClaimRewardSeasonRequest>(ENetType.REQUEST)),
        INetRequest<ColosseumClaimRewardSeasonResponse>;

[MessagePackObject]
public sealed class ColosseumClaimRewardSeasonResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ColosseumClaimRewardSeasonResponse()
        : base(new ResponseHeader()) { }

    public ColosseumClaimRewardSeasonResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims one of the colosseum's hero rewards.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_CLAIM_REWARD_HERO)]
public sealed class ColosseumClaimRewardHeroRequest(int id)
    : INetData(DeclaredHeader<ColosseumClaimRewardHeroRequest>(ENetType.REQUEST)),
        INetRequest<ColosseumClaimRewardHeroResponse>
{
    [Key(0)]
    public int id = id;
}

[MessagePackObject]
public sealed class ColosseumClaimRewardHeroResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ColosseumClaimRewardHeroResponse()
        : base(new ResponseHeader()) { }

    public ColosseumClaimRewardHeroResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims one reward of the colosseum's pass, or all that are due.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_CLAIM_BATTLE_PASS)]
public sealed class ColosseumClaimBattlePassRequest(int id, bool isFree, bool claimAll)
    : INetData(DeclaredHeader<ColosseumClaimBattlePassRequest>(ENetType.REQUEST)),
        INetRequest<ColosseumClaimBattlePassResponse>
{
    /// <summary>
    /// The three keys follow the order of the constructor's parameters, which MessagePack fills by
    /// position. The booleans isFree and claimAll stand next to each other, so exchanging them in a
    /// call would compile and change the claim's meaning.
    /// </summary>
    [Key(0)]
    public int id = id;

    [Key(1)]
    public bool isFree = isFree;

    [Key(2)]
    public bool claimAll = claimAll;
}

[MessagePackObject]
public sealed class ColosseumClaimBattlePassResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ColosseumClaimBattlePassResponse()
        : base(new ResponseHeader()) { }

    public ColosseumClaimBattlePassResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Activates the colosseum's pass bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_ACTIVE_BATTLE_PASS)]
public sealed class ColosseumActiveBattlePassRequest(string? productId, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<ColosseumActiveBattlePassRequest>(ENetType.REQUEST)),
        INetRequest<ColosseumActiveBattlePassResponse>
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;

    /// <summary>
    /// Refuses a null or empty productId and nothing else: a request with a product but a null
    /// transactionId or receipt still counts as valid here. A productId of blanks also passes, as
    /// IsNullOrEmpty does not trim.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class ColosseumActiveBattlePassResponse : INetData, INetResponse
{
    /// <summary>
    /// Named differently from the giftPack of the other claims, yet the same on the wire: a
    /// GiftPack at Key 0.
    /// </summary>
    [Key(0)]
    public GiftPack? reward;

    /// <summary>
    /// Needed by MessagePack when it reads the reply, since it has no request to hand to the other
    /// constructor.
    /// </summary>
    public ColosseumActiveBattlePassResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Takes the request for its header alone; the reward is left null for the caller to fill in.
    /// </summary>
    public ColosseumActiveBattlePassResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a daily or season quest of the colosseum.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_CLAIM_QUEST)]
public sealed class ColosseumClaimQuestRequest(int id, int typeQuest)
    : INetData(DeclaredHeader<ColosseumClaimQuestRequest>(ENetType.REQUEST)),
        INetRequest<ColosseumClaimQuestResponse>
{
    /// <summary>
    /// The two values meant for typeQuest. They are constants and so are not serialised, but their
    /// numbers are what travels, so changing one would break agreement with a peer built on the old
    /// value.
    /// </summary>
    public const int QUEST_DAILY = 0;
    public const int QUEST_SEASON = 1;

    [Key(0)]
    public int id = id;

    /// <summary>
    /// Tells which kind of quest the id belongs to. An int defaults to 0, so a message that lacks
    /// this key reads as QUEST_DAILY.
    /// </summary>
    [Key(1)]
    public int typeQuest = typeQuest;
}

[MessagePackObject]
public sealed class ColosseumClaimQuestResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ColosseumClaimQuestResponse()
        : base(new ResponseHeader()) { }

    public ColosseumClaimQuestResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
