/*
 * Carries four rune operations as request and response pairs. Each request names its API command
 * in the Command attribute and its answering type in the INetRequest argument, fills its keyed
 * fields from the constructor arguments and builds its header from its own type. The matching
 * response derives its header from the request's header and hands back the outcome in giftPack.
 * Integer keys place members on the wire by position, so both ends must agree on key numbers and
 * types, while member names do not travel.
 */
using MessagePack;

namespace Share.APIServer.Request.RuneDivine;

/// <summary>Draws runes.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_GACHA)]
public sealed class RuneDivineGachaRequest(int numGacha)
    : INetData(DeclaredHeader<RuneDivineGachaRequest>(ENetType.REQUEST)),
        INetRequest<RuneDivineGachaResponse>
{
    [Key(0)]
    public int numGacha = numGacha;
}

[MessagePackObject]
public sealed class RuneDivineGachaResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    /// <summary>
    /// MessagePack can create the object through this constructor and set giftPack afterwards; the
    /// other constructor needs a request, which is not part of the payload.
    /// </summary>
    public RuneDivineGachaResponse()
        : base(new ResponseHeader()) { }

    public RuneDivineGachaResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Breaks runes down.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_RECYCLE)]
public sealed class RuneDivineRecycleRequest(List<string>? listItem)
    : INetData(DeclaredHeader<RuneDivineRecycleRequest>(ENetType.REQUEST)),
        INetRequest<RuneDivineRecycleResponse>
{
    /// <summary>
    /// The list is held by reference, so a change the caller makes before serialization is sent
    /// too.
    /// </summary>
    [Key(0)]
    public List<string>? listItem = listItem;
}

[MessagePackObject]
public sealed class RuneDivineRecycleResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public RuneDivineRecycleResponse()
        : base(new ResponseHeader()) { }

    public RuneDivineRecycleResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Exchanges rune currency for an item.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_EXCHANGE_ITEM)]
public sealed class RuneDivineExchangeItemRequest(string? typeItem, int numExchange)
    : INetData(DeclaredHeader<RuneDivineExchangeItemRequest>(ENetType.REQUEST)),
        INetRequest<RuneDivineExchangeItemResponse>
{
    [Key(0)]
    public string? typeItem = typeItem;

    /// <summary>
    /// Key numbers follow the constructor's parameter order, because MessagePack matches parameters
    /// to integer keys by index: typeItem is 0 and numExchange is 1. Moving one without the other
    /// breaks reading.
    /// </summary>
    [Key(1)]
    public int numExchange = numExchange;
}

[MessagePackObject]
public sealed class RuneDivineExchangeItemResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public RuneDivineExchangeItemResponse()
        : base(new ResponseHeader()) { }

    public RuneDivineExchangeItemResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Sells legendary rune cards.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_SELL_CARD_LEGEND)]
public sealed class RuneDivineSellItemCardLegendRequest(int quantity)
    : INetData(DeclaredHeader<RuneDivineSellItemCardLegendRequest>(ENetType.REQUEST)),
        INetRequest<RuneDivineSellItemCardLegendResponse>
{
    [Key(0)]
    public int quantity = quantity;
}

[MessagePackObject]
public sealed class RuneDivineSellItemCardLegendResponse : INetData, INetResponse
{
    /// <summary>
    /// Neither constructor sets this, so it stays null until the code building the answer assigns
    /// it.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public RuneDivineSellItemCardLegendResponse()
        : base(new ResponseHeader()) { }

    public RuneDivineSellItemCardLegendResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
