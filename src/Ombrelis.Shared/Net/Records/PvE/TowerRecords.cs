using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts the fight for a tower level.</summary>
[MessagePackObject, Command(NetAPICommand.TOWER_BEGIN)]
public sealed class TowerBeginRequest(TowerRace towerType, int towerLevel)
    : INetData(DeclaredHeader<TowerBeginRequest>(ENetType.REQUEST)),
        INetRequest<TowerBeginResponse>
{
    [Key(0)]
    public TowerRace towerType = towerType;

    [Key(1)]
    public int towerLevel = towerLevel;
}

[MessagePackObject]
public sealed class TowerBeginResponse : INetData, INetResponse, IServedBegin
{
    [Key(0)]
    public long seed { get; set; }

    [Key(1)]
    public string? lineUp { get; set; }

    [Key(2)]
    public List<BattleHeroInfo>? states { get; set; }

    [Key(3)]
    public List<BattleHeroInfo>? heroes { get; set; }

    public TowerBeginResponse()
        : base(new ResponseHeader()) { }

    public TowerBeginResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how a tower battle ended.</summary>
[MessagePackObject, Command(NetAPICommand.TOWER_COMPLETED)]
public sealed class TowerCompletedRequest(BattleResult result, int ccode, int cPoint, long powerRating)
    : INetData(DeclaredHeader<TowerCompletedRequest>(ENetType.REQUEST)),
        INetRequest<TowerCompletedResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public int ccode = ccode;

    [Key(2)]
    public int cPoint = cPoint;

    [Key(3)]
    public long powerRating = powerRating;

    [Key(4)]
    public List<BattleStatisticsHeroData>? playerStatistics;

    [Key(5)]
    public List<BattleStatisticsHeroData>? opponentStatistics;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(6)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class TowerCompletedResponse : INetData, INetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public GiftPack? giftPack;

    [Key(2)]
    public int nextTower;

    [Key(3)]
    public TowerRace towerType;

    public TowerCompletedResponse()
        : base(new ResponseHeader()) { }

    public TowerCompletedResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Starts the fight for a level of the Seven Lords.</summary>
[MessagePackObject, Command(NetAPICommand.SEVEN_LORDS_BEGIN)]
public sealed class SevenLordsBattleBeginRequest(int level)
    : INetData(DeclaredHeader<SevenLordsBattleBeginRequest>(ENetType.REQUEST)),
        INetRequest<SevenLordsBattleBeginResponse>
{
    [Key(0)]
    public int level = level;
}

[MessagePackObject]
public sealed class SevenLordsBattleBeginResponse : INetData, INetResponse, IServedBegin, IServedEnemies
{
    [Key(0)]
    public long seed { get; set; }

    [Key(1)]
    public string? lineUp { get; set; }

    [Key(2)]
    public List<BattleHeroInfo>? states { get; set; }

    [Key(3)]
    public List<BattleHeroInfo>? heroes { get; set; }

    /// <summary>
    /// The floor's lords as the judge fields them, at the level and grade of the team's strength as the server holds it
    /// at the begin; the client fights them in place of the ones its formation screen worked out where the two part.
    /// </summary>
    [Key(4)]
    public List<BattleHeroInfo>? enemies { get; set; }

    public SevenLordsBattleBeginResponse()
        : base(new ResponseHeader()) { }

    public SevenLordsBattleBeginResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how a Seven Lords battle ended.</summary>
[MessagePackObject, Command(NetAPICommand.SEVEN_LORDS_COMPLETED)]
public sealed class SevenLordsBattleCompletedRequest(BattleResult result, int ccode, int cPoint, long powerRating)
    : INetData(DeclaredHeader<SevenLordsBattleCompletedRequest>(ENetType.REQUEST)),
        INetRequest<SevenLordsBattleCompletedResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public int ccode = ccode;

    [Key(2)]
    public int cPoint = cPoint;

    [Key(3)]
    public long powerRating = powerRating;

    [Key(4)]
    public List<BattleStatisticsHeroData>? playerStatistics;

    [Key(5)]
    public List<BattleStatisticsHeroData>? opponentStatistics;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(6)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class SevenLordsBattleCompletedResponse : INetData, INetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public GiftPack? giftPack;

    public SevenLordsBattleCompletedResponse()
        : base(new ResponseHeader()) { }

    public SevenLordsBattleCompletedResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
