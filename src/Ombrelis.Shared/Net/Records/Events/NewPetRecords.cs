using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims rearing rewards of the new pet event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_NEW_PET_GET_REWARD_REARING)]
public sealed class EventNewPetClaimRearingRequest(List<string>? rewardClaim) : NetRequest<EventNewPetRewardResponse>
{
    [Key(0)]
    public List<string>? rewardClaim = rewardClaim;
}

[MessagePackObject]
public sealed class EventNewPetRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public EventNewPetRewardResponse() { }

    public EventNewPetRewardResponse(INetData request)
        : base(request) { }
}

/// <summary>
/// Claims an event pack bought in the store: the pack, the store's transaction and its receipt. Only its names travel,
/// each under the command, so the base carries no mark of its own.
/// </summary>
public abstract class EventPackBuyRequest(string? packId, string? transactionId, string? receipt)
    : NetRequest<EventNewPetRewardResponse>
{
    [Key(0)]
    public string? packId = packId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;
}

/// <summary>Claims an event pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_NEW_PET_BUY_IAP_PACK)]
public sealed class EventNewPetBuyPackRequest(string? packId, string? transactionId, string? receipt)
    : EventPackBuyRequest(packId, transactionId, receipt);

/// <summary>Exchanges bait in the new pet event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_NEW_PET_EXCHANGE_BAIT)]
public sealed class EventNewPetExchangeBaitRequest : NetRequest<EventNewPetRewardResponse>;
