using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts the fight for a tower level.</summary>
[MessagePackObject, Command(NetAPICommand.TOWER_BEGIN)]
public sealed class TowerBeginRequest(TowerRace towerType, int towerLevel) : NetRequest<TowerBeginResponse>
{
    [Key(0)]
    public TowerRace towerType = towerType;

    [Key(1)]
    public int towerLevel = towerLevel;
}

[MessagePackObject]
public sealed class TowerBeginResponse : NetResponse
{
    public TowerBeginResponse() { }

    public TowerBeginResponse(INetData request)
        : base(request) { }

    /// <summary>The seed the server drew for the battle, which the client fights it from. A reader of the empty answer skips it.</summary>
    [Key(0)]
    public long seed;
}

/// <summary>Reports how a tower battle ended.</summary>
[MessagePackObject, Command(NetAPICommand.TOWER_COMPLETED)]
public sealed class TowerCompletedRequest(BattleResult result, int ccode, int cPoint, long powerRating)
    : NetRequest<TowerCompletedResponse>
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
}

[MessagePackObject]
public sealed class TowerCompletedResponse : NetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public GiftPack? giftPack;

    [Key(2)]
    public int nextTower;

    [Key(3)]
    public TowerRace towerType;

    public TowerCompletedResponse() { }

    public TowerCompletedResponse(INetData request)
        : base(request) { }
}

/// <summary>Starts the fight for a level of the Seven Lords.</summary>
[MessagePackObject, Command(NetAPICommand.SEVEN_LORDS_BEGIN)]
public sealed class SevenLordsBattleBeginRequest(int level) : NetRequest<SevenLordsBattleBeginResponse>
{
    [Key(0)]
    public int level = level;
}

[MessagePackObject]
public sealed class SevenLordsBattleBeginResponse : NetResponse
{
    public SevenLordsBattleBeginResponse() { }

    public SevenLordsBattleBeginResponse(INetData request)
        : base(request) { }
}

/// <summary>Reports how a Seven Lords battle ended.</summary>
[MessagePackObject, Command(NetAPICommand.SEVEN_LORDS_COMPLETED)]
public sealed class SevenLordsBattleCompletedRequest(BattleResult result, int ccode, int cPoint, long powerRating)
    : NetRequest<SevenLordsBattleCompletedResponse>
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
}

[MessagePackObject]
public sealed class SevenLordsBattleCompletedResponse : NetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public GiftPack? giftPack;

    public SevenLordsBattleCompletedResponse() { }

    public SevenLordsBattleCompletedResponse(INetData request)
        : base(request) { }
}
