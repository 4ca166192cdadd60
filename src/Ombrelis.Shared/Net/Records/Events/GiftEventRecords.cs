using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims the reward for giving feedback.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_FEEDBACK)]
public sealed class EventFeedbackRequest : NetRequest<EventFeedbackResponse>;

[MessagePackObject]
public sealed class EventFeedbackResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventFeedbackResponse() { }

    public EventFeedbackResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims the gift of time.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_GIFT_OF_TIME_CLAIM_REWARD)]
public sealed class EventGiftOfTimeClaimRewardRequest : NetRequest<EventGiftOfTimeClaimRewardResponse>;

[MessagePackObject]
public sealed class EventGiftOfTimeClaimRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventGiftOfTimeClaimRewardResponse() { }

    public EventGiftOfTimeClaimRewardResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a milestone of the rise of empire.</summary>
[MessagePackObject, Command(NetAPICommand.RISE_OF_EMPIRE_CLAIM)]
public sealed class ClaimRiseOfEmpireRewardRequest(int rewardIndex) : NetRequest<ClaimRiseOfEmpireRewardResponse>
{
    [Key(0)]
    public int rewardIndex = rewardIndex;
}

[MessagePackObject]
public sealed class ClaimRiseOfEmpireRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? rewards;

    public ClaimRiseOfEmpireRewardResponse() { }

    public ClaimRiseOfEmpireRewardResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Marks the rise of empire as seen.</summary>
[MessagePackObject, Command(NetAPICommand.RISE_OF_EMPIRE_SEEN)]
public sealed class MarkAsSeenROERequest : NetRequest<MarkAsSeenROEResponse>;

[MessagePackObject]
public sealed class MarkAsSeenROEResponse : NetResponse
{
    public MarkAsSeenROEResponse() { }

    public MarkAsSeenROEResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
