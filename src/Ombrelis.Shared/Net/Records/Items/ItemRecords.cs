/*
 * Carries the item calls: using consumables, opening choice chests, exchanging items and asking a
 * development server for one. Each request copies its arguments into keyed fields and names its
 * response type through INetRequest. The response constructor takes the request to build its
 * header, and the answering code then fills in the GiftPack. The development grant is the
 * exception, as its response adds no fields.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Uses consumables, with a race where the item asks for one.</summary>
[MessagePackObject, Command(NetAPICommand.USE_ITEM_CONSUMABLE)]
public sealed class UseItemConsumableRequest(ItemConsumableType itemType, int quantity, int idxRace, string? itemId)
    : INetData(DeclaredHeader<UseItemConsumableRequest>(ENetType.REQUEST)),
        INetRequest<UseItemConsumableResponse>
{
    /// <summary>
    /// Sent along with itemId, so both the kind of consumable and the string id reach the server.
    /// </summary>
    [Key(0)]
    public ItemConsumableType itemType = itemType;

    [Key(1)]
    public int quantity = quantity;

    /// <summary>
    /// An int cannot be left out, so some number travels even for an item that asks for no race.
    /// </summary>
    [Key(2)]
    public int idxRace = idxRace;

    [Key(3)]
    public string? itemId = itemId;
}

[MessagePackObject]
public sealed class UseItemConsumableResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public UseItemConsumableResponse()
        : base(new ResponseHeader()) { }

    public UseItemConsumableResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Opens choice chests, for one item or for a quantity of each of several.</summary>
[MessagePackObject, Command(NetAPICommand.USE_ITEM_CHOICE_CHEST)]
public sealed class UseItemChoiceChestRequest(
    string? itemId,
    string? itemChoiceId,
    Dictionary<string, int>? itemChoices
) : INetData(DeclaredHeader<UseItemChoiceChestRequest>(ENetType.REQUEST)), INetRequest<UseItemChoiceChestResponse>
{
    [Key(0)]
    public string? itemId = itemId;

    /// <summary>
    /// Serves the case of one chosen item. It and itemChoices both have a key and both travel, so
    /// the form not in use goes as null.
    /// </summary>
    [Key(1)]
    public string? itemChoiceId = itemChoiceId;

    /// <summary>
    /// Maps each chosen item to its quantity: an entry of 2 for one id and 3 for another asks for
    /// five items from a single request.
    /// </summary>
    [Key(2)]
    public Dictionary<string, int>? itemChoices = itemChoices;
}

[MessagePackObject]
public sealed class UseItemChoiceChestResponse : INetData, INetResponse
{
    /// <summary>
    /// A single pack for the whole request, even when itemChoices names several items.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public UseItemChoiceChestResponse()
        : base(new ResponseHeader()) { }

    public UseItemChoiceChestResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Trades items by a row of the exchange table.</summary>
[MessagePackObject, Command(NetAPICommand.EXCHANGE_ITEM)]
public sealed class ExchangeItemRequest(ItemRewardType itemType, int confId, int quantity)
    : INetData(DeclaredHeader<ExchangeItemRequest>(ENetType.REQUEST)),
        INetRequest<ExchangeItemResponse>
{
    [Key(0)]
    public ItemRewardType itemType = itemType;

    /// <summary>
    /// Picks the row of the exchange table, so the request carries no price; the terms must come
    /// from that row.
    /// </summary>
    [Key(1)]
    public int confId = confId;

    [Key(2)]
    public int quantity = quantity;

    /// <summary>
    /// At least one trade is needed: 1 passes, while 0 and negative quantities fail before the row
    /// is considered.
    /// </summary>
    public override bool IsValid() => quantity > 0;
}

[MessagePackObject]
public sealed class ExchangeItemResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ExchangeItemResponse()
        : base(new ResponseHeader()) { }

    public ExchangeItemResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Asks a development server for an item.</summary>
[MessagePackObject, Command(NetAPICommand.DEV_GRANT_ITEM)]
public sealed class DevGrantItemRequest(string? itemId)
    : INetData(DeclaredHeader<DevGrantItemRequest>(ENetType.REQUEST)),
        INetRequest<DevGrantItemResponse>
{
    [Key(0)]
    public string? itemId = itemId;

    /// <summary>
    /// Tests only that an id was given; it does not tell whether such an item exists.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(itemId);
}

[MessagePackObject]
public sealed class DevGrantItemResponse : INetData, INetResponse
{
    public DevGrantItemResponse()
        : base(new ResponseHeader()) { }

    public DevGrantItemResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
