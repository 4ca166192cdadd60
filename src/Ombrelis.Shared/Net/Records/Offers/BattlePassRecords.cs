using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Activates a battle pass bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.ACTIVE_BATTLE_PASS)]
public sealed class ActiveBattlePassRequest(string? productId, string? transactionId, string? receipt)
    : StoreReceiptRequest<ActiveBattlePassResponse>(productId, transactionId, receipt);

[MessagePackObject]
public sealed class ActiveBattlePassResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ActiveBattlePassResponse() { }

    public ActiveBattlePassResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys battle pass levels with gems.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_LEVEL_BATTLE_PASS)]
public sealed class BuyBattlePassLevelRequest(string? alias, int uptoLevel, int spendGem)
    : NetRequest<BuyBattlePassLevelResponse>
{
    [Key(0)]
    public string? alias = alias;

    [Key(1)]
    public int uptoLevel = uptoLevel;

    [Key(2)]
    public int spendGem = spendGem;

    public override bool IsValid() => !string.IsNullOrEmpty(alias) && uptoLevel >= 1 && spendGem > 0;
}

[MessagePackObject]
public sealed class BuyBattlePassLevelResponse : NetResponse
{
    public BuyBattlePassLevelResponse() { }

    public BuyBattlePassLevelResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims the free and paid rewards of battle pass levels.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_BATTLE_PASS_REWARD)]
public sealed class ClaimBattlePassRewardRequest(string? alias, List<int>? freeList, List<int>? paidList)
    : NetRequest<ClaimBattlePassRewardResponse>
{
    [Key(0)]
    public string? alias = alias;

    [Key(1)]
    public List<int>? freeList = freeList;

    [Key(2)]
    public List<int>? paidList = paidList;

    public override bool IsValid() =>
        !string.IsNullOrEmpty(alias) && (freeList is { Count: > 0 } || paidList is { Count: > 0 });
}

[MessagePackObject]
public sealed class ClaimBattlePassRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimBattlePassRewardResponse() { }

    public ClaimBattlePassRewardResponse(INetData request)
        : base(request) { }
}

/// <summary>Picks the item of a battle pass level that offers a choice.</summary>
[MessagePackObject, Command(NetAPICommand.SELECT_ITEM_BATTLE_PASS)]
public sealed class SelectItemBattlePassRequest(string? alias, int itemIndex) : NetRequest<SelectItemBattlePassResponse>
{
    [Key(0)]
    public string? alias = alias;

    [Key(1)]
    public int itemIndex = itemIndex;
}

[MessagePackObject]
public sealed class SelectItemBattlePassResponse : NetResponse
{
    public SelectItemBattlePassResponse() { }

    public SelectItemBattlePassResponse(INetData request)
        : base(request) { }
}
