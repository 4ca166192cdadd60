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
public sealed class TowerBeginResponse : SeededBeginResponse
{
    public TowerBeginResponse() { }

    public TowerBeginResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Reports how a tower battle ended.</summary>
[MessagePackObject, Command(NetAPICommand.TOWER_COMPLETED)]
public sealed class TowerCompletedRequest(BattleResult result, int ccode, int cPoint, long powerRating)
    : StageCompletedRequest<TowerCompletedResponse>(result, ccode, cPoint, powerRating);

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

    public TowerCompletedResponse(INetData request, int errorCode = 0)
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
public sealed class SevenLordsBattleBeginResponse : SeededBeginResponse, IServedEnemies
{
    public SevenLordsBattleBeginResponse() { }

    public SevenLordsBattleBeginResponse(INetData request, int errorCode = 0)
        : base(request) { }

    /// <summary>
    /// The floor's lords as the judge fields them, at the level and grade of the team's strength as the server holds it
    /// at the begin; the client fights them in place of the ones its formation screen worked out where the two part.
    /// </summary>
    [Key(4)]
    public List<BattleHeroInfo>? enemies { get; set; }
}

/// <summary>Reports how a Seven Lords battle ended.</summary>
[MessagePackObject, Command(NetAPICommand.SEVEN_LORDS_COMPLETED)]
public sealed class SevenLordsBattleCompletedRequest(BattleResult result, int ccode, int cPoint, long powerRating)
    : StageCompletedRequest<SevenLordsBattleCompletedResponse>(result, ccode, cPoint, powerRating);

[MessagePackObject]
public sealed class SevenLordsBattleCompletedResponse : NetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public GiftPack? giftPack;

    public SevenLordsBattleCompletedResponse() { }

    public SevenLordsBattleCompletedResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
