/*
 * Carries the skin calls: equipping one, claiming or buying a pack, marking offers as seen and
 * opening a package. Requests are filled through their primary constructors and tied to a response
 * type by INetRequest; responses are built from the request's header and then given their results.
 * Claiming, buying and opening each answer with a GiftPack, equipping adds no fields, and marking
 * offers answers with a list of skin ids.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Dresses a hero in a skin.</summary>
[MessagePackObject, Command(NetAPICommand.SKIN_EQUIP)]
public sealed class SkinEquipRequest(string? heroInstanceId, int skinId)
    : INetData(DeclaredHeader<SkinEquipRequest>(ENetType.REQUEST)),
        INetRequest<SkinEquipResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public int skinId = skinId;

    /// <summary>
    /// Skin 0 passes and only negative ids fail. Whether the hero can wear the skin is not
    /// something this check can tell.
    /// </summary>
    public override bool IsValid() => skinId >= 0;
}

[MessagePackObject]
public sealed class SkinEquipResponse : INetData, INetResponse
{
    public SkinEquipResponse()
        : base(new ResponseHeader()) { }

    public SkinEquipResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a skin pack bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_SKIN_PACK)]
public sealed class ClaimSkinPackRequest(string? productId)
    : INetData(DeclaredHeader<ClaimSkinPackRequest>(ENetType.REQUEST)),
        INetRequest<ClaimSkinPackResponse>
{
    [Key(0)]
    public string? productId = productId;

    /// <summary>
    /// A null or empty product id names no pack, so it fails here; the test does not look the id
    /// up.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class ClaimSkinPackResponse : INetData, INetResponse
{
    /// <summary>
    /// Null after either constructor, so the answering code has to assign the pack's contents.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public ClaimSkinPackResponse()
        : base(new ResponseHeader()) { }

    public ClaimSkinPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys a skin pack without the store.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_SKIN_PACK)]
public sealed class BuySkinPackRequest(string? productId)
    : INetData(DeclaredHeader<BuySkinPackRequest>(ENetType.REQUEST)),
        INetRequest<BuySkinPackResponse>
{
    /// <summary>
    /// Has the same single key as ClaimSkinPackRequest, so the payloads look alike; the command is
    /// what tells a purchase from a claim.
    /// </summary>
    [Key(0)]
    public string? productId = productId;

    public override bool IsValid() => !string.IsNullOrEmpty(productId);
}

[MessagePackObject]
public sealed class BuySkinPackResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public BuySkinPackResponse()
        : base(new ResponseHeader()) { }

    public BuySkinPackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Marks skin offers as seen.</summary>
[MessagePackObject, Command(NetAPICommand.MARK_SEEN_SKIN_OFFER)]
public sealed class MarkSeenSkinOfferRequest(List<int>? seenSkinIds)
    : INetData(DeclaredHeader<MarkSeenSkinOfferRequest>(ENetType.REQUEST)),
        INetRequest<MarkSeenSkinOfferResponse>
{
    /// <summary>
    /// A whole batch goes in one request: having seen skins 3 and 7 takes one list of two ids, not
    /// two calls.
    /// </summary>
    [Key(0)]
    public List<int>? seenSkinIds = seenSkinIds;
}

[MessagePackObject]
public sealed class MarkSeenSkinOfferResponse : INetData, INetResponse
{
    /// <summary>
    /// Not copied from the request, even though the response constructor receives it; the answering
    /// code must set this list itself.
    /// </summary>
    [Key(0)]
    public List<int>? seenSkinIds;

    public MarkSeenSkinOfferResponse()
        : base(new ResponseHeader()) { }

    public MarkSeenSkinOfferResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Opens a skin package.</summary>
[MessagePackObject, Command(NetAPICommand.OPEN_SKIN_PACKAGE)]
public sealed class OpenSkinPackageRequest()
    : INetData(DeclaredHeader<OpenSkinPackageRequest>(ENetType.REQUEST)),
        INetRequest<OpenSkinPackageResponse>;

[MessagePackObject]
public sealed class OpenSkinPackageResponse : INetData, INetResponse
{
    /// <summary>
    /// The request adds no fields of its own, so this pack is the only sign in the payload of what
    /// was opened.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public OpenSkinPackageResponse()
        : base(new ResponseHeader()) { }

    public OpenSkinPackageResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
