/*
 * Carries the messages for monthly cards, subscriptions and VIP levels. Requests that report a
 * store purchase send a transaction id and a receipt, while those that buy without the store send
 * just a product id. Replies about cards and VIP claims hold a GiftPack; subscription replies and
 * the one that marks the discount have no fields besides the header. Where IsValid is overridden
 * it reads only the request's own fields, so ownership, level reached and earlier claims have to
 * be checked by the handler.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims a monthly card bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_MONTHLY_CARD)]
public sealed class ClaimMonthlyCardRequest(string? productId, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<ClaimMonthlyCardRequest>(ENetType.REQUEST)),
        INetRequest<ClaimMonthlyCardResponse>
{
    [Key(0)]
    public string? productId = productId;

    /// <summary>
    /// All three fields are strings, so a swapped key or constructor argument would raise no type
    /// error; the order is product, transaction, receipt.
    /// </summary>
    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;

    /// <summary>
    /// A null or empty productId gives false. The two store fields have no part in the result.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class ClaimMonthlyCardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimMonthlyCardResponse()
        : base(new ResponseHeader()) { }

    public ClaimMonthlyCardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a monthly card without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_MONTHLY_CARD)]
public sealed class BuyMonthlyCardRequest(string? productId)
    : INetData(DeclaredHeader<BuyMonthlyCardRequest>(ENetType.REQUEST)),
        INetRequest<BuyMonthlyCardResponse>
{
    [Key(0)]
    public string? productId = productId;

    /// <summary>
    /// The product id is the whole payload, so this covers every keyed field of the request.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class BuyMonthlyCardResponse : INetData, INetResponse
{
    /// <summary>
    /// Has the same type and key as the reward in ClaimMonthlyCardResponse, so a client can show
    /// the result of either way of buying with the same code.
    /// </summary>
    [Key(0)]
    public GiftPack? reward;

    public BuyMonthlyCardResponse()
        : base(new ResponseHeader()) { }

    public BuyMonthlyCardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Marks the monthly card's discount as used.</summary>
[MessagePackObject, Command(NetAPICommand.MARK_AS_BOUGHT_OFFER_PACK)]
public sealed class MarkAsBoughtMonthlyOfferPackRequest()
    : INetData(DeclaredHeader<MarkAsBoughtMonthlyOfferPackRequest>(ENetType.REQUEST)),
        INetRequest<MarkAsBoughtMonthlyOfferPackResponse>;

[MessagePackObject]
public sealed class MarkAsBoughtMonthlyOfferPackResponse : INetData, INetResponse
{
    /// <summary>
    /// Neither this reply nor its request has keyed fields, so the player whose discount is marked
    /// has to be known from outside the payload.
    /// </summary>
    public MarkAsBoughtMonthlyOfferPackResponse()
        : base(new ResponseHeader()) { }

    public MarkAsBoughtMonthlyOfferPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports a subscription bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.SUBSCRIPTION)]
public sealed class SubscriptionRequest(string? productId, bool isTrial, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<SubscriptionRequest>(ENetType.REQUEST)),
        INetRequest<SubscriptionResponse>
{
    [Key(0)]
    public string? productId = productId;

    /// <summary>
    /// Taking key 1 moves transactionId and receipt to 2 and 3, one position higher than in
    /// ClaimMonthlyCardRequest.
    /// </summary>
    [Key(1)]
    public bool isTrial = isTrial;

    [Key(2)]
    public string? transactionId = transactionId;

    [Key(3)]
    public string? receipt = receipt;
}

[MessagePackObject]
public sealed class SubscriptionResponse : INetData, INetResponse
{
    /// <summary>
    /// With no keyed fields of its own, the reply does not return the subscription's new state; a
    /// client has to get that elsewhere.
    /// </summary>
    public SubscriptionResponse()
        : base(new ResponseHeader()) { }

    public SubscriptionResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a subscription without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_TEST_SUBSCRIPTION)]
public sealed class BuySubscriptionForTestRequest(string? productId)
    : INetData(DeclaredHeader<BuySubscriptionForTestRequest>(ENetType.REQUEST)),
        INetRequest<BuySubscriptionForTestResponse>
{
    [Key(0)]
    public string? productId = productId;
}

[MessagePackObject]
public sealed class BuySubscriptionForTestResponse : INetData, INetResponse
{
    public BuySubscriptionForTestResponse()
        : base(new ResponseHeader()) { }

    public BuySubscriptionForTestResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Extends a subscription that the store renewed.</summary>
[MessagePackObject, Command(NetAPICommand.SUBSCRIPTION_EXTEND)]
public sealed class SubscriptionExtendDateRequest(string? productId, string? extendDate)
    : INetData(DeclaredHeader<SubscriptionExtendDateRequest>(ENetType.REQUEST)),
        INetRequest<SubscriptionExtendDateResponse>
{
    [Key(0)]
    public string? productId = productId;

    /// <summary>
    /// The date travels as text and is not parsed here, so its format is agreed between sender and
    /// handler. The conversion runs once, at construction; a value assigned to the field later is
    /// kept as it is. A handler has to expect null.
    /// </summary>
    [Key(1)]
    public string? extendDate = extendDate == "" ? null : extendDate;

    /// <summary>
    /// Looks at the product alone, so a request with a null extendDate still counts as valid.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class SubscriptionExtendDateResponse : INetData, INetResponse
{
    public SubscriptionExtendDateResponse()
        : base(new ResponseHeader()) { }

    public SubscriptionExtendDateResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims the reward of a VIP level.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_VIP_REWARD_REWARD)]
public sealed class ClaimVipRewardRequest(int level)
    : INetData(DeclaredHeader<ClaimVipRewardRequest>(ENetType.REQUEST)),
        INetRequest<ClaimVipRewardResponse>
{
    [Key(0)]
    public int level = level;

    /// <summary>
    /// Level 1 is the lowest that passes; 0 and negative levels fail. There is no upper bound, so a
    /// level past the last one has to be caught where the VIP levels are known.
    /// </summary>
    public override bool IsValid() => level > 0;
}

[MessagePackObject]
public sealed class ClaimVipRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimVipRewardResponse()
        : base(new ResponseHeader()) { }

    public ClaimVipRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a VIP pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_VIP_PURCHASE)]
public sealed class ClaimVipPurchaseRequest(int level, bool isPack2, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<ClaimVipPurchaseRequest>(ENetType.REQUEST)),
        INetRequest<ClaimVipPurchaseResponse>
{
    [Key(0)]
    public int level = level;

    /// <summary>
    /// A bool tells apart two packs of one level at most; a third pack would need a different field
    /// type, and so a change on both ends.
    /// </summary>
    [Key(1)]
    public bool isPack2 = isPack2;

    [Key(2)]
    public string? transactionId = transactionId;

    [Key(3)]
    public string? receipt = receipt;

    /// <summary>
    /// Applies the same lower bound as ClaimVipRewardRequest. Both values of isPack2 are allowed,
    /// and the store fields are not looked at.
    /// </summary>
    public override bool IsValid() => level > 0;
}

[MessagePackObject]
public sealed class ClaimVipPurchaseResponse : INetData, INetResponse
{
    /// <summary>
    /// Null until the code that builds the reply assigns it, since the constructors set only the
    /// header.
    /// </summary>
    [Key(0)]
    public GiftPack? reward;

    public ClaimVipPurchaseResponse()
        : base(new ResponseHeader()) { }

    public ClaimVipPurchaseResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
