using MessagePack;

// The exploration boss's records stand outside the protocol's namespace.

/// <summary>Starts the fight with an exploration boss.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_EXPLORE_START_BOSS)]
public sealed class FriendExploreBossStartBattleRequest : INetData, INetRequest<FriendExploreBossStartBattleResponse>
{
    /// <summary>An empty header: the screens use the other constructor, and a reader sets the frame's own.</summary>
    public FriendExploreBossStartBattleRequest()
        : base(new RequestHeader()) { }

    [SerializationConstructor]
    public FriendExploreBossStartBattleRequest(int bossId)
        : base(DeclaredHeader<FriendExploreBossStartBattleRequest>(ENetType.REQUEST)) => this.bossId = bossId;

    [Key(0)]
    public int bossId;

    public override bool IsValid() => bossId > 0;
}

[MessagePackObject]
public sealed class FriendExploreBossStartBattleResponse : INetData, INetResponse, IServedBegin, IServedBoss
{
    [Key(0)]
    public long seed { get; set; }

    [Key(1)]
    public string? lineUp { get; set; }

    [Key(2)]
    public List<BattleHeroInfo>? states { get; set; }

    [Key(3)]
    public List<BattleHeroInfo>? heroes { get; set; }

    /// <summary>What the judge grows the boss from, as the server holds it at the begin; the client grows it from this.</summary>
    [Key(4)]
    public ServedBossGrowth? bossGrowth { get; set; }

    public FriendExploreBossStartBattleResponse()
        : base(new ResponseHeader()) { }

    public FriendExploreBossStartBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports the damage dealt to a player's exploration boss.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_EXPLORE_COMPLETE_BOSS)]
public sealed class FriendExploreBossBattleCompleteRequest
    : INetData,
        INetRequest<FriendExploreBossBattleCompleteResponse>,
        ISyncedCompletion
{
    /// <summary>An empty header: the battle controller uses the other constructor, and a reader sets the frame's own.</summary>
    public FriendExploreBossBattleCompleteRequest()
        : base(new RequestHeader()) { }

    [SerializationConstructor]
    public FriendExploreBossBattleCompleteRequest(long damage, int bossId, string? playerId)
        : base(DeclaredHeader<FriendExploreBossBattleCompleteRequest>(ENetType.REQUEST)) =>
        (this.damage, this.bossId, this.playerId) = (damage, bossId, playerId);

    [Key(0)]
    public long damage;

    [Key(1)]
    public int bossId;

    [Key(2)]
    public string? playerId;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(3)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class FriendExploreBossBattleCompleteResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public FriendExploreBossBattleCompleteResponse()
        : base(new ResponseHeader()) { }

    public FriendExploreBossBattleCompleteResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
