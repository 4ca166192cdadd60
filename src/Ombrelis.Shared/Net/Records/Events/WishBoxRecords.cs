using MessagePack;

namespace Share.APIServer.Request.Event;

/// <summary>Saves the player's wishes, as counts by item id.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_WISH_BOX_INIT)]
public sealed class EventWishBoxInitListWishRequest(Dictionary<string, int>? listWish)
    : NetRequest<EventWishBoxInitListWishResponse>
{
    [Key(0)]
    public Dictionary<string, int>? listWish = listWish;
}

[MessagePackObject]
public sealed class EventWishBoxInitListWishResponse : NetResponse
{
    public EventWishBoxInitListWishResponse() { }

    public EventWishBoxInitListWishResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Makes a wish with one of the three packs.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_WISH_BOX)]
public sealed class EventWishBoxRequest(int packWish, string? transactionId, string? receipt)
    : NetRequest<EventWishBoxResponse>
{
    [Key(0)]
    public int packWish = packWish;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;

    public override bool IsValid() => packWish is >= 1 and <= 3;
}

[MessagePackObject]
public sealed class EventWishBoxResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventWishBoxResponse() { }

    public EventWishBoxResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
