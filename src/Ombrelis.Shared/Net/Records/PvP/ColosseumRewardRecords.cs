using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims one league reward, or all that are due.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_CLAIM_REWARD_LEAGUE)]
public sealed class ColosseumClaimRewardLeagueRequest(int idReward, bool claimAll)
    : NetRequest<ColosseumClaimRewardLeagueResponse>
{
    [Key(0)]
    public int idReward = idReward;

    [Key(1)]
    public bool claimAll = claimAll;
}

[MessagePackObject]
public sealed class ColosseumClaimRewardLeagueResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ColosseumClaimRewardLeagueResponse() { }

    public ColosseumClaimRewardLeagueResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Claims the season's reward.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_CLAIM_REWARD_SEASON)]
public sealed class ColosseumClaimRewardSeasonRequest : NetRequest<ColosseumClaimRewardSeasonResponse>;

[MessagePackObject]
public sealed class ColosseumClaimRewardSeasonResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ColosseumClaimRewardSeasonResponse() { }

    public ColosseumClaimRewardSeasonResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Claims one of the colosseum's hero rewards.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_CLAIM_REWARD_HERO)]
public sealed class ColosseumClaimRewardHeroRequest(int id) : NetRequest<ColosseumClaimRewardHeroResponse>
{
    [Key(0)]
    public int id = id;
}

[MessagePackObject]
public sealed class ColosseumClaimRewardHeroResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ColosseumClaimRewardHeroResponse() { }

    public ColosseumClaimRewardHeroResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Claims one reward of the colosseum's pass, or all that are due.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_CLAIM_BATTLE_PASS)]
public sealed class ColosseumClaimBattlePassRequest(int id, bool isFree, bool claimAll)
    : NetRequest<ColosseumClaimBattlePassResponse>
{
    [Key(0)]
    public int id = id;

    [Key(1)]
    public bool isFree = isFree;

    [Key(2)]
    public bool claimAll = claimAll;
}

[MessagePackObject]
public sealed class ColosseumClaimBattlePassResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ColosseumClaimBattlePassResponse() { }

    public ColosseumClaimBattlePassResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Activates the colosseum's pass bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_ACTIVE_BATTLE_PASS)]
public sealed class ColosseumActiveBattlePassRequest(string? productId, string? transactionId, string? receipt)
    : StoreReceiptRequest<ColosseumActiveBattlePassResponse>(productId, transactionId, receipt);

[MessagePackObject]
public sealed class ColosseumActiveBattlePassResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ColosseumActiveBattlePassResponse() { }

    public ColosseumActiveBattlePassResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a daily or season quest of the colosseum.</summary>
[MessagePackObject, Command(NetAPICommand.COLOSSEUM_CLAIM_QUEST)]
public sealed class ColosseumClaimQuestRequest(int id, int typeQuest) : NetRequest<ColosseumClaimQuestResponse>
{
    public const int QUEST_DAILY = 0;
    public const int QUEST_SEASON = 1;

    [Key(0)]
    public int id = id;

    [Key(1)]
    public int typeQuest = typeQuest;
}

[MessagePackObject]
public sealed class ColosseumClaimQuestResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ColosseumClaimQuestResponse() { }

    public ColosseumClaimQuestResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
