/*
 * Carries the requests that fill, claim and refresh custom offers, with a separate pair for
 * dungeon offers. A claim has no item list, so the items chosen for the slots travel earlier, in a
 * select request. The kind of an ordinary offer is an int matched to constants on the request
 * types, while the dungeon messages send no kind because their command already sets them apart.
 * Both dungeon requests also have a parameterless constructor that swaps the declared header for
 * an empty RequestHeader.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Saves the items placed in a custom offer's slots.</summary>
[MessagePackObject, Command(NetAPICommand.SELECT_ITEM_CUSTOM_OFFER)]
public sealed class SelectItemCustomOfferRequest(int type, int pack, List<int>? listConfigId)
    : INetData(DeclaredHeader<SelectItemCustomOfferRequest>(ENetType.REQUEST)),
        INetRequest<SelectItemCustomOfferResponse>
{
    /// <summary>
    /// These numbers travel in key 0, so they must stay the same on both ends. Values 1 and 3 are
    /// declared again in ClaimCustomOfferRequest and have to be changed together with these.
    /// </summary>
    public const int TYPE_BIWEEKLY_OFFER = 1;
    public const int TYPE_EVENT_OFFER = 3;
    public const int TYPE_CUSTOM_DUNGEON_OFFER = 4;

    [Key(0)]
    public int type = type;

    [Key(1)]
    public int pack = pack;

    /// <summary>
    /// The list is nullable and this class adds no test for it, so a handler can meet null; the
    /// dungeon counterpart refuses null and empty lists in IsValid.
    /// </summary>
    [Key(2)]
    public List<int>? listConfigId = listConfigId;
}

[MessagePackObject]
public sealed class SelectItemCustomOfferResponse : INetData, INetResponse
{
    public SelectItemCustomOfferResponse()
        : base(new ResponseHeader()) { }

    public SelectItemCustomOfferResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a custom offer bought in the store. The monthly offer is type 2.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_CUSTOM_OFFER_REWARD)]
public sealed class ClaimCustomOfferRequest(int type, int pack, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<ClaimCustomOfferRequest>(ENetType.REQUEST)),
        INetRequest<ClaimCustomOfferResponse>
{
    public const int TYPE_DAILY_OFFER = 0;
    public const int TYPE_BIWEEKLY_OFFER = 1;
    public const int TYPE_EVENT_OFFER = 3;

    [Key(0)]
    public int type = type;

    [Key(1)]
    public int pack = pack;

    [Key(2)]
    public string? transactionId = transactionId;

    [Key(3)]
    public string? receipt = receipt;

    /// <summary>
    /// The lowest and highest constants form the range, so 0, 1, 2 and 3 pass, 2 among them
    /// although it has no constant here. -1 and 4 fail; 4 is the dungeon kind, which is claimed
    /// through ClaimCustomDungeonOfferRequest. A new kind above 3 needs the upper bound moved.
    /// </summary>
    public override bool IsValid() => type is >= TYPE_DAILY_OFFER and <= TYPE_EVENT_OFFER;
}

[MessagePackObject]
public sealed class ClaimCustomOfferResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimCustomOfferResponse()
        : base(new ResponseHeader()) { }

    public ClaimCustomOfferResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Rolls new daily custom offers.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_CUSTOM_DAILY_OFFER)]
public sealed class RefreshCustomDailyOfferRequest()
    : INetData(DeclaredHeader<RefreshCustomDailyOfferRequest>(ENetType.REQUEST)),
        INetRequest<RefreshCustomDailyOfferResponse>;

[MessagePackObject]
public sealed class RefreshCustomDailyOfferResponse : INetData, INetResponse
{
    /// <summary>
    /// The reply brings the rolled offers themselves, looked up by int key. Nothing is assigned at
    /// construction, so null means that no offers were filled in.
    /// </summary>
    [Key(0)]
    public Dictionary<int, PFShopCustomOffer>? newOffers;

    public RefreshCustomDailyOfferResponse()
        : base(new ResponseHeader()) { }

    public RefreshCustomDailyOfferResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the items placed in a dungeon offer's slots.</summary>
[MessagePackObject, Command(NetAPICommand.SELECT_ITEM_CUSTOM_DUNGEON_OFFER)]
public sealed class SelectItemCustomDungeonOfferRequest(int pack, List<int>? listConfigId)
    : INetData(DeclaredHeader<SelectItemCustomDungeonOfferRequest>(ENetType.REQUEST)),
        INetRequest<SelectItemCustomDungeonOfferResponse>
{
    /// <summary>
    /// Numbering starts at 1, so MessagePack writes nil at position 0 and the payload is [nil,
    /// pack, listConfigId]. That puts both fields where SelectItemCustomOfferRequest has them after
    /// its type; renumbering from 0 would shift them.
    /// </summary>
    [Key(1)]
    public int pack = pack;

    [Key(2)]
    public List<int>? listConfigId = listConfigId;

    // Key 0 stays empty, so the members cannot be read through the constructor. Made empty, header and all: the
    // frame's own header replaces it.
    [SerializationConstructor]
    public SelectItemCustomDungeonOfferRequest()
        : this(0, null) => Header = new RequestHeader();

    /// <summary>
    /// At least one item is required, and pack 0 is accepted. An object fresh from the
    /// parameterless constructor fails, because its list is still null.
    /// </summary>
    public override bool IsValid() => listConfigId is { Count: > 0 } && pack >= 0;
}

[MessagePackObject]
public sealed class SelectItemCustomDungeonOfferResponse : INetData, INetResponse
{
    public SelectItemCustomDungeonOfferResponse()
        : base(new ResponseHeader()) { }

    public SelectItemCustomDungeonOfferResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a dungeon offer bought in the store.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_CUSTOM_DUNGEON_OFFER)]
[method: SerializationConstructor]
public sealed class ClaimCustomDungeonOfferRequest(int pack)
    : INetData(DeclaredHeader<ClaimCustomDungeonOfferRequest>(ENetType.REQUEST)),
        INetRequest<ClaimCustomDungeonOfferResponse>
{
    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public ClaimCustomDungeonOfferRequest()
        : this(0) => Header = new RequestHeader();

    /// <summary>
    /// The attribute on the primary constructor makes MessagePack pass key 0 through it, so a
    /// deserialized request starts with the declared header, not the empty one.
    /// </summary>
    [Key(0)]
    public int pack = pack;

    /// <summary>
    /// Refuses 0, the value the parameterless constructor leaves, so an object that was never
    /// filled in does not pass.
    /// </summary>
    public override bool IsValid() => pack > 0;
}

[MessagePackObject]
public sealed class ClaimCustomDungeonOfferResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimCustomDungeonOfferResponse()
        : base(new ResponseHeader()) { }

    public ClaimCustomDungeonOfferResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
