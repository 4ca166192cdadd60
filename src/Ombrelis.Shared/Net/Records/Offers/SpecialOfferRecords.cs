/*
 * Carries the traffic for the big offers, the beginner pack's hero swap, the limited offer pick,
 * login offers and personal offers. Most exchanges pair a request with a response built from it,
 * so that the answer's header comes from the request's header. Two travel one way: SeeEventMessage
 * is declared as a message, and SaveLimitOfferDestinyRequest names no response type. Fields are
 * tied to the wire by key number, and answers that grant something hold a GiftPack which the
 * answering code fills in after construction.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims the reward of one of the big offers.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_BIG_OFFER_REWARD)]
public sealed class ClaimBigOfferRequest(int type)
    : INetData(DeclaredHeader<ClaimBigOfferRequest>(ENetType.REQUEST)),
        INetRequest<ClaimBigOfferResponse>
{
    /// <summary>
    /// These numbers travel in the type field and also bound IsValid, which relies on them being
    /// contiguous, with this one the lowest and TYPE_FORTUNE_GIFT the highest. A new offer past 3
    /// needs the upper bound moved too.
    /// </summary>
    public const int TYPE_FIRST_PURCHASE = 0;
    public const int TYPE_GIFT_OF_SAINT = 1;
    public const int TYPE_MIRACLE_GIFT = 2;
    public const int TYPE_FORTUNE_GIFT = 3;

    [Key(0)]
    public int type = type;

    /// <summary>
    /// Inclusive at both ends: 0 and 3 pass, -1 and 4 fail.
    /// </summary>
    public override bool IsValid() => type is >= TYPE_FIRST_PURCHASE and <= TYPE_FORTUNE_GIFT;
}

[MessagePackObject]
public sealed class ClaimBigOfferResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimBigOfferResponse()
        : base(new ResponseHeader()) { }

    public ClaimBigOfferResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>The player saw the tab of one of the big offers.</summary>
[MessagePackObject, Command(NetAPICommand.SEE_EVENT)]
public sealed class SeeEventMessage(int type)
    : INetData(DeclaredHeader<SeeEventMessage>(ENetType.MESSAGE)),
        INetClientMessage
{
    /// <summary>
    /// The three values equal TYPE_GIFT_OF_SAINT, TYPE_MIRACLE_GIFT and TYPE_FORTUNE_GIFT in
    /// ClaimBigOfferRequest, so one number means the same offer in both; keep the two sets in step.
    /// The first purchase offer, 0 there, has no constant here.
    /// </summary>
    public const int GIFT_OF_SAINT = 1;
    public const int MIRACLE_GIFT = 2;
    public const int FORTUNE_GIFT = 3;

    /// <summary>
    /// No range test is declared on this message, so a reader can meet a number outside the three
    /// constants.
    /// </summary>
    [Key(0)]
    public int type = type;
}

/// <summary>Swaps the hero of the special beginner pack.</summary>
[MessagePackObject, Command(NetAPICommand.SWAP_HERO_SPECIAL_PACK)]
public sealed class SwapHeroSpecialPackRequest(string? heroCatalogId)
    : INetData(DeclaredHeader<SwapHeroSpecialPackRequest>(ENetType.REQUEST)),
        INetRequest<SwapHeroSpecialPackResponse>
{
    /// <summary>
    /// Nullable and not tested by this class, so the handler has to deal with a missing id itself.
    /// </summary>
    [Key(0)]
    public string? heroCatalogId = heroCatalogId;
}

/// <summary>
/// The answer returns no hero data; the caller already knows the id it sent.
/// </summary>
[MessagePackObject]
public sealed class SwapHeroSpecialPackResponse : INetData, INetResponse
{
    public SwapHeroSpecialPackResponse()
        : base(new ResponseHeader()) { }

    public SwapHeroSpecialPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the player's pick among the limited offers. It is not answered.</summary>
[MessagePackObject, Command(NetAPICommand.SAVE_LIMIT_OFFER_DESTINY)]
public sealed class SaveLimitOfferDestinyRequest(int productId, int merchantType, int merchantItemId)
    : INetData(DeclaredHeader<SaveLimitOfferDestinyRequest>(ENetType.REQUEST)),
        INetRequest
{
    /// <summary>
    /// An int here, whereas the product ids of the store claims are strings, so the two kinds can't
    /// be passed for one another.
    /// </summary>
    [Key(0)]
    public int productId = productId;

    [Key(1)]
    public int merchantType = merchantType;

    [Key(2)]
    public int merchantItemId = merchantItemId;

    /// <summary>
    /// Both ids must be at least 1: product 1 with item 1 passes, product 1 with item 0 fails.
    /// merchantType may hold any number.
    /// </summary>
    public override bool IsValid() => productId >= 1 && merchantItemId > 0;
}

/// <summary>Claims a pack offered at login.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_LOGIN_OFFER_PACK)]
public sealed class ClaimLoginOfferPackRequest(string? remoteId, string? catatlogId)
    : INetData(DeclaredHeader<ClaimLoginOfferPackRequest>(ENetType.REQUEST)),
        INetRequest<ClaimLoginOfferPackResponse>
{
    [Key(0)]
    public string? remoteId = remoteId;

    /// <summary>
    /// Filled from the constructor parameter catatlogId, the spelling a caller using named
    /// arguments has to write. The wire knows the value only as slot 1.
    /// </summary>
    [Key(1)]
    public string? catalogId = catatlogId;
}

[MessagePackObject]
public sealed class ClaimLoginOfferPackResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimLoginOfferPackResponse()
        : base(new ResponseHeader()) { }

    public ClaimLoginOfferPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves how many more times the login offer shows.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_LOGIN_OFFER_PACK)]
public sealed class UpdateLoginOfferPackRequest(int limitShowUp)
    : INetData(DeclaredHeader<UpdateLoginOfferPackRequest>(ENetType.REQUEST)),
        INetRequest<UpdateLoginOfferPackResponse>
{
    /// <summary>
    /// The new count itself, not a change to add to the old one.
    /// </summary>
    [Key(0)]
    public int limitShowUp = limitShowUp;
}

[MessagePackObject]
public sealed class UpdateLoginOfferPackResponse : INetData, INetResponse
{
    public UpdateLoginOfferPackResponse()
        : base(new ResponseHeader()) { }

    public UpdateLoginOfferPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a personal offer bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_PERSONAL_OFFER)]
public sealed class ClaimPersonalOfferRequest(
    string? productId,
    int merchantItemId,
    string? transactionId,
    string? receipt,
    int indexPack
) : INetData(DeclaredHeader<ClaimPersonalOfferRequest>(ENetType.REQUEST)), INetRequest<ClaimPersonalOfferResponse>
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public int merchantItemId = merchantItemId;

    [Key(2)]
    public string? transactionId = transactionId;

    [Key(3)]
    public string? receipt = receipt;

    /// <summary>
    /// An int can't be null, so a sender that has no index to give still sends a number. IsValid
    /// doesn't look at it.
    /// </summary>
    [Key(4)]
    public int indexPack = indexPack;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class ClaimPersonalOfferResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimPersonalOfferResponse()
        : base(new ResponseHeader()) { }

    public ClaimPersonalOfferResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the items picked for a personal offer.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_CUSTOM_ITEM_PERSONAL_OFFER)]
public sealed class UpdateCustomItemPersonalOfferRequest(int merchantItemId, Dictionary<int, string>? customItems)
    : INetData(DeclaredHeader<UpdateCustomItemPersonalOfferRequest>(ENetType.REQUEST)),
        INetRequest<UpdateCustomItemPersonalOfferResponse>
{
    [Key(0)]
    public int merchantItemId = merchantItemId;

    /// <summary>
    /// MessagePack keeps null and an empty dictionary apart (nil against a map of no entries), so
    /// the receiver can tell "not given" from "nothing picked" and must handle both.
    /// </summary>
    [Key(1)]
    public Dictionary<int, string>? customItems = customItems;
}

[MessagePackObject]
public sealed class UpdateCustomItemPersonalOfferResponse : INetData, INetResponse
{
    public UpdateCustomItemPersonalOfferResponse()
        : base(new ResponseHeader()) { }

    public UpdateCustomItemPersonalOfferResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
