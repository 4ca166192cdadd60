using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims gems bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_GEM_SHOP)]
public sealed class ClaimGemShopRequest(string? productId, string? transactionId, string? receipt)
    : StoreReceiptRequest<ClaimGemShopResponse>(productId, transactionId, receipt);

[MessagePackObject]
public sealed class ClaimGemShopResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimGemShopResponse() { }

    public ClaimGemShopResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys gems without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_GEM_SHOP)]
public sealed class BuyGemShopRequest(string? productId) : NetRequest<BuyGemShopResponse>
{
    [Key(0)]
    public string? productId = productId;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class BuyGemShopResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public BuyGemShopResponse() { }

    public BuyGemShopResponse(INetData request)
        : base(request) { }
}

/// <summary>
/// Names an offer pack: its product, the merchant that sells it and the merchant's item, and whether an event offers it.
/// Only its kinds travel, each under its own command, so the base carries no mark of its own.
/// </summary>
public abstract class OfferPackRequest<TResponse>(
    string? productId,
    int merchantType,
    int merchantItemId,
    bool isEventOffer
) : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public int merchantType = merchantType;

    [Key(2)]
    public int merchantItemId = merchantItemId;

    [Key(3)]
    public bool isEventOffer = isEventOffer;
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
) : OfferPackRequest<ClaimIAPPackResponse>(productId, merchantType, merchantItemId, isEventOffer)
{
    [Key(4)]
    public string? transactionId = transactionId;

    [Key(5)]
    public string? receipt = receipt;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class ClaimIAPPackResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimIAPPackResponse() { }

    public ClaimIAPPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys an offer pack without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_IAP_PACK)]
public sealed class BuyIAPPackRequest(string? productId, int merchantType, int merchantItemId, bool isEventOffer)
    : OfferPackRequest<BuyIAPPackResponse>(productId, merchantType, merchantItemId, isEventOffer)
{
    public override bool IsValid() => !string.IsNullOrEmpty(productId) && merchantItemId > 0;
}

[MessagePackObject]
public sealed class BuyIAPPackResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public BuyIAPPackResponse() { }

    public BuyIAPPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a wishing bundle or limited offer pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.IAP_PACK_EXTEND_BUY)]
public sealed class IAPPackExtendBuyRequest(
    string? productId,
    string? transactionId,
    string? receipt,
    IAPPackExtendBuyRequest.ExtendFeatureType type
) : StoreReceiptRequest<IAPPackExtendBuyResponse>(productId, transactionId, receipt)
{
    public enum ExtendFeatureType
    {
        WishingBundle,
        TheLimitedOffer,
    }

    [Key(3)]
    public ExtendFeatureType type = type;
}

[MessagePackObject]
public sealed class IAPPackExtendBuyResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public IAPPackExtendBuyResponse() { }

    public IAPPackExtendBuyResponse(INetData request)
        : base(request) { }
}

/// <summary>Hands over a pending store purchase that matches no known pack.</summary>
[MessagePackObject, Command(NetAPICommand.TRY_HANDLER_TRANSACTION_BUY_ON_PENDING)]
public sealed class HandlerPackConfirmRequest(string? prodId, string? transID, string? recipt)
    : NetRequest<HandlerPackConfirmResponse>
{
    [Key(0)]
    public string? prodId = prodId;

    [Key(1)]
    public string? transID = transID;

    [Key(2)]
    public string? recipt = recipt;
}

[MessagePackObject]
public sealed class HandlerPackConfirmResponse : NetResponse
{
    public HandlerPackConfirmResponse() { }

    public HandlerPackConfirmResponse(INetData request)
        : base(request) { }
}
