/*
 * Defines the messages for the lunar boss fight, the daily seen marks and the lunar new year draw.
 * Each request names its command in an attribute, takes its header from DeclaredHeader and states
 * its answer type through INetRequest. In a boss fight the start answer gives the seed and boss
 * growth, the complete request reports the damage with a sync check, and the confirm request sends
 * a gift and the fight's log. Integer keys are positions in the MessagePack array, so both ends
 * must agree on them.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts the fight with the lunar boss.</summary>
[MessagePackObject, Command(NetAPICommand.LUNAR_BOSS_START)]
public sealed class LunarBossStartBattleRequest(int bossId, string? bossName)
    : INetData(DeclaredHeader<LunarBossStartBattleRequest>(ENetType.REQUEST)),
        INetRequest<LunarBossStartBattleResponse>
{
    [Key(0)]
    public int bossId = bossId;

    [Key(1)]
    public string? bossName = bossName;
}

/// <summary>
/// An interface such as IServedBegin or IServedBoss can require a property but not a field, so keep
/// these members as settable properties.
/// </summary>
[MessagePackObject]
public sealed class LunarBossStartBattleResponse : INetData, INetResponse, IServedBegin, IServedBoss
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

    /// <summary>
    /// MessagePack reads the answer through this constructor, since the other one's parameter
    /// matches no key, and then sets the keyed members.
    /// </summary>
    public LunarBossStartBattleResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Builds the header from the request's own, so a null request throws here. The keyed members
    /// are left at their defaults for the caller to fill in.
    /// </summary>
    public LunarBossStartBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports the percentage of the lunar boss's health taken.</summary>
[MessagePackObject, Command(NetAPICommand.LUNAR_BOSS_COMPLETE)]
public sealed class LunarBossCompleteBattleRequest(float percentDealt)
    : INetData(DeclaredHeader<LunarBossCompleteBattleRequest>(ENetType.REQUEST)),
        INetRequest<LunarBossCompleteBattleResponse>,
        ISyncedCompletion
{
    /// <summary>
    /// MessagePack passes key 0 to the constructor's parameter and sets sync afterwards, as it has
    /// none. Code that builds the request must likewise set sync itself, or it stays null.
    /// </summary>
    [Key(0)]
    public float percentDealt = percentDealt;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(1)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class LunarBossCompleteBattleResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? gift;

    public LunarBossCompleteBattleResponse()
        : base(new ResponseHeader()) { }

    public LunarBossCompleteBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Accepts a lunar boss fight's reward and files its log.</summary>
[MessagePackObject, Command(NetAPICommand.LUNAR_BOSS_CONFIRM_REWARD)]
public sealed class LunarBossConfirmRewardRequest(GiftPack? gift, LunarBossBattleLog? battleLog)
    : INetData(DeclaredHeader<LunarBossConfirmRewardRequest>(ENetType.REQUEST)),
        INetRequest<LunarBossConfirmRewardResponse>
{
    [Key(0)]
    public GiftPack? gift = gift;

    [Key(1)]
    public LunarBossBattleLog? battleLog = battleLog;
}

[MessagePackObject]
public sealed class LunarBossConfirmRewardResponse : INetData, INetResponse
{
    public LunarBossConfirmRewardResponse()
        : base(new ResponseHeader()) { }

    public LunarBossConfirmRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches past fights with the lunar boss.</summary>
[MessagePackObject, Command(NetAPICommand.LUNAR_BOSS_BATTLE_LOG, NetType = ENetType.MESSAGE)]
public sealed class LunarBossGetBattleLogRequest()
    : INetData(DeclaredHeader<LunarBossGetBattleLogRequest>(ENetType.REQUEST)),
        INetRequest<LunarBossGetBattleLogResponse>;

[MessagePackObject]
public sealed class LunarBossGetBattleLogResponse : INetData, INetResponse
{
    [Key(0)]
    public List<LunarBossBattleLog>? battleLogs;

    public LunarBossGetBattleLogResponse()
        : base(new ResponseHeader()) { }

    public LunarBossGetBattleLogResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Marks today's lunar event or lunar boss page as seen.</summary>
[MessagePackObject, Command(NetAPICommand.LUNAR_EVENT_SEEN_DAILY)]
public sealed class LunarEventMarkAsSeenDailyRequest(bool seenDaily, bool seendBossDaily)
    : INetData(DeclaredHeader<LunarEventMarkAsSeenDailyRequest>(ENetType.REQUEST)),
        INetRequest<LunarEventMarkAsSeenDailyResponse>
{
    /// <summary>
    /// The parameters differ from the fields in case, which doesn't matter on reading: with integer
    /// keys MessagePack matches constructor parameters by position, so the first must stay key 0
    /// and the second key 1.
    /// </summary>
    [Key(0)]
    public bool SeenDaily = seenDaily;

    [Key(1)]
    public bool SeendBossDaily = seendBossDaily;
}

[MessagePackObject]
public sealed class LunarEventMarkAsSeenDailyResponse : INetData, INetResponse
{
    public LunarEventMarkAsSeenDailyResponse()
        : base(new ResponseHeader()) { }

    public LunarEventMarkAsSeenDailyResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Draws in the lunar new year event.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_LUNAR_NEW_YEAR)]
public sealed class EventLunarNewYearRequest(int numDraw)
    : INetData(DeclaredHeader<EventLunarNewYearRequest>(ENetType.REQUEST)),
        INetRequest<EventLunarNewYearResponse>
{
    [Key(0)]
    public int numDraw = numDraw;

    /// <summary>
    /// Both ends of the range count: 1 and 10 pass, while 0, 11 and negative numbers fail. This
    /// replaces the inherited check without calling it.
    /// </summary>
    public override bool IsValid() => numDraw is >= 1 and <= 10;
}

[MessagePackObject]
public sealed class EventLunarNewYearResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventLunarNewYearResponse()
        : base(new ResponseHeader()) { }

    public EventLunarNewYearResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
