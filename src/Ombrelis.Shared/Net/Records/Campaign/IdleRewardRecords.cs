/*
 * Covers the rewards for time away: collecting what built up, claiming a fast reward for gems or
 * for an advertisement, and setting the terms of the latter. The collect and advertisement claims
 * send no values, so the server has to work out the reward from what it holds; the paid claim also
 * states which one and at what price. IsValid checks the ranges of the numbers sent, and says
 * nothing about the player's balance or limits.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Collects what built up while the player was away.</summary>
[MessagePackObject, Command(NetAPICommand.COLLECT_IDLE_REWARD)]
public sealed class CollectIdleRewardRequest()
    : INetData(DeclaredHeader<CollectIdleRewardRequest>(ENetType.REQUEST)),
        INetRequest<CollectIdleRewardResponse>;

[MessagePackObject]
public sealed class CollectIdleRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    [Key(1)]
    public long elapseSeconds;

    [Key(2)]
    public bool canAccumulate;

    public CollectIdleRewardResponse()
        : base(new ResponseHeader()) { }

    public CollectIdleRewardResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims today's next fast reward at the price shown.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_FAST_REWARD)]
public sealed class ClaimFastRewardRequest(int dailyIndex, int spendGem)
    : INetData(DeclaredHeader<ClaimFastRewardRequest>(ENetType.REQUEST)),
        INetRequest<ClaimFastRewardResponse>
{
    [Key(0)]
    public int DailyIndex = dailyIndex;

    [Key(1)]
    public int SpendGem = spendGem;

    /// <summary>
    /// Zero passes for both, so index 0 at price 0 is valid; -1 in either one fails.
    /// </summary>
    public override bool IsValid() => DailyIndex >= 0 && SpendGem >= 0;
}

[MessagePackObject]
public sealed class ClaimFastRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimFastRewardResponse()
        : base(new ResponseHeader()) { }

    public ClaimFastRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims the fast reward earned by watching an advertisement.</summary>
[MessagePackObject, Command(NetAPICommand.CLAIM_ADS_FAST_REWARD)]
public sealed class ClaimAdsFastRewardRequest()
    : INetData(DeclaredHeader<ClaimAdsFastRewardRequest>(ENetType.REQUEST)),
        INetRequest<ClaimAdsFastRewardResponse>;

[MessagePackObject]
public sealed class ClaimAdsFastRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? giftPack;

    public ClaimAdsFastRewardResponse()
        : base(new ResponseHeader()) { }

    public ClaimAdsFastRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Sets the size and daily limit of advertisement fast rewards.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_ADS_FAST_REWARD_STATS)]
public sealed class UpdateAdsFastRewardStatsRequest(int forward, int maxDaily)
    : INetData(DeclaredHeader<UpdateAdsFastRewardStatsRequest>(ENetType.REQUEST)),
        INetRequest<UpdateAdsFastRewardStatsResponse>
{
    /// <summary>
    /// Named apart from its parameter forward; MessagePack still pairs them, since with integer
    /// keys it goes by position.
    /// </summary>
    [Key(0)]
    public int forwardMinutes = forward;

    [Key(1)]
    public int maxDaily = maxDaily;

    /// <summary>
    /// Both must be at least 1, so a zero cannot stand for switching the reward off: 1 and 1 pass,
    /// 0 and 5 fail.
    /// </summary>
    public override bool IsValid() => forwardMinutes >= 1 && maxDaily > 0;
}

/// <summary>
/// No values come back, so a sender that needs the new terms afterwards has to keep those it sent.
/// </summary>
[MessagePackObject]
public sealed class UpdateAdsFastRewardStatsResponse : INetData, INetResponse
{
    public UpdateAdsFastRewardStatsResponse()
        : base(new ResponseHeader()) { }

    public UpdateAdsFastRewardStatsResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
