/*
 * Defines the messages for exchanging event currency, acting in the key dungeon, claiming lost
 * treasure and using collector events. A request stores its constructor arguments in integer-keyed
 * fields, and some requests override IsValid to reject values outside their range before any game
 * rule is consulted. The response type named in INetRequest is then built from the request, which
 * supplies the header, and its payload fields are assigned separately. Key numbers are the wire
 * layout, so renumbering or retyping a member breaks any peer that still uses the old layout.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Trades an event's currency by a row of its exchange table.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_EXCHANGE_ITEM)]
public sealed class EventExchangeItemRequest(GameEventType eventType, int confId, int quantity)
    : INetData(DeclaredHeader<EventExchangeItemRequest>(ENetType.REQUEST)),
        INetRequest<EventExchangeItemResponse>
{
    [Key(0)]
    public GameEventType eventType = eventType;

    [Key(1)]
    public int confId = confId;

    [Key(2)]
    public int quantity = quantity;

    /// <summary>
    /// A quantity of 1 passes, while 0 and -5 fail. Only the sign is checked here: eventType and
    /// confId do not affect the result.
    /// </summary>
    public override bool IsValid() => quantity > 0;
}

[MessagePackObject]
public sealed class EventExchangeItemResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public EventExchangeItemResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Reads the header from the request, so a null request throws here. giftPack is left null for
    /// the caller to fill.
    /// </summary>
    public EventExchangeItemResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Takes one action in the key dungeon. The brick index is -1 unless a key is used.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_COLLECT_KEY)]
public sealed class EventCollectKeyRequest(
    GameEventType eventType,
    EvtCollectKeyRequestAction act,
    int brickIndex,
    List<string>? itemDesireSelected,
    bool useDefault
) : INetData(DeclaredHeader<EventCollectKeyRequest>(ENetType.REQUEST)), INetRequest<EventCollectKeyResponse>
{
    [Key(0)]
    public GameEventType eventType = eventType;

    /// <summary>
    /// MessagePack writes an enum as its underlying number by default, so the declaration order of
    /// EvtCollectKeyRequestAction is part of the protocol: USE_KEY is 0 and AUTO_SEARCH is 4. New
    /// actions belong at the end.
    /// </summary>
    [Key(1)]
    public EvtCollectKeyRequestAction act = act;

    [Key(2)]
    public int brickIndex = brickIndex;

    [Key(3)]
    public List<string>? itemDesireSelected = itemDesireSelected;

    [Key(4)]
    public bool useDefault = useDefault;
}

[MessagePackObject]
public sealed class EventCollectKeyResponse : INetData, INetResponse
{
    /// <summary>
    /// An int cannot be null, so an answer that never assigns this field sends 0, unlike the two
    /// nullable members below.
    /// </summary>
    [Key(0)]
    public int rewardId;

    [Key(1)]
    public GiftPack? giftPack;

    [Key(2)]
    public Dictionary<int, int>? listRewardsAutoSearch;

    public EventCollectKeyResponse()
        : base(new ResponseHeader()) { }

    public EventCollectKeyResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a quest reward or the final chest of the lost treasure.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_COLLECT_LOST_TREASURE)]
public sealed class EventCollectLostTreasureRequest(int idx, int typeReward)
    : INetData(DeclaredHeader<EventCollectLostTreasureRequest>(ENetType.REQUEST)),
        INetRequest<EventCollectLostTreasureResponse>
{
    /// <summary>
    /// These four constants are the accepted values of typeReward. MessagePack does not serialize
    /// constants, so they take no key and only their numbers travel.
    /// </summary>
    public const int COLLECT_QUEST_SLOT = 0;
    public const int COLLECT_HORIZONTAL = 1;
    public const int COLLECT_VERTICAL = 2;
    public const int COLLECT_FINAL = 3;

    [Key(0)]
    public int idx = idx;

    [Key(1)]
    public int typeReward = typeReward;

    /// <summary>
    /// Both bounds are inclusive, and idx is checked the same way for each reward type. For
    /// example, idx 15 with typeReward 3 passes, while idx 0, idx 16 or typeReward 4 fails. The
    /// type check relies on the constants being contiguous from COLLECT_QUEST_SLOT to
    /// COLLECT_FINAL, so a new type above 3 also needs a new upper bound.
    /// </summary>
    public override bool IsValid() => idx is >= 1 and <= 15 && typeReward is >= COLLECT_QUEST_SLOT and <= COLLECT_FINAL;
}

[MessagePackObject]
public sealed class EventCollectLostTreasureResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public EventCollectLostTreasureResponse()
        : base(new ResponseHeader()) { }

    public EventCollectLostTreasureResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Opens a chest of a collector event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_COLLECTOR_CLAIM_CHEST)]
public sealed class EventCollectorClaimChestRequest(GameEventType eventType, int confId)
    : INetData(DeclaredHeader<EventCollectorClaimChestRequest>(ENetType.REQUEST)),
        INetRequest<EventCollectorClaimChestResponse>
{
    [Key(0)]
    public GameEventType eventType = eventType;

    [Key(1)]
    public int confId = confId;
}

[MessagePackObject]
public sealed class EventCollectorClaimChestResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public EventCollectorClaimChestResponse()
        : base(new ResponseHeader()) { }

    public EventCollectorClaimChestResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches how far each friend has come in a collector event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_COLLECTOR_GET_FRIEND_PROGRESS)]
public sealed class EventCollectorGetFriendProgressRequest(GameEventType eventType)
    : INetData(DeclaredHeader<EventCollectorGetFriendProgressRequest>(ENetType.REQUEST)),
        INetRequest<EventCollectorGetFriendProgressResponse>
{
    [Key(0)]
    public GameEventType eventType = eventType;
}

[MessagePackObject]
public sealed class EventCollectorGetFriendProgressResponse : INetData, INetResponse
{
    /// <summary>
    /// The integer key decides the wire position, so the different casing of this name has no
    /// effect on the format.
    /// </summary>
    [Key(0)]
    public List<SyncPlayerDataReceipt>? Receipts;

    public EventCollectorGetFriendProgressResponse()
        : base(new ResponseHeader()) { }

    public EventCollectorGetFriendProgressResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
