/*
 * Carries a campaign fight from its start to its reward, and the two moves past a chapter. The
 * begin answer gives the client the seed and line-up to fight with; the client then reports the
 * outcome, battle by battle for a stage of several teams and once for the whole stage. Both
 * reports implement ISyncedCompletion, so the server can read the sync check of either through one
 * interface. Keys are positions in a MessagePack array, so existing ones must keep their place and
 * new ones go at the end.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts the fight for a campaign stage.</summary>
[MessagePackObject, Command(NetAPICommand.CAMPAIGN_STAGE_BEGIN)]
public sealed class CampaignStageBeginRequest(int playerStage)
    : INetData(DeclaredHeader<CampaignStageBeginRequest>(ENetType.REQUEST)),
        INetRequest<CampaignStageBeginResponse>
{
    [Key(0)]
    public int playerStage = playerStage;
}

[MessagePackObject]
public sealed class CampaignStageBeginResponse : INetData, INetResponse, IServedBegin
{
    /// <summary>
    /// A property where other records use fields, because IServedBegin declares it and an interface
    /// cannot demand an instance field.
    /// </summary>
    [Key(0)]
    public long seed { get; set; }

    [Key(1)]
    public string? lineUp { get; set; }

    /// <summary>
    /// IServedBegin reserves this for modes that carry wounds from battle to battle and has it null
    /// elsewhere; it still holds key 2, so heroes stays at 3.
    /// </summary>
    [Key(2)]
    public List<BattleHeroInfo>? states { get; set; }

    [Key(3)]
    public List<BattleHeroInfo>? heroes { get; set; }

    public CampaignStageBeginResponse()
        : base(new ResponseHeader()) { }

    public CampaignStageBeginResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports how a campaign stage ended.</summary>
[MessagePackObject, Command(NetAPICommand.CAMPAIGN_STAGE_COMPLETED)]
public sealed class CampaignStageCompletedRequest(BattleResult result, int ccode, int cPoint, long powerRating)
    : INetData(DeclaredHeader<CampaignStageCompletedRequest>(ENetType.REQUEST)),
        INetRequest<CampaignStageCompletedResponse>,
        ISyncedCompletion
{
    /// <summary>
    /// The four constructor parameters follow keys 0 to 3 in order, which is how MessagePack
    /// matches them when it rebuilds the record.
    /// </summary>
    [Key(0)]
    public BattleResult result = result;

    [Key(1)]
    public int ccode = ccode;

    [Key(2)]
    public int cPoint = cPoint;

    [Key(3)]
    public long powerRating = powerRating;

    /// <summary>
    /// Not a constructor parameter, like the two members after it: the sender sets it after
    /// construction, or it goes out as null.
    /// </summary>
    [Key(4)]
    public List<BattleStatisticsHeroData>? playerStatistics;

    [Key(5)]
    public List<BattleStatisticsHeroData>? opponentStatistics;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(6)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class CampaignStageCompletedResponse : INetData, INetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public GiftPack? giftPack;

    [Key(2)]
    public int newStage;

    [Key(3)]
    public int countPlayerServer;

    public CampaignStageCompletedResponse()
        : base(new ResponseHeader()) { }

    public CampaignStageCompletedResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports one battle of a stage fought by several teams, short of completing it.</summary>
[MessagePackObject, Command(NetAPICommand.CAMPAIGN_STAGE_TEAM_RESULT)]
public sealed class CampaignStageTeamResultRequest(BattleResult result)
    : INetData(DeclaredHeader<CampaignStageTeamResultRequest>(ENetType.REQUEST)),
        INetRequest<CampaignStageTeamResultResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(1)]
    public BattleSync? sync { get; set; }
}

/// <summary>
/// Only acknowledges the battle: the gift pack and new stage travel in
/// CampaignStageCompletedResponse.
/// </summary>
[MessagePackObject]
public sealed class CampaignStageTeamResultResponse : INetData, INetResponse
{
    public CampaignStageTeamResultResponse()
        : base(new ResponseHeader()) { }

    public CampaignStageTeamResultResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Opens the next chapter.</summary>
[MessagePackObject, Command(NetAPICommand.CAMPAIGN_NEXT_CHAPTER)]
public sealed class CampaignNextChapterRequest()
    : INetData(DeclaredHeader<CampaignNextChapterRequest>(ENetType.REQUEST)),
        INetRequest<CampaignNextChapterResponse>;

[MessagePackObject]
public sealed class CampaignNextChapterResponse : INetData, INetResponse
{
    /// <summary>
    /// The request names no chapter, so the client learns from this where it now stands.
    /// </summary>
    [Key(0)]
    public int newStage;

    public CampaignNextChapterResponse()
        : base(new ResponseHeader()) { }

    public CampaignNextChapterResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Lets a new player skip the first chapter.</summary>
[MessagePackObject, Command(NetAPICommand.CAMPAIGN_SKIP_FIRST_CHAPTER)]
public sealed class CampaignSkipFirstChapterRequest()
    : INetData(DeclaredHeader<CampaignSkipFirstChapterRequest>(ENetType.REQUEST)),
        INetRequest<CampaignSkipFirstChapterResponse>;

[MessagePackObject]
public sealed class CampaignSkipFirstChapterResponse : INetData, INetResponse
{
    /// <summary>
    /// May be null, so a reader must check before it shows or adds the gifts.
    /// </summary>
    [Key(0)]
    public GiftPack? giftPack;

    public CampaignSkipFirstChapterResponse()
        : base(new ResponseHeader()) { }

    public CampaignSkipFirstChapterResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
