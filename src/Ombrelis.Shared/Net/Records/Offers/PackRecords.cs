/*
 * Defines the MessagePack bodies exchanged when a player buys or claims gems and offer packs. A
 * sender builds a request through its primary constructor, which copies the arguments into keyed
 * fields and hands the base a header declared for that request type. The answering side builds the
 * paired response from the request, so the answer's header derives from the request's, and then
 * assigns the reward where there is one. IsValid, where overridden, tests the request's own fields
 * and looks nothing up.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims gems bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_GEM_SHOP)]
public sealed class ClaimGemShopRequest(string? productId, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<ClaimGemShopRequest>(ENetType.REQUEST)),
        INetRequest<ClaimGemShopResponse>
{
    /// <summary>
    /// Integer keys make MessagePack write members by position, without names. Renaming a field
    /// leaves the wire unchanged, while renumbering it makes the other end read a different value.
    /// </summary>
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;

    /// <summary>
    /// Only a null or empty product id fails. A single space passes, and so does a request whose
    /// transaction id or receipt is null.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class ClaimGemShopResponse : INetData, INetResponse
{
    /// <summary>
    /// Neither constructor sets this, so it stays null until the answering code assigns it.
    /// </summary>
    [Key(0)]
    public GiftPack? reward;

    /// <summary>
    /// MessagePack rebuilds the answer through this constructor, since no key carries the request
    /// that the other one takes.
    /// </summary>
    public ClaimGemShopResponse()
        : base(new ResponseHeader()) { }

    public ClaimGemShopResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys gems without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_GEM_SHOP)]
public sealed class BuyGemShopRequest(string? productId)
    : INetData(DeclaredHeader<BuyGemShopRequest>(ENetType.REQUEST)),
        INetRequest<BuyGemShopResponse>
{
    [Key(0)]
    public string? productId = productId;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class BuyGemShopResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public BuyGemShopResponse()
        : base(new ResponseHeader()) { }

    public BuyGemShopResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims an offer pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_IAP_PACK)]
public sealed class ClaimIAPPackRequest(
    string? productId,
    int merchantType,
    int merchantItemId,
    bool isEventOffer,
    string? transactionId,
    string? receipt
) : INetData(DeclaredHeader<ClaimIAPPackRequest>(ENetType.REQUEST)), INetRequest<ClaimIAPPackResponse>
{
    /// <summary>
    /// MessagePack matches integer keys to constructor parameters by position, so the constructor's
    /// order has to follow the keys; a parameter of another type in a slot would leave it no
    /// constructor to use.
    /// </summary>
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public int merchantType = merchantType;

    [Key(2)]
    public int merchantItemId = merchantItemId;

    [Key(3)]
    public bool isEventOffer = isEventOffer;

    [Key(4)]
    public string? transactionId = transactionId;

    [Key(5)]
    public string? receipt = receipt;

    /// <summary>
    /// Product "p" with merchantItemId 0 passes here, while BuyIAPPackRequest rejects the same
    /// pair.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class ClaimIAPPackResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimIAPPackResponse()
        : base(new ResponseHeader()) { }

    public ClaimIAPPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys an offer pack without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_IAP_PACK)]
public sealed class BuyIAPPackRequest(string? productId, int merchantType, int merchantItemId, bool isEventOffer)
    : INetData(DeclaredHeader<BuyIAPPackRequest>(ENetType.REQUEST)),
        INetRequest<BuyIAPPackResponse>
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public int merchantType = merchantType;

    [Key(2)]
    public int merchantItemId = merchantItemId;

    [Key(3)]
    public bool isEventOffer = isEventOffer;

    /// <summary>
    /// Both tests must hold: product "p" with item id 1 passes, with 0 it fails. merchantType and
    /// isEventOffer are not tested.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(productId) && merchantItemId > 0;
}

[MessagePackObject]
public sealed class BuyIAPPackResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public BuyIAPPackResponse()
        : base(new ResponseHeader()) { }

    public BuyIAPPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a wishing bundle or limited offer pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.IAP_PACK_EXTEND_BUY)]
public sealed class IAPPackExtendBuyRequest(
    string? productId,
    string? transactionId,
    string? receipt,
    IAPPackExtendBuyRequest.ExtendFeatureType type
) : INetData(DeclaredHeader<IAPPackExtendBuyRequest>(ENetType.REQUEST)), INetRequest<IAPPackExtendBuyResponse>
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;

    [Key(3)]
    public ExtendFeatureType type = type;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);

    /// <summary>
    /// Declaration order sets the values: WishingBundle is 0 and TheLimitedOffer 1. MessagePack
    /// sends the number, so an entry inserted first would change what an already agreed 0 means;
    /// add new ones at the end.
    /// </summary>
    public enum ExtendFeatureType
    {
        WishingBundle,
        TheLimitedOffer,
    }
}

[MessagePackObject]
public sealed class IAPPackExtendBuyResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public IAPPackExtendBuyResponse()
        : base(new ResponseHeader()) { }

    public IAPPackExtendBuyResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Hands over a pending store purchase that matches no known pack.</summary>
[MessagePackObject, Command(NetAPICommand.TRY_HANDLER_TRANSACTION_BUY_ON_PENDING)]
public sealed class HandlerPackConfirmRequest(string? prodId, string? transID, string? recipt)
    : INetData(DeclaredHeader<HandlerPackConfirmRequest>(ENetType.REQUEST)),
        INetRequest<HandlerPackConfirmResponse>
{
    [Key(0)]
    public string? prodId = prodId;

    [Key(1)]
    public string? transID = transID;

    [Key(2)]
    public string? recipt = recipt;
}

/// <summary>
/// Has no keyed field of its own, unlike the other answers here, so the caller gets no reward to
/// show from it.
/// </summary>
[MessagePackObject]
public sealed class HandlerPackConfirmResponse : INetData, INetResponse
{
    public HandlerPackConfirmResponse()
        : base(new ResponseHeader()) { }

    public HandlerPackConfirmResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
