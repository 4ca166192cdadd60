using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Brings the client's copy of the player up to date.</summary>
[MessagePackObject, Command(NetAPICommand.SYNC_DATA, NetType = ENetType.REQUEST)]
public sealed class SyncDataMessage : INetData, INetServerMessage
{
    [Key(0)]
    public SyncPlayerDataReceipt? Receipt;

    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public SyncDataMessage()
        : base(DeclaredHeader<SyncDataMessage>(ENetType.MESSAGE)) => Header = new RequestHeader();

    [SerializationConstructor]
    public SyncDataMessage(SyncPlayerDataReceipt? receipt)
        : base(DeclaredHeader<SyncDataMessage>(ENetType.MESSAGE)) => Receipt = receipt;

    public override bool IsValid() => Receipt is not null;
}

/// <summary>The inventory changed and has to be imported again.</summary>
[MessagePackObject, Command(NetAPICommand.INVENTORY_NOTIFY_FROM_SERVER)]
public sealed class UpdateInventoryNotifyServerMessage()
    : INetData(DeclaredHeader<UpdateInventoryNotifyServerMessage>(ENetType.MESSAGE)),
        INetServerMessage;

/// <summary>New values of the player's statistics, by name.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_CUSTOM_STATISTICS)]
public sealed class UpdateCustomStatisticsMessage()
    : INetData(DeclaredHeader<UpdateCustomStatisticsMessage>(ENetType.MESSAGE)),
        INetServerMessage
{
    [Key(0)]
    public Dictionary<string, string>? data;
}

/// <summary>Stores one of the player's arena statistics.</summary>
[MessagePackObject, Command(NetAPICommand.SAVE_CACHE_STATS)]
public sealed class SaveCachesStatsRequest(int type, int value)
    : INetData(DeclaredHeader<SaveCachesStatsRequest>(ENetType.REQUEST)),
        INetRequest<SaveCachesStatsResponse>
{
    public const int PEAK_ARENA_RANK = 1;
    public const int SHARE_HERO_ON_FACEBOOK = 2;
    public const int SEE_DIFF_NUM_OF_MERCENARY = 3;
    public const int SEE_EVENT_OFFER = 4;
    public const int SEE_EVENT_BLACK_FRIDAY = 5;

    [Key(0)]
    public int type = type;

    [Key(1)]
    public int value = value;

    public override bool IsValid() => value > 0;
}

[MessagePackObject]
public sealed class SaveCachesStatsResponse : INetData, INetResponse
{
    public SaveCachesStatsResponse()
        : base(new ResponseHeader()) { }

    public SaveCachesStatsResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
