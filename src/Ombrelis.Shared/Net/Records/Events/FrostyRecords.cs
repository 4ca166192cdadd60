/*
 * Defines the messages for exploring a map and opening rewards in the frosty event, plus an alias
 * for a pack purchase. Map requests pick their target by indexMap, and their responses take the
 * header from the request. The purchase request has no response of its own here: it is answered
 * with EventNewPetRewardResponse.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Explores a map of the frosty event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_FROSTY_EXPLORE_MAP)]
public sealed class EventFrostyExploreRequest(int indexMap)
    : INetData(DeclaredHeader<EventFrostyExploreRequest>(ENetType.REQUEST)),
        INetRequest<EventFrostyExploreResponse>
{
    [Key(0)]
    public int indexMap = indexMap;
}

/// <summary>
/// Has no payload member, so a caller learns nothing about the explored map from this type beyond
/// what the header says.
/// </summary>
[MessagePackObject]
public sealed class EventFrostyExploreResponse : INetData, INetResponse
{
    public EventFrostyExploreResponse()
        : base(new ResponseHeader()) { }

    public EventFrostyExploreResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Opens rewards on a map of the frosty event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_FROSTY_OPEN_REWARD)]
public sealed class EventFrostyOpenRewardRequest(int indexMap, int numOpenReward)
    : INetData(DeclaredHeader<EventFrostyOpenRewardRequest>(ENetType.REQUEST)),
        INetRequest<EventFrostyOpenRewardResponse>
{
    [Key(0)]
    public int indexMap = indexMap;

    /// <summary>
    /// Second on the wire and second in the constructor; both positions must move together, and as
    /// both values are ints, a swap would go unnoticed by the type checks.
    /// </summary>
    [Key(1)]
    public int numOpenReward = numOpenReward;
}

[MessagePackObject]
public sealed class EventFrostyOpenRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventFrostyOpenRewardResponse()
        : base(new ResponseHeader()) { }

    public EventFrostyOpenRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>A second name for <see cref="EventNewPetBuyPackRequest"/>, the same on the wire.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_NEW_PET_BUY_IAP_PACK, IsAlias = true)]
public sealed class EventFrostyBuyPackRequest(string? packId, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<EventFrostyBuyPackRequest>(ENetType.REQUEST)),
        INetRequest<EventNewPetRewardResponse>
{
    /// <summary>
    /// Keys 0 to 2 have to stay identical in number and type to those of the request this one
    /// aliases, or the two stop being interchangeable on the wire.
    /// </summary>
    [Key(0)]
    public string? packId = packId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;
}
