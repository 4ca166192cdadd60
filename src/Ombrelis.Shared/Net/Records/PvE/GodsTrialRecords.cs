/*
 * Carries the gods' trials: picking a trial and its runes, starting and finishing a stage, and
 * reading the leaders or another player's run. GodsTrialType travels in each request, so none of
 * them depends on an earlier call to say which trial is meant. A stage takes two calls: the start
 * answer brings the seed and line-up data, then the completion request returns the result, both
 * sides' state and a sync check. Responses take only their header from the request, and the
 * answering code sets the rest.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Picks a trial and its runes, listed under "Player" and "Enemy".</summary>
[MessagePackObject, Command(NetAPICommand.GODSTRIAL_SELECTED_RETQUEST)]
public sealed class GodsTrialSelectedRequest(
    GodsTrialType godsTrialType,
    Dictionary<string, List<string>>? listSkillSelected
) : INetData(DeclaredHeader<GodsTrialSelectedRequest>(ENetType.REQUEST)), INetRequest<GodsTrialSelectedResponse>
{
    [Key(0)]
    public GodsTrialType godsTrialType = godsTrialType;

    /// <summary>
    /// Grouped by side, for example "Player" with two rune names and "Enemy" with one. Dictionary
    /// keys are case-sensitive by default, so "player" would miss the entry.
    /// </summary>
    [Key(1)]
    public Dictionary<string, List<string>>? listSkillSelected = listSkillSelected;
}

[MessagePackObject]
public sealed class GodsTrialSelectedResponse : INetData, INetResponse
{
    /// <summary>
    /// Not copied from the request by the constructor, which passes on the header alone. Left
    /// unset, it would reach the client as the enum's zero value.
    /// </summary>
    [Key(0)]
    public GodsTrialType godsTrialType;

    [Key(1)]
    public Dictionary<string, List<string>>? listSkillSelected;

    public GodsTrialSelectedResponse()
        : base(new ResponseHeader()) { }

    public GodsTrialSelectedResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Starts a stage of a trial.</summary>
[MessagePackObject, Command(NetAPICommand.GODSTRIAL_START_BATTLE_RETQUEST)]
public sealed class GodsTrialStartBattleRequest(
    GodsTrialType godsTrialType,
    int stageIndex,
    Dictionary<string, List<string>>? listSkillSelected
) : INetData(DeclaredHeader<GodsTrialStartBattleRequest>(ENetType.REQUEST)), INetRequest<GodsTrialStartBattleResponse>
{
    [Key(0)]
    public GodsTrialType godsTrialType = godsTrialType;

    /// <summary>
    /// Counted from 1 in the completion request, whose IsValid refuses 0; this request declares no
    /// such test of its own.
    /// </summary>
    [Key(1)]
    public int stageIndex = stageIndex;

    /// <summary>
    /// The runes travel again with each stage start, even though GodsTrialSelectedRequest has sent
    /// them before.
    /// </summary>
    [Key(2)]
    public Dictionary<string, List<string>>? listSkillSelected = listSkillSelected;
}

[MessagePackObject]
public sealed class GodsTrialStartBattleResponse : INetData, INetResponse, IServedBegin
{
    /// <summary>
    /// The trial type and runes take slots 0 and 1, so the battle members start at 2 here, while in
    /// DungeonStartBattleResponse they start at 0. Shared code should reach them through
    /// IServedBegin, not by slot.
    /// </summary>
    [Key(0)]
    public GodsTrialType godsTrialType;

    [Key(1)]
    public Dictionary<string, List<string>>? listSkillSelected;

    /// <summary>The seed the server drew for the battle, which the client fights it from. A reader of the answer as it was skips it.</summary>
    [Key(2)]
    public long seed { get; set; }

    [Key(3)]
    public string? lineUp { get; set; }

    [Key(4)]
    public List<BattleHeroInfo>? states { get; set; }

    [Key(5)]
    public List<BattleHeroInfo>? heroes { get; set; }

    public GodsTrialStartBattleResponse()
        : base(new ResponseHeader()) { }

    public GodsTrialStartBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how a trial's stage ended and the state of both sides.</summary>
[MessagePackObject, Command(NetAPICommand.GODSTRIAL_COMPLETED_BATTLE_RETQUEST)]
public sealed class GodsTrialCompletedBattleRequest(
    GodsTrialType godsTrialType,
    int stageIndex,
    BattleResult battleResult,
    List<BattleHeroInfo>? heroesStatus,
    List<BattleHeroInfo>? enemiesStatus
)
    : INetData(DeclaredHeader<GodsTrialCompletedBattleRequest>(ENetType.REQUEST)),
        INetRequest<GodsTrialCompletedBattleResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public GodsTrialType godsTrialType = godsTrialType;

    [Key(1)]
    public int stageIndex = stageIndex;

    /// <summary>
    /// Named battleResult here but result in the dungeon and matrix reports. The name never reaches
    /// the wire, so only code that reads the field is affected.
    /// </summary>
    [Key(2)]
    public BattleResult battleResult = battleResult;

    [Key(3)]
    public List<BattleHeroInfo>? heroesStatus = heroesStatus;

    /// <summary>
    /// Last of the constructor's parameters; sync has to be assigned separately after construction.
    /// </summary>
    [Key(4)]
    public List<BattleHeroInfo>? enemiesStatus = enemiesStatus;

    // Floors travel counted from 1.
    public override bool IsValid() => stageIndex > 0;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(5)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class GodsTrialCompletedBattleResponse : INetData, INetResponse
{
    /// <summary>
    /// Stays null if the answering code grants nothing, so the client must check before showing a
    /// reward.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public GodsTrialCompletedBattleResponse()
        : base(new ResponseHeader()) { }

    public GodsTrialCompletedBattleResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches a trial's leaders on this server (Sv) and on all (Gb).</summary>
[MessagePackObject, Command(NetAPICommand.GODSTRIAL_GET_LEADER_BOARD_RETQUEST)]
public sealed class GodsTrialGetLeaderBoardRequest(GodsTrialType godsTrialType)
    : INetData(DeclaredHeader<GodsTrialGetLeaderBoardRequest>(ENetType.REQUEST)),
        INetRequest<GodsTrialGetLeaderBoardResponse>
{
    [Key(0)]
    public GodsTrialType godsTrialType = godsTrialType;
}

[MessagePackObject]
public sealed class GodsTrialGetLeaderBoardResponse : INetData, INetResponse
{
    /// <summary>
    /// The lists and ranks come in pairs: dataSv belongs with myrankSv and dataGb with myrankGb.
    /// Mixing them would show a rank from one board beside the entries of the other.
    /// </summary>
    [Key(0)]
    public List<CacheLeaderboardEntry>? dataSv;

    [Key(1)]
    public List<CacheLeaderboardEntry>? dataGb;

    /// <summary>
    /// Sent apart from the list, so the player's own place can be shown even when the list doesn't
    /// reach down to it. It is 0 unless set.
    /// </summary>
    [Key(2)]
    public long myrankSv;

    [Key(3)]
    public long myrankGb;

    public GodsTrialGetLeaderBoardResponse()
        : base(new ResponseHeader()) { }

    public GodsTrialGetLeaderBoardResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Fetches how another player ran a trial.</summary>
[MessagePackObject, Command(NetAPICommand.GODSTRIAL_GET_OTHER_PLAYER_INFO_RETQUEST)]
public sealed class GodsTrialGetOtherPlayerInfoRequest(GodsTrialType godsTrialType, string? playerId)
    : INetData(DeclaredHeader<GodsTrialGetOtherPlayerInfoRequest>(ENetType.REQUEST)),
        INetRequest<GodsTrialGetOtherPlayerInfoResponse>
{
    [Key(0)]
    public GodsTrialType godsTrialType = godsTrialType;

    /// <summary>
    /// Names the player being looked up, not the one asking.
    /// </summary>
    [Key(1)]
    public string? playerId = playerId;
}

[MessagePackObject]
public sealed class GodsTrialGetOtherPlayerInfoResponse : INetData, INetResponse
{
    /// <summary>
    /// Null unless filled in, so a client has to be ready for a player with no run to show.
    /// </summary>
    [Key(0)]
    public GodsTrialData? godsTrialData;

    [Key(1)]
    public string? clanName;

    public GodsTrialGetOtherPlayerInfoResponse()
        : base(new ResponseHeader()) { }

    public GodsTrialGetOtherPlayerInfoResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
