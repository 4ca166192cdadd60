/*
 * Defines the two exchanges of the wish box event. EventWishBoxInitListWishRequest saves the
 * wished counts, while EventWishBoxRequest sends a pack number with store purchase details and is
 * answered with a gift pack. The namespace ends in Event, so code outside it needs that using
 * directive.
 */
using MessagePack;

namespace Share.APIServer.Request.Event;

/// <summary>Saves the player's wishes, as counts by item id.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_WISH_BOX_INIT)]
public sealed class EventWishBoxInitListWishRequest(Dictionary<string, int>? listWish)
    : INetData(DeclaredHeader<EventWishBoxInitListWishRequest>(ENetType.REQUEST)),
        INetRequest<EventWishBoxInitListWishResponse>
{
    /// <summary>
    /// An item id occurs once at most, with its count as the value: {"a": 2, "b": 1} asks for two
    /// of a and one of b.
    /// </summary>
    [Key(0)]
    public Dictionary<string, int>? listWish = listWish;
}

[MessagePackObject]
public sealed class EventWishBoxInitListWishResponse : INetData, INetResponse
{
    public EventWishBoxInitListWishResponse()
        : base(new ResponseHeader()) { }

    public EventWishBoxInitListWishResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Makes a wish with one of the three packs.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_WISH_BOX)]
public sealed class EventWishBoxRequest(int packWish, string? transactionId, string? receipt)
    : INetData(DeclaredHeader<EventWishBoxRequest>(ENetType.REQUEST)),
        INetRequest<EventWishBoxResponse>
{
    [Key(0)]
    public int packWish = packWish;

    [Key(1)]
    public string? transactionId = transactionId;

    [Key(2)]
    public string? receipt = receipt;

    /// <summary>
    /// Both ends of the range count: 1, 2 and 3 pass, 0 and 4 fail.
    /// </summary>
    public override bool IsValid() => packWish is >= 1 and <= 3;
}

[MessagePackObject]
public sealed class EventWishBoxResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventWishBoxResponse()
        : base(new ResponseHeader()) { }

    public EventWishBoxResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
