using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Uses consumables, with a race where the item asks for one.</summary>
[MessagePackObject, Command(NetAPICommand.USE_ITEM_CONSUMABLE)]
public sealed class UseItemConsumableRequest(ItemConsumableType itemType, int quantity, int idxRace, string? itemId)
    : NetRequest<UseItemConsumableResponse>
{
    [Key(0)]
    public ItemConsumableType itemType = itemType;

    [Key(1)]
    public int quantity = quantity;

    [Key(2)]
    public int idxRace = idxRace;

    [Key(3)]
    public string? itemId = itemId;
}

[MessagePackObject]
public sealed class UseItemConsumableResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public UseItemConsumableResponse() { }

    public UseItemConsumableResponse(INetData request)
        : base(request) { }
}

/// <summary>Opens choice chests, for one item or for a quantity of each of several.</summary>
[MessagePackObject, Command(NetAPICommand.USE_ITEM_CHOICE_CHEST)]
public sealed class UseItemChoiceChestRequest(
    string? itemId,
    string? itemChoiceId,
    Dictionary<string, int>? itemChoices
) : NetRequest<UseItemChoiceChestResponse>
{
    [Key(0)]
    public string? itemId = itemId;

    [Key(1)]
    public string? itemChoiceId = itemChoiceId;

    [Key(2)]
    public Dictionary<string, int>? itemChoices = itemChoices;
}

[MessagePackObject]
public sealed class UseItemChoiceChestResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public UseItemChoiceChestResponse() { }

    public UseItemChoiceChestResponse(INetData request)
        : base(request) { }
}

/// <summary>Trades items by a row of the exchange table.</summary>
[MessagePackObject, Command(NetAPICommand.EXCHANGE_ITEM)]
public sealed class ExchangeItemRequest(ItemRewardType itemType, int confId, int quantity)
    : NetRequest<ExchangeItemResponse>
{
    [Key(0)]
    public ItemRewardType itemType = itemType;

    [Key(1)]
    public int confId = confId;

    [Key(2)]
    public int quantity = quantity;

    public override bool IsValid() => quantity > 0;
}

[MessagePackObject]
public sealed class ExchangeItemResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ExchangeItemResponse() { }

    public ExchangeItemResponse(INetData request)
        : base(request) { }
}

/// <summary>Asks a development server for an item.</summary>
[MessagePackObject, Command(NetAPICommand.DEV_GRANT_ITEM)]
public sealed class DevGrantItemRequest(string? itemId) : NetRequest<DevGrantItemResponse>
{
    [Key(0)]
    public string? itemId = itemId;

    public override bool IsValid() => !string.IsNullOrEmpty(itemId);
}

[MessagePackObject]
public sealed class DevGrantItemResponse : NetResponse
{
    public DevGrantItemResponse() { }

    public DevGrantItemResponse(INetData request)
        : base(request) { }
}
