/*
 * Defines three requests of the new pet event: claiming rearing rewards, claiming a store pack and
 * exchanging bait. All three name EventNewPetRewardResponse as their answer, so a change to its
 * keys reaches each of them. The command in a request's attribute tells them apart.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims rearing rewards of the new pet event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_NEW_PET_GET_REWARD_REARING)]
public sealed class EventNewPetClaimRearingRequest(List<string>? rewardClaim)
    : INetData(DeclaredHeader<EventNewPetClaimRearingRequest>(ENetType.REQUEST)),
        INetRequest<EventNewPetRewardResponse>
{
    [Key(0)]
    public List<string>? rewardClaim = rewardClaim;
}

[MessagePackObject]
public sealed class EventNewPetRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public EventNewPetRewardResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// The header is built from the request's, whichever of the three it was; giftPack is null
    /// until the caller sets it.
    /// </summary>
    public EventNewPetRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims an event pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_NEW_PET_BUY_IAP_PACK)]
public sealed class EventNewPetBuyPackRequest(string? packId, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<EventNewPetBuyPackRequest>(ENetType.REQUEST)),
        INetRequest<EventNewPetRewardResponse>
{
    /// <summary>
    /// The three values are all strings, so their constructor order must match keys 0 to 2; swapped
    /// arguments would still compile.
    /// </summary>
    [Key(0)]
    public string? packId = packId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;
}

/// <summary>Exchanges bait in the new pet event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_NEW_PET_EXCHANGE_BAIT)]
public sealed class EventNewPetExchangeBaitRequest()
    : INetData(DeclaredHeader<EventNewPetExchangeBaitRequest>(ENetType.REQUEST)),
        INetRequest<EventNewPetRewardResponse>;
