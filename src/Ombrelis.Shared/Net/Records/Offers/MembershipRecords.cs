using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims a monthly card bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_MONTHLY_CARD)]
public sealed class ClaimMonthlyCardRequest(string? productId, string? transactionId, string? receipt)
    : StoreReceiptRequest<ClaimMonthlyCardResponse>(productId, transactionId, receipt);

[MessagePackObject]
public sealed class ClaimMonthlyCardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimMonthlyCardResponse() { }

    public ClaimMonthlyCardResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys a monthly card without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_MONTHLY_CARD)]
public sealed class BuyMonthlyCardRequest(string? productId) : NetRequest<BuyMonthlyCardResponse>
{
    [Key(0)]
    public string? productId = productId;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class BuyMonthlyCardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public BuyMonthlyCardResponse() { }

    public BuyMonthlyCardResponse(INetData request)
        : base(request) { }
}

/// <summary>Marks the monthly card's discount as used.</summary>
[MessagePackObject, Command(NetAPICommand.MARK_AS_BOUGHT_OFFER_PACK)]
public sealed class MarkAsBoughtMonthlyOfferPackRequest : NetRequest<MarkAsBoughtMonthlyOfferPackResponse>;

[MessagePackObject]
public sealed class MarkAsBoughtMonthlyOfferPackResponse : NetResponse
{
    public MarkAsBoughtMonthlyOfferPackResponse() { }

    public MarkAsBoughtMonthlyOfferPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Reports a subscription bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.SUBSCRIPTION)]
public sealed class SubscriptionRequest(string? productId, bool isTrial, string? transactionId, string? receipt)
    : NetRequest<SubscriptionResponse>
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public bool isTrial = isTrial;

    [Key(2)]
    public string? transactionId = transactionId;

    [Key(3)]
    public string? receipt = receipt;
}

[MessagePackObject]
public sealed class SubscriptionResponse : NetResponse
{
    public SubscriptionResponse() { }

    public SubscriptionResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys a subscription without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_TEST_SUBSCRIPTION)]
public sealed class BuySubscriptionForTestRequest(string? productId) : NetRequest<BuySubscriptionForTestResponse>
{
    [Key(0)]
    public string? productId = productId;
}

[MessagePackObject]
public sealed class BuySubscriptionForTestResponse : NetResponse
{
    public BuySubscriptionForTestResponse() { }

    public BuySubscriptionForTestResponse(INetData request)
        : base(request) { }
}

/// <summary>Extends a subscription that the store renewed.</summary>
[MessagePackObject, Command(NetAPICommand.SUBSCRIPTION_EXTEND)]
public sealed class SubscriptionExtendDateRequest(string? productId, string? extendDate)
    : NetRequest<SubscriptionExtendDateResponse>
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public string? extendDate = extendDate == "" ? null : extendDate;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class SubscriptionExtendDateResponse : NetResponse
{
    public SubscriptionExtendDateResponse() { }

    public SubscriptionExtendDateResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims the reward of a VIP level.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_VIP_REWARD_REWARD)]
public sealed class ClaimVipRewardRequest(int level) : NetRequest<ClaimVipRewardResponse>
{
    [Key(0)]
    public int level = level;

    public override bool IsValid() => level > 0;
}

[MessagePackObject]
public sealed class ClaimVipRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimVipRewardResponse() { }

    public ClaimVipRewardResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a VIP pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_VIP_PURCHASE)]
public sealed class ClaimVipPurchaseRequest(int level, bool isPack2, string? transactionId, string? receipt)
    : NetRequest<ClaimVipPurchaseResponse>
{
    [Key(0)]
    public int level = level;

    [Key(1)]
    public bool isPack2 = isPack2;

    [Key(2)]
    public string? transactionId = transactionId;

    [Key(3)]
    public string? receipt = receipt;

    public override bool IsValid() => level > 0;
}

[MessagePackObject]
public sealed class ClaimVipPurchaseResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimVipPurchaseResponse() { }

    public ClaimVipPurchaseResponse(INetData request)
        : base(request) { }
}
