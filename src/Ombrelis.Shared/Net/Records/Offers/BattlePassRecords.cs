/*
 * Carries the battle pass actions between client and server: activating a store purchase, buying
 * levels, claiming rewards and choosing an item. INetRequest pairs each request with its response,
 * and a response built from a request takes over its header. Activation and claiming return a
 * GiftPack, while the other two answer with the header alone. The IsValid overrides read only the
 * message's own fields, so a valid message can still be wrong for the player's progress.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Activates a battle pass bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.ACTIVE_BATTLE_PASS)]
public sealed class ActiveBattlePassRequest(string? productId, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<ActiveBattlePassRequest>(ENetType.REQUEST)),
        INetRequest<ActiveBattlePassResponse>
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;

    /// <summary>
    /// The product id alone decides the result; transactionId and receipt may be null without
    /// making it false.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class ActiveBattlePassResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ActiveBattlePassResponse()
        : base(new ResponseHeader()) { }

    public ActiveBattlePassResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys battle pass levels with gems.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_LEVEL_BATTLE_PASS)]
public sealed class BuyBattlePassLevelRequest(string? alias, int uptoLevel, int spendGem)
    : INetData(DeclaredHeader<BuyBattlePassLevelRequest>(ENetType.REQUEST)),
        INetRequest<BuyBattlePassLevelResponse>
{
    [Key(0)]
    public string? alias = alias;

    /// <summary>
    /// Keys 1 and 2 are both ints, so swapping them would not fail to deserialize: level 5 for 300
    /// gems would be read as level 300 for 5 gems.
    /// </summary>
    [Key(1)]
    public int uptoLevel = uptoLevel;

    [Key(2)]
    public int spendGem = spendGem;

    /// <summary>
    /// All three conditions must hold. With an alias present, uptoLevel 1 and spendGem 10 pass,
    /// while uptoLevel 0 or spendGem 0 fails, so this message cannot express a free level.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(alias) && uptoLevel >= 1 && spendGem > 0;
}

[MessagePackObject]
public sealed class BuyBattlePassLevelResponse : INetData, INetResponse
{
    public BuyBattlePassLevelResponse()
        : base(new ResponseHeader()) { }

    public BuyBattlePassLevelResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims the free and paid rewards of battle pass levels.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_BATTLE_PASS_REWARD)]
public sealed class ClaimBattlePassRewardRequest(string? alias, List<int>? freeList, List<int>? paidList)
    : INetData(DeclaredHeader<ClaimBattlePassRewardRequest>(ENetType.REQUEST)),
        INetRequest<ClaimBattlePassRewardResponse>
{
    [Key(0)]
    public string? alias = alias;

    [Key(1)]
    public List<int>? freeList = freeList;

    [Key(2)]
    public List<int>? paidList = paidList;

    /// <summary>
    /// One non-empty list is enough, so a player without the paid track can send freeList [3] and a
    /// null paidList. The Count pattern is false for null, which makes null and empty lists count
    /// the same.
    /// </summary>
    public override bool IsValid() =>
        !string.IsNullOrEmpty(alias) && (freeList is { Count: > 0 } || paidList is { Count: > 0 });
}

[MessagePackObject]
public sealed class ClaimBattlePassRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimBattlePassRewardResponse()
        : base(new ResponseHeader()) { }

    public ClaimBattlePassRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Picks the item of a battle pass level that offers a choice.</summary>
[MessagePackObject, Command(NetAPICommand.SELECT_ITEM_BATTLE_PASS)]
public sealed class SelectItemBattlePassRequest(string? alias, int itemIndex)
    : INetData(DeclaredHeader<SelectItemBattlePassRequest>(ENetType.REQUEST)),
        INetRequest<SelectItemBattlePassResponse>
{
    [Key(0)]
    public string? alias = alias;

    /// <summary>
    /// The message gives an index but no level, so the handler has to find the level that offers
    /// the choice and match the index to its items.
    /// </summary>
    [Key(1)]
    public int itemIndex = itemIndex;
}

[MessagePackObject]
public sealed class SelectItemBattlePassResponse : INetData, INetResponse
{
    public SelectItemBattlePassResponse()
        : base(new ResponseHeader()) { }

    public SelectItemBattlePassResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
