using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Explores a map of the frosty event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_FROSTY_EXPLORE_MAP)]
public sealed class EventFrostyExploreRequest(int indexMap) : NetRequest<EventFrostyExploreResponse>
{
    [Key(0)]
    public int indexMap = indexMap;
}

[MessagePackObject]
public sealed class EventFrostyExploreResponse : NetResponse
{
    public EventFrostyExploreResponse() { }

    public EventFrostyExploreResponse(INetData request)
        : base(request) { }
}

/// <summary>Opens rewards on a map of the frosty event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_FROSTY_OPEN_REWARD)]
public sealed class EventFrostyOpenRewardRequest(int indexMap, int numOpenReward)
    : NetRequest<EventFrostyOpenRewardResponse>
{
    [Key(0)]
    public int indexMap = indexMap;

    [Key(1)]
    public int numOpenReward = numOpenReward;
}

[MessagePackObject]
public sealed class EventFrostyOpenRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventFrostyOpenRewardResponse() { }

    public EventFrostyOpenRewardResponse(INetData request)
        : base(request) { }
}

/// <summary>A second name for <see cref="EventNewPetBuyPackRequest"/>, the same on the wire.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_NEW_PET_BUY_IAP_PACK, IsAlias = true)]
public sealed class EventFrostyBuyPackRequest(string? packId, string? transactionId, string? receipt)
    : EventPackBuyRequest(packId, transactionId, receipt);
