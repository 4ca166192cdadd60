using MessagePack;

namespace Share.APIServer.Request.FriendReferral;

/// <summary>Names the player who invited this one.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REFERRAL_UPDATE_INVITER)]
public sealed class UpdateInviterRequest(string? inviterId, int serverId)
    : INetData(DeclaredHeader<UpdateInviterRequest>(ENetType.REQUEST)),
        INetRequest<UpdateInviterResponse>
{
    [Key(0)]
    public string? inviterId = inviterId;

    [Key(1)]
    public int serverId = serverId;
}

[MessagePackObject]
public sealed class UpdateInviterResponse : INetData, INetResponse
{
    public UpdateInviterResponse()
        : base(new ResponseHeader()) { }

    public UpdateInviterResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims a referral milestone.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REFERRAL_CLAIM_REWARD)]
public sealed class ClaimRewardRequest(int rewardIndex)
    : INetData(DeclaredHeader<ClaimRewardRequest>(ENetType.REQUEST)),
        INetRequest<ClaimRewardResponse>
{
    [Key(0)]
    public int rewardIndex = rewardIndex;

    public override bool IsValid() => rewardIndex is >= 0 and <= 4;
}

[MessagePackObject]
public sealed class ClaimRewardResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimRewardResponse()
        : base(new ResponseHeader()) { }

    public ClaimRewardResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Rewards both the inviter and the invited.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REFERRAL_REWARD_BOTH_PARTIES)]
public sealed class SendRewardsToBothPartiesRequest(string? inviterId, int serverId)
    : INetData(DeclaredHeader<SendRewardsToBothPartiesRequest>(ENetType.REQUEST)),
        INetRequest<SendRewardsToBothPartiesResponse>
{
    [Key(0)]
    public string? inviterId = inviterId;

    [Key(1)]
    public int serverId = serverId;
}

[MessagePackObject]
public sealed class SendRewardsToBothPartiesResponse : INetData, INetResponse
{
    public SendRewardsToBothPartiesResponse()
        : base(new ResponseHeader()) { }

    public SendRewardsToBothPartiesResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the player's invitation link.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REFERRAL_UPDATE_LINK_INVITE)]
public sealed class UpdateLinkInviteRequest(string? linkInvite)
    : INetData(DeclaredHeader<UpdateLinkInviteRequest>(ENetType.REQUEST)),
        INetRequest<UpdateLinkInviteResponse>
{
    [Key(0)]
    public string? linkInvite = linkInvite;
}

[MessagePackObject]
public sealed class UpdateLinkInviteResponse : INetData, INetResponse
{
    [Key(0)]
    public string? linkInvite;

    public UpdateLinkInviteResponse()
        : base(new ResponseHeader()) { }

    public UpdateLinkInviteResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>The player's referrals changed.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REFERRAL_UPDATE_MESSAGE)]
public sealed class FriendReferUpdateMessage()
    : INetData(DeclaredHeader<FriendReferUpdateMessage>(ENetType.MESSAGE)),
        INetServerMessage;
