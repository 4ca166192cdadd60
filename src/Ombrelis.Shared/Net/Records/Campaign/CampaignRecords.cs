using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts the fight for a campaign stage.</summary>
[MessagePackObject, Command(NetAPICommand.CAMPAIGN_STAGE_BEGIN)]
public sealed class CampaignStageBeginRequest(int playerStage) : NetRequest<CampaignStageBeginResponse>
{
    [Key(0)]
    public int playerStage = playerStage;
}

[MessagePackObject]
public sealed class CampaignStageBeginResponse : SeededBeginResponse
{
    public CampaignStageBeginResponse() { }

    public CampaignStageBeginResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Reports how a campaign stage ended.</summary>
[MessagePackObject, Command(NetAPICommand.CAMPAIGN_STAGE_COMPLETED)]
public sealed class CampaignStageCompletedRequest(BattleResult result, int ccode, int cPoint, long powerRating)
    : StageCompletedRequest<CampaignStageCompletedResponse>(result, ccode, cPoint, powerRating);

[MessagePackObject]
public sealed class CampaignStageCompletedResponse : NetResponse
{
    [Key(0)]
    public BattleResult battleResult;

    [Key(1)]
    public GiftPack? giftPack;

    [Key(2)]
    public int newStage;

    [Key(3)]
    public int countPlayerServer;

    public CampaignStageCompletedResponse() { }

    public CampaignStageCompletedResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Reports one battle of a stage fought by several teams, short of completing it.</summary>
[MessagePackObject, Command(NetAPICommand.CAMPAIGN_STAGE_TEAM_RESULT)]
public sealed class CampaignStageTeamResultRequest(BattleResult result)
    : NetRequest<CampaignStageTeamResultResponse>,
        ISyncedCompletion
{
    [Key(0)]
    public BattleResult result = result;

    /// <summary>The client's sync check of the fight, which the server compares with its own.</summary>
    [Key(1)]
    public BattleSync? sync { get; set; }
}

[MessagePackObject]
public sealed class CampaignStageTeamResultResponse : NetResponse
{
    public CampaignStageTeamResultResponse() { }

    public CampaignStageTeamResultResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Opens the next chapter.</summary>
[MessagePackObject, Command(NetAPICommand.CAMPAIGN_NEXT_CHAPTER)]
public sealed class CampaignNextChapterRequest : NetRequest<CampaignNextChapterResponse>;

[MessagePackObject]
public sealed class CampaignNextChapterResponse : NetResponse
{
    [Key(0)]
    public int newStage;

    public CampaignNextChapterResponse() { }

    public CampaignNextChapterResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Lets a new player skip the first chapter.</summary>
[MessagePackObject, Command(NetAPICommand.CAMPAIGN_SKIP_FIRST_CHAPTER)]
public sealed class CampaignSkipFirstChapterRequest : NetRequest<CampaignSkipFirstChapterResponse>;

[MessagePackObject]
public sealed class CampaignSkipFirstChapterResponse : NetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public CampaignSkipFirstChapterResponse() { }

    public CampaignSkipFirstChapterResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
