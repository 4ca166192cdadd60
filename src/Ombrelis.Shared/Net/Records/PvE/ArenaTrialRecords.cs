using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts a floor of a hero's arena trial.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_TRIAL_START_BATTLE)]
public sealed class ArenaTrialStartBattleRequest(int floor, string? heroCatalogId)
    : INetData(DeclaredHeader<ArenaTrialStartBattleRequest>(ENetType.REQUEST)),
        INetRequest<ArenaTrialStartBattleResponse>
{
    [Key(0)]
    public int floor = floor;

    [Key(1)]
    public string? heroCatalogId = heroCatalogId;

    /// <summary>
    /// The team the player placed, in the order its units stand on the board: each hero's id, slot, instance id and
    /// signature level. The trial keeps no team, so the begin carries it; none is the trial's hero alone.
    /// </summary>
    [Key(2)]
    public List<BattleHeroInfo>? heroes;

    /// <summary>The instance id of the player's own pet that the battle fields, or none.</summary>
    [Key(3)]
    public string? pet;
}

[MessagePackObject]
public sealed class ArenaTrialStartBattleResponse : INetData, INetResponse, IServedBegin
{
    [Key(0)]
    public long seed { get; set; }

    [Key(1)]
    public string? lineUp { get; set; }

    [Key(2)]
    public List<BattleHeroInfo>? states { get; set; }

    [Key(3)]
    public List<BattleHeroInfo>? heroes { get; set; }

    public ArenaTrialStartBattleResponse()
        : base(new ResponseHeader()) { }

    public ArenaTrialStartBattleResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how a floor of the arena trial ended.</summary>
[MessagePackObject, Command(NetAPICommand.ARENA_TRIAL_COMPLETED_BATTLE)]
public sealed class ArenaTrialCompletedBattleRequest(BattleResult result, int floor, string? heroCatalogId)
    : INetData(DeclaredHeader<ArenaTrialCompletedBattleRequest>(ENetType.REQUEST)),
        INetRequest<ArenaTrialCompletedBattleResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public int floor = floor;

    [Key(2)]
    public string? heroCatalogId = heroCatalogId;

    public override bool IsValid() => floor is >= 1 and <= 7;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(3)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class ArenaTrialCompletedBattleResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ArenaTrialCompletedBattleResponse()
        : base(new ResponseHeader()) { }

    public ArenaTrialCompletedBattleResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
