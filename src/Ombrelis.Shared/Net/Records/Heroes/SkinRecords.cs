using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Dresses a hero in a skin.</summary>
[MessagePackObject, Command(NetAPICommand.SKIN_EQUIP)]
public sealed class SkinEquipRequest(string? heroInstanceId, int skinId) : NetRequest<SkinEquipResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public int skinId = skinId;

    public override bool IsValid() => skinId >= 0;
}

[MessagePackObject]
public sealed class SkinEquipResponse : NetResponse
{
    public SkinEquipResponse() { }

    public SkinEquipResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a skin pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_SKIN_PACK)]
public sealed class ClaimSkinPackRequest(string? productId) : NetRequest<ClaimSkinPackResponse>
{
    [Key(0)]
    public string? productId = productId;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class ClaimSkinPackResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ClaimSkinPackResponse() { }

    public ClaimSkinPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys a skin pack without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_SKIN_PACK)]
public sealed class BuySkinPackRequest(string? productId) : NetRequest<BuySkinPackResponse>
{
    [Key(0)]
    public string? productId = productId;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class BuySkinPackResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuySkinPackResponse() { }

    public BuySkinPackResponse(INetData request)
        : base(request) { }
}

/// <summary>Marks skin offers as seen.</summary>
[MessagePackObject, Command(NetAPICommand.MARK_SEEN_SKIN_OFFER)]
public sealed class MarkSeenSkinOfferRequest(List<int>? seenSkinIds) : NetRequest<MarkSeenSkinOfferResponse>
{
    [Key(0)]
    public List<int>? seenSkinIds = seenSkinIds;
}

[MessagePackObject]
public sealed class MarkSeenSkinOfferResponse : NetResponse
{
    [Key(0)]
    public List<int>? seenSkinIds;

    public MarkSeenSkinOfferResponse() { }

    public MarkSeenSkinOfferResponse(INetData request)
        : base(request) { }
}

/// <summary>Opens a skin package.</summary>
[MessagePackObject, Command(NetAPICommand.OPEN_SKIN_PACKAGE)]
public sealed class OpenSkinPackageRequest : NetRequest<OpenSkinPackageResponse>;

[MessagePackObject]
public sealed class OpenSkinPackageResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public OpenSkinPackageResponse() { }

    public OpenSkinPackageResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
