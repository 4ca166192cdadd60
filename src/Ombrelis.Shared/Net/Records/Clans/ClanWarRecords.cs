using MessagePack;
using static Share.APIServer.Request.RecordRules;

namespace Share.APIServer.Request;

/// <summary>
/// Names one of the war's defence bases: its tower and its place there. Only its kinds travel, each under its own
/// command, so the base carries no mark of its own.
/// </summary>
public abstract class DefenseBaseRequest<TResponse>(int tower, int defenseBase) : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public int tower = tower;

    [Key(1)]
    public int defenseBase = defenseBase;

    public override bool IsValid() => IsDefenseBase(tower, defenseBase);
}

/// <summary>Places a team on a defence base.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_ASSIGN_BASE)]
public sealed class ClanWarAssignDefenseBaseRequest(int tower, int defenseBase, List<BattleHeroInfo>? listHeroes)
    : DefenseBaseRequest<ClanWarAssignDefenseBaseResponse>(tower, defenseBase)
{
    [Key(2)]
    public List<BattleHeroInfo>? listHeroes = listHeroes;
}

[MessagePackObject]
public sealed class ClanWarAssignDefenseBaseResponse : NetResponse
{
    public ClanWarAssignDefenseBaseResponse() { }

    public ClanWarAssignDefenseBaseResponse(INetData request)
        : base(request) { }
}

/// <summary>Moves a team to another defence base.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_SWITCH_BASE)]
public sealed class ClanWarSwitchAssignBaseRequest(int tower, int defenseBase, int towerTarget, int defenseTarget)
    : DefenseBaseRequest<ClanWarSwitchAssignBaseResponse>(tower, defenseBase)
{
    [Key(2)]
    public int towerTarget = towerTarget;

    [Key(3)]
    public int defenseBaseTarget = defenseTarget;
}

[MessagePackObject]
public sealed class ClanWarSwitchAssignBaseResponse : NetResponse
{
    public ClanWarSwitchAssignBaseResponse() { }

    public ClanWarSwitchAssignBaseResponse(INetData request)
        : base(request) { }
}

/// <summary>Takes a team off a defence base.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_WITHDRAW)]
public sealed class ClanWarWithdrawRequest(int tower, int defenseBase)
    : DefenseBaseRequest<ClanWarWithdrawResponse>(tower, defenseBase);

[MessagePackObject]
public sealed class ClanWarWithdrawResponse : NetResponse
{
    public ClanWarWithdrawResponse() { }

    public ClanWarWithdrawResponse(INetData request)
        : base(request) { }
}

/// <summary>Attacks one of the opponent's bases.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_BATTLE_BEGIN)]
public sealed class ClanWarBattleBeginRequest(int tower, int defenseBase)
    : DefenseBaseRequest<ClanWarBattleBeginResponse>(tower, defenseBase);

[MessagePackObject]
public sealed class ClanWarBattleBeginResponse : NetResponse
{
    [Key(0)]
    public long battleId;

    /// <summary>The seed the server fights the battle from, which the attacker's battle must draw from too.</summary>
    [Key(1)]
    public long seed;

    /// <summary>The defending team as the server fights it, with what its heroes wear, in the text a team is fetched in.</summary>
    [Key(2)]
    public string? defence;

    /// <summary>
    /// The awakened hero whose skill the server fights the battle with; 0 for none chosen, when the team's first
    /// awakened hero lends it.
    /// </summary>
    [Key(3)]
    public int awakening;

    public ClanWarBattleBeginResponse() { }

    public ClanWarBattleBeginResponse(INetData request)
        : base(request) { }
}

/// <summary>Reports how the attack on a base ended.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_BATTLE_COMPLETED)]
public sealed class ClanWarBattleCompletedRequest(
    int tower,
    int defenseBase,
    BattleResult result,
    List<BattleHeroInfo>? listHeroesStatus,
    PFBattleLogInfo? battleLog
) : NetRequest<ClanWarBattleCompletedResponse>, ISyncedCompletion
{
    [Key(0)]
    public int tower = tower;

    [Key(1)]
    public int defenseBase = defenseBase;

    [Key(2)]
    public BattleResult result = result;

    [Key(3)]
    public List<BattleHeroInfo>? listHeroesStatus = listHeroesStatus;

    [Key(4)]
    public PFBattleLogInfo? battleLog = battleLog;

    /// <summary>The client's sync check of the attack, which the server compares with its judge's fight.</summary>
    [Key(5)]
    public BattleSync? sync { get; set; }

    public override bool IsValid() => IsDefenseBase(tower, defenseBase);
}

[MessagePackObject]
public sealed class ClanWarBattleCompletedResponse : NetResponse
{
    [Key(0)]
    public int rewardPrestigePoint;

    [Key(1)]
    public int rewardConquestPoint;

    [Key(2)]
    public int defBaseConquestPoint;

    public ClanWarBattleCompletedResponse() { }

    public ClanWarBattleCompletedResponse(INetData request)
        : base(request) { }
}

/// <summary>Has the server bring the war's result up to date.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_UPDATE_RESULT)]
public sealed class ClanWarUpdateWarResultRequest : NetRequest<ClanWarUpdateWarResultResponse>;

[MessagePackObject]
public sealed class ClanWarUpdateWarResultResponse : NetResponse
{
    public ClanWarUpdateWarResultResponse() { }

    public ClanWarUpdateWarResultResponse(INetData request)
        : base(request) { }
}

/// <summary>Says something in the war chat.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_SEND_CHAT)]
public sealed class ClanWarSendChatRequest(string? textMessage, int emote)
    : ClanChatLineRequest<ClanWarSendChatResponse>(textMessage, emote);

[MessagePackObject]
public sealed class ClanWarSendChatResponse : NetResponse
{
    public ClanWarSendChatResponse() { }

    public ClanWarSendChatResponse(INetData request)
        : base(request) { }
}
