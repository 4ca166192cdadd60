/*
 * Carries the actions of a clan war: placing, moving and withdrawing defending teams, fighting for
 * a base, refreshing the result and chatting. A base is named by two numbers, tower and
 * defenseBase, which the requests that use them check through RecordRules.IsDefenseBase in
 * IsValid. An attack takes two exchanges: the begin answer hands out the battle id, seed and
 * defending team, and the completion request then reports the outcome for the same tower and base.
 * Several answers have no fields, so their header alone tells whether the action succeeded.
 */
using MessagePack;
using static Share.APIServer.Request.RecordRules;

namespace Share.APIServer.Request;

/// <summary>Places a team on a defence base.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_ASSIGN_BASE)]
public sealed class ClanWarAssignDefenseBaseRequest(int tower, int defenseBase, List<BattleHeroInfo>? listHeroes)
    : INetData(DeclaredHeader<ClanWarAssignDefenseBaseRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarAssignDefenseBaseResponse>
{
    /// <summary>
    /// With integer keys, MessagePack matches constructor parameters to fields by position.
    /// Swapping the two int parameters without swapping the keys would raise no error: tower 1,
    /// base 2 would be read back as tower 2, base 1.
    /// </summary>
    [Key(0)]
    public int tower = tower;

    [Key(1)]
    public int defenseBase = defenseBase;

    [Key(2)]
    public List<BattleHeroInfo>? listHeroes = listHeroes;

    /// <summary>
    /// Tests the two numbers as a pair. The hero list is nullable and plays no part here, so a
    /// handler must still cope with null after this returns true.
    /// </summary>
    public override bool IsValid() => IsDefenseBase(tower, defenseBase);
}

/// <summary>
/// Has no keyed members, so a success and a refusal differ only in the error code of the header.
/// </summary>
[MessagePackObject]
public sealed class ClanWarAssignDefenseBaseResponse : INetData, INetResponse
{
    public ClanWarAssignDefenseBaseResponse()
        : base(new ResponseHeader()) { }

    public ClanWarAssignDefenseBaseResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Moves a team to another defence base.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_SWITCH_BASE)]
public sealed class ClanWarSwitchAssignBaseRequest(int tower, int defenseBase, int towerTarget, int defenseTarget)
    : INetData(DeclaredHeader<ClanWarSwitchAssignBaseRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarSwitchAssignBaseResponse>
{
    [Key(0)]
    public int tower = tower;

    [Key(1)]
    public int defenseBase = defenseBase;

    [Key(2)]
    public int towerTarget = towerTarget;

    /// <summary>
    /// The parameter that fills this field is called defenseTarget. The difference in name does no
    /// harm, since both sit at position 3 and integer keys are matched by position.
    /// </summary>
    [Key(3)]
    public int defenseBaseTarget = defenseTarget;

    public override bool IsValid() => IsDefenseBase(tower, defenseBase);
}

[MessagePackObject]
public sealed class ClanWarSwitchAssignBaseResponse : INetData, INetResponse
{
    public ClanWarSwitchAssignBaseResponse()
        : base(new ResponseHeader()) { }

    public ClanWarSwitchAssignBaseResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Takes a team off a defence base.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_WITHDRAW)]
