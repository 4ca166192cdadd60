using MessagePack;

namespace Share.APIServer.Request.RuneDivine;

/// <summary>Draws runes.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_GACHA)]
public sealed class RuneDivineGachaRequest(int numGacha) : NetRequest<RuneDivineGachaResponse>
{
    [Key(0)]
    public int numGacha = numGacha;
}

[MessagePackObject]
public sealed class RuneDivineGachaResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public RuneDivineGachaResponse() { }

    public RuneDivineGachaResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Breaks runes down.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_RECYCLE)]
public sealed class RuneDivineRecycleRequest(List<string>? listItem) : NetRequest<RuneDivineRecycleResponse>
{
    [Key(0)]
    public List<string>? listItem = listItem;
}

[MessagePackObject]
public sealed class RuneDivineRecycleResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public RuneDivineRecycleResponse() { }

    public RuneDivineRecycleResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Exchanges rune currency for an item.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_EXCHANGE_ITEM)]
public sealed class RuneDivineExchangeItemRequest(string? typeItem, int numExchange)
    : NetRequest<RuneDivineExchangeItemResponse>
{
    [Key(0)]
    public string? typeItem = typeItem;

    [Key(1)]
    public int numExchange = numExchange;
}

[MessagePackObject]
public sealed class RuneDivineExchangeItemResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public RuneDivineExchangeItemResponse() { }

    public RuneDivineExchangeItemResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Sells legendary rune cards.</summary>
[MessagePackObject, Command(NetAPICommand.RUNE_DIVINE_SELL_CARD_LEGEND)]
public sealed class RuneDivineSellItemCardLegendRequest(int quantity) : NetRequest<RuneDivineSellItemCardLegendResponse>
{
    [Key(0)]
    public int quantity = quantity;
}

[MessagePackObject]
public sealed class RuneDivineSellItemCardLegendResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public RuneDivineSellItemCardLegendResponse() { }

    public RuneDivineSellItemCardLegendResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
