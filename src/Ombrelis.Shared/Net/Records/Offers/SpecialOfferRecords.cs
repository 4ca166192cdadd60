using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims the reward of one of the big offers.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_BIG_OFFER_REWARD)]
public sealed class ClaimBigOfferRequest(int type) : NetRequest<ClaimBigOfferResponse>
{
    public const int TYPE_FIRST_PURCHASE = 0;
    public const int TYPE_GIFT_OF_SAINT = 1;
    public const int TYPE_MIRACLE_GIFT = 2;
    public const int TYPE_FORTUNE_GIFT = 3;

    [Key(0)]
    public int type = type;

    public override bool IsValid() => type is >= TYPE_FIRST_PURCHASE and <= TYPE_FORTUNE_GIFT;
}

[MessagePackObject]
public sealed class ClaimBigOfferResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimBigOfferResponse() { }

    public ClaimBigOfferResponse(INetData request)
        : base(request) { }
}

/// <summary>The player saw the tab of one of the big offers.</summary>
[MessagePackObject, Command(NetAPICommand.SEE_EVENT)]
public sealed class SeeEventMessage(int type) : NetClientMessage
{
    public const int GIFT_OF_SAINT = 1;
    public const int MIRACLE_GIFT = 2;
    public const int FORTUNE_GIFT = 3;

    [Key(0)]
    public int type = type;
}

/// <summary>Swaps the hero of the special beginner pack.</summary>
[MessagePackObject, Command(NetAPICommand.SWAP_HERO_SPECIAL_PACK)]
public sealed class SwapHeroSpecialPackRequest(string? heroCatalogId) : NetRequest<SwapHeroSpecialPackResponse>
{
    [Key(0)]
    public string? heroCatalogId = heroCatalogId;
}

[MessagePackObject]
public sealed class SwapHeroSpecialPackResponse : NetResponse
{
    public SwapHeroSpecialPackResponse() { }

    public SwapHeroSpecialPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Saves the player's pick among the limited offers. It is not answered.</summary>
[MessagePackObject, Command(NetAPICommand.SAVE_LIMIT_OFFER_DESTINY)]
public sealed class SaveLimitOfferDestinyRequest(int productId, int merchantType, int merchantItemId) : NetRequest
{
    [Key(0)]
    public int productId = productId;

    [Key(1)]
    public int merchantType = merchantType;

    [Key(2)]
    public int merchantItemId = merchantItemId;

    public override bool IsValid() => productId >= 1 && merchantItemId > 0;
}

/// <summary>Claims a pack offered at login.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_LOGIN_OFFER_PACK)]
public sealed class ClaimLoginOfferPackRequest(string? remoteId, string? catatlogId)
    : NetRequest<ClaimLoginOfferPackResponse>
{
    [Key(0)]
    public string? remoteId = remoteId;

    [Key(1)]
    public string? catalogId = catatlogId;
}

[MessagePackObject]
public sealed class ClaimLoginOfferPackResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimLoginOfferPackResponse() { }

    public ClaimLoginOfferPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Saves how many more times the login offer shows.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_LOGIN_OFFER_PACK)]
public sealed class UpdateLoginOfferPackRequest(int limitShowUp) : NetRequest<UpdateLoginOfferPackResponse>
{
    [Key(0)]
    public int limitShowUp = limitShowUp;
}

[MessagePackObject]
public sealed class UpdateLoginOfferPackResponse : NetResponse
{
    public UpdateLoginOfferPackResponse() { }

    public UpdateLoginOfferPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a personal offer bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_PERSONAL_OFFER)]
public sealed class ClaimPersonalOfferRequest(
    string? productId,
    int merchantItemId,
    string? transactionId,
    string? receipt,
    int indexPack
) : NetRequest<ClaimPersonalOfferResponse>
{
    [Key(0)]
    public string? productId = productId;

    [Key(1)]
    public int merchantItemId = merchantItemId;

    [Key(2)]
    public string? transactionId = transactionId;

    [Key(3)]
    public string? receipt = receipt;

    [Key(4)]
    public int indexPack = indexPack;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class ClaimPersonalOfferResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimPersonalOfferResponse() { }

    public ClaimPersonalOfferResponse(INetData request)
        : base(request) { }
}

/// <summary>Saves the items picked for a personal offer.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_CUSTOM_ITEM_PERSONAL_OFFER)]
public sealed class UpdateCustomItemPersonalOfferRequest(int merchantItemId, Dictionary<int, string>? customItems)
    : NetRequest<UpdateCustomItemPersonalOfferResponse>
{
    [Key(0)]
    public int merchantItemId = merchantItemId;

    [Key(1)]
    public Dictionary<int, string>? customItems = customItems;
}

[MessagePackObject]
public sealed class UpdateCustomItemPersonalOfferResponse : NetResponse
{
    public UpdateCustomItemPersonalOfferResponse() { }

    public UpdateCustomItemPersonalOfferResponse(INetData request)
        : base(request) { }
}