public sealed class ClanWarWithdrawRequest(int tower, int defenseBase)
    : INetData(DeclaredHeader<ClanWarWithdrawRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarWithdrawResponse>
{
    [Key(0)]
    public int tower = tower;

    [Key(1)]
    public int defenseBase = defenseBase;

    public override bool IsValid() => IsDefenseBase(tower, defenseBase);
}

/// <summary>
/// Does not say which team came off; the client has to remember the tower and base it sent.
/// </summary>
[MessagePackObject]
public sealed class ClanWarWithdrawResponse : INetData, INetResponse
{
    public ClanWarWithdrawResponse()
        : base(new ResponseHeader()) { }

    public ClanWarWithdrawResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Attacks one of the opponent's bases.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_BATTLE_BEGIN)]
public sealed class ClanWarBattleBeginRequest(int tower, int defenseBase)
    : INetData(DeclaredHeader<ClanWarBattleBeginRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarBattleBeginResponse>
{
    [Key(0)]
    public int tower = tower;

    [Key(1)]
    public int defenseBase = defenseBase;

    /// <summary>
    /// The completion request applies the same test to the same two numbers, so a change to the
    /// rule here belongs there too.
    /// </summary>
    public override bool IsValid() => IsDefenseBase(tower, defenseBase);
}

[MessagePackObject]
public sealed class ClanWarBattleBeginResponse : INetData, INetResponse
{
    /// <summary>
    /// Reads as 0 after a refusal, as does the seed below, so check the header's error code before
    /// starting a battle from these values.
    /// </summary>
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

    public ClanWarBattleBeginResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Sets the header only. The battle id, seed, defending team and awakened hero must all be
    /// assigned before the answer is sent, or the client gets 0, 0, null and 0.
    /// </summary>
    public ClanWarBattleBeginResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how the attack on a base ended.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_BATTLE_COMPLETED)]
public sealed class ClanWarBattleCompletedRequest(
    int tower,
    int defenseBase,
    BattleResult result,
    List<BattleHeroInfo>? listHeroesStatus,
    PFBattleLogInfo? battleLog
)
    : INetData(DeclaredHeader<ClanWarBattleCompletedRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarBattleCompletedResponse>,
        ISyncedCompletion
{
    /// <summary>
    /// The report names the attack by tower and base, as the begin request did; this record has no
    /// battle id member of its own.
    /// </summary>
    [Key(0)]
    public int tower = tower;

    [Key(1)]
    public int defenseBase = defenseBase;

    [Key(2)]
    public BattleResult result = result;

    [Key(3)]
    public List<BattleHeroInfo>? listHeroesStatus = listHeroesStatus;

    /// <summary>
    /// The last of the five members filled through the constructor, at positions 0 to 4. The sync
    /// check at key 5 has no parameter, so it needs its setter, both for the sender and for the
    /// reader after construction.
    /// </summary>
    [Key(4)]
    public PFBattleLogInfo? battleLog = battleLog;

    /// <summary>The client's sync check of the attack, which the server compares with its judge's fight.</summary>
    [Key(5)]
    public BattleSync? sync { get; set; }

    /// <summary>
    /// Looks only at the base's address. The result, hero list, battle log and sync check can be
    /// missing or at their defaults and this still returns true.
    /// </summary>
    public override bool IsValid() => IsDefenseBase(tower, defenseBase);
}

[MessagePackObject]
public sealed class ClanWarBattleCompletedResponse : INetData, INetResponse
{
    /// <summary>
    /// This and the next two fields are all ints told apart by key number alone. Exchanging two
    /// keys on one side would show one amount as another without any read error.
    /// </summary>
    [Key(0)]
    public int rewardPrestigePoint;

    [Key(1)]
    public int rewardConquestPoint;

    [Key(2)]
    public int defBaseConquestPoint;

    public ClanWarBattleCompletedResponse()
        : base(new ResponseHeader()) { }

    public ClanWarBattleCompletedResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Has the server bring the war's result up to date.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_UPDATE_RESULT)]
public sealed class ClanWarUpdateWarResultRequest()
    : INetData(DeclaredHeader<ClanWarUpdateWarResultRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarUpdateWarResultResponse>;

/// <summary>
/// Returns no figures. A client that wants the war results has to ask for them with
/// ClanWarGetWarResultRequest.
/// </summary>
[MessagePackObject]
public sealed class ClanWarUpdateWarResultResponse : INetData, INetResponse
{
    public ClanWarUpdateWarResultResponse()
        : base(new ResponseHeader()) { }

    public ClanWarUpdateWarResultResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Says something in the war chat.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_WAR_SEND_CHAT)]
public sealed class ClanWarSendChatRequest(string? textMessage, int emote)
    : INetData(DeclaredHeader<ClanWarSendChatRequest>(ENetType.REQUEST)),
        INetRequest<ClanWarSendChatResponse>
{
    /// <summary>
    /// Kept exactly as the client sent it, which may be null or longer than the chat allows; read
    /// it through GetValidMessage.
    /// </summary>
    [Key(0)]
    public string? textMessage = textMessage;

    [Key(1)]
    public int emote = emote;

    /// <summary>
    /// Computes the shortened text on each call and leaves textMessage unchanged, so a handler must
    /// store or broadcast the returned value, not the field. The result can be null.
    /// </summary>
    public string? GetValidMessage() => ChatUtils.Truncate(textMessage);
}

[MessagePackObject]
public sealed class ClanWarSendChatResponse : INetData, INetResponse
{
    public ClanWarSendChatResponse()
        : base(new ResponseHeader()) { }

    public ClanWarSendChatResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
