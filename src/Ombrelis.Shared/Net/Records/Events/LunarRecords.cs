using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts the fight with the lunar boss.</summary>
[MessagePackObject, Command(NetAPICommand.LUNAR_BOSS_START)]
public sealed class LunarBossStartBattleRequest(int bossId, string? bossName) : NetRequest<LunarBossStartBattleResponse>
{
    [Key(0)]
    public int bossId = bossId;

    [Key(1)]
    public string? bossName = bossName;
}

[MessagePackObject]
public sealed class LunarBossStartBattleResponse : SeededBeginResponse, IServedBoss
{
    public LunarBossStartBattleResponse() { }

    public LunarBossStartBattleResponse(INetData request)
        : base(request) { }

    /// <summary>What the judge grows the boss from, as the server holds it at the begin; the client grows it from this.</summary>
    [Key(4)]
    public ServedBossGrowth? bossGrowth { get; set; }
}

/// <summary>Reports the percentage of the lunar boss's health taken.</summary>
[MessagePackObject, Command(NetAPICommand.LUNAR_BOSS_COMPLETE)]
public sealed class LunarBossCompleteBattleRequest(float percentDealt)
    : NetRequest<LunarBossCompleteBattleResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public float percentDealt = percentDealt;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(1)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class LunarBossCompleteBattleResponse : NetResponse
{
    [Key(0)]
    public GiftPack? gift;

    public LunarBossCompleteBattleResponse() { }

    public LunarBossCompleteBattleResponse(INetData request)
        : base(request) { }
}

/// <summary>Accepts a lunar boss fight's reward and files its log.</summary>
[MessagePackObject, Command(NetAPICommand.LUNAR_BOSS_CONFIRM_REWARD)]
public sealed class LunarBossConfirmRewardRequest(GiftPack? gift, LunarBossBattleLog? battleLog)
    : NetRequest<LunarBossConfirmRewardResponse>
{
    [Key(0)]
    public GiftPack? gift = gift;

    [Key(1)]
    public LunarBossBattleLog? battleLog = battleLog;
}

[MessagePackObject]
public sealed class LunarBossConfirmRewardResponse : NetResponse
{
    public LunarBossConfirmRewardResponse() { }

    public LunarBossConfirmRewardResponse(INetData request)
        : base(request) { }
}

/// <summary>Fetches past fights with the lunar boss.</summary>
[MessagePackObject, Command(NetAPICommand.LUNAR_BOSS_BATTLE_LOG, NetType = ENetType.MESSAGE)]
public sealed class LunarBossGetBattleLogRequest : NetRequest<LunarBossGetBattleLogResponse>;

[MessagePackObject]
public sealed class LunarBossGetBattleLogResponse : NetResponse
{
    [Key(0)]
    public List<LunarBossBattleLog>? battleLogs;

    public LunarBossGetBattleLogResponse() { }

    public LunarBossGetBattleLogResponse(INetData request)
        : base(request) { }
}

/// <summary>Marks today's lunar event or lunar boss page as seen.</summary>
[MessagePackObject, Command(NetAPICommand.LUNAR_EVENT_SEEN_DAILY)]
public sealed class LunarEventMarkAsSeenDailyRequest(bool seenDaily, bool seendBossDaily)
    : NetRequest<LunarEventMarkAsSeenDailyResponse>
{
    [Key(0)]
    public bool SeenDaily = seenDaily;

    [Key(1)]
    public bool SeendBossDaily = seendBossDaily;
}

[MessagePackObject]
public sealed class LunarEventMarkAsSeenDailyResponse : NetResponse
{
    public LunarEventMarkAsSeenDailyResponse() { }

    public LunarEventMarkAsSeenDailyResponse(INetData request)
        : base(request) { }
}

/// <summary>Draws in the lunar new year event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_LUNAR_NEW_YEAR)]
public sealed class EventLunarNewYearRequest(int numDraw) : NetRequest<EventLunarNewYearResponse>
{
    [Key(0)]
    public int numDraw = numDraw;

    public override bool IsValid() => numDraw is >= 1 and <= 10;
}

[MessagePackObject]
public sealed class EventLunarNewYearResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventLunarNewYearResponse() { }

    public EventLunarNewYearResponse(INetData request)
        : base(request) { }
}
