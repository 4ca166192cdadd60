/*
 * Defines the messages for claiming the feedback reward, the gift of time and the rise of empire
 * milestones, and for marking the last of these as seen. Only the milestone claim carries an
 * argument; the other requests are identified entirely by their command and header. Each response
 * is created from the request it answers, and those that grant something expose a GiftPack that is
 * filled after construction.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Claims the reward for giving feedback.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_FEEDBACK)]
public sealed class EventFeedbackRequest()
    : INetData(DeclaredHeader<EventFeedbackRequest>(ENetType.REQUEST)),
        INetRequest<EventFeedbackResponse>;

[MessagePackObject]
public sealed class EventFeedbackResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    /// <summary>
    /// Used when there is no request to answer, as when MessagePack rebuilds the object from
    /// received data and then sets reward.
    /// </summary>
    public EventFeedbackResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Takes the header data from the request, which must not be null, and leaves reward unset.
    /// </summary>
    public EventFeedbackResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims the gift of time.</summary>
[MessagePackObject, Command(NetAPICommand.EVENT_GIFT_OF_TIME_CLAIM_REWARD)]
public sealed class EventGiftOfTimeClaimRewardRequest()
    : INetData(DeclaredHeader<EventGiftOfTimeClaimRewardRequest>(ENetType.REQUEST)),
        INetRequest<EventGiftOfTimeClaimRewardResponse>;

[MessagePackObject]
public sealed class EventGiftOfTimeClaimRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public EventGiftOfTimeClaimRewardResponse()
        : base(new ResponseHeader()) { }

    public EventGiftOfTimeClaimRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a milestone of the rise of empire.</summary>
[MessagePackObject, Command(NetAPICommand.RISE_OF_EMPIRE_CLAIM)]
public sealed class ClaimRiseOfEmpireRewardRequest(int rewardIndex)
    : INetData(DeclaredHeader<ClaimRiseOfEmpireRewardRequest>(ENetType.REQUEST)),
        INetRequest<ClaimRiseOfEmpireRewardResponse>
{
    /// <summary>
    /// Picks which milestone to claim. No range is enforced in this type, so the valid indexes are
    /// up to the code that handles the command.
    /// </summary>
    [Key(0)]
    public int rewardIndex = rewardIndex;
}

[MessagePackObject]
public sealed class ClaimRiseOfEmpireRewardResponse : INetData, INetResponse
{
    /// <summary>
    /// Named in the plural but still a single GiftPack at key 0, the same layout as reward in the
    /// other claim answers.
    /// </summary>
    [Key(0)]
    public GiftPack? rewards;

    public ClaimRiseOfEmpireRewardResponse()
        : base(new ResponseHeader()) { }

    public ClaimRiseOfEmpireRewardResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Marks the rise of empire as seen.</summary>
[MessagePackObject, Command(NetAPICommand.RISE_OF_EMPIRE_SEEN)]
public sealed class MarkAsSeenROERequest()
    : INetData(DeclaredHeader<MarkAsSeenROERequest>(ENetType.REQUEST)),
        INetRequest<MarkAsSeenROEResponse>;

/// <summary>
/// Acknowledges through the header alone, since marking something as seen returns no payload.
/// </summary>
[MessagePackObject]
public sealed class MarkAsSeenROEResponse : INetData, INetResponse
{
    public MarkAsSeenROEResponse()
        : base(new ResponseHeader()) { }

    public MarkAsSeenROEResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
