using MessagePack;

namespace Share.APIServer.Request.FriendReferral;

/// <summary>Names the player who invited this one.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REFERRAL_UPDATE_INVITER)]
public sealed class UpdateInviterRequest(string? inviterId, int serverId) : NetRequest<UpdateInviterResponse>
{
    [Key(0)]
    public string? inviterId = inviterId;

    [Key(1)]
    public int serverId = serverId;
}

[MessagePackObject]
public sealed class UpdateInviterResponse : NetResponse
{
    public UpdateInviterResponse() { }

    public UpdateInviterResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims a referral milestone.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REFERRAL_CLAIM_REWARD)]
public sealed class ClaimRewardRequest(int rewardIndex) : NetRequest<ClaimRewardResponse>
{
    [Key(0)]
    public int rewardIndex = rewardIndex;

    public override bool IsValid() => rewardIndex is >= 0 and <= 4;
}

[MessagePackObject]
public sealed class ClaimRewardResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public ClaimRewardResponse() { }

    public ClaimRewardResponse(INetData request)
        : base(request) { }
}

/// <summary>Rewards both the inviter and the invited.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REFERRAL_REWARD_BOTH_PARTIES)]
public sealed class SendRewardsToBothPartiesRequest(string? inviterId, int serverId)
    : NetRequest<SendRewardsToBothPartiesResponse>
{
    [Key(0)]
    public string? inviterId = inviterId;

    [Key(1)]
    public int serverId = serverId;
}

[MessagePackObject]
public sealed class SendRewardsToBothPartiesResponse : NetResponse
{
    public SendRewardsToBothPartiesResponse() { }

    public SendRewardsToBothPartiesResponse(INetData request)
        : base(request) { }
}

/// <summary>Saves the player's invitation link.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REFERRAL_UPDATE_LINK_INVITE)]
public sealed class UpdateLinkInviteRequest(string? linkInvite) : NetRequest<UpdateLinkInviteResponse>
{
    [Key(0)]
    public string? linkInvite = linkInvite;
}

[MessagePackObject]
public sealed class UpdateLinkInviteResponse : NetResponse
{
    [Key(0)]
    public string? linkInvite;

    public UpdateLinkInviteResponse() { }

    public UpdateLinkInviteResponse(INetData request)
        : base(request) { }
}

/// <summary>The player's referrals changed.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REFERRAL_UPDATE_MESSAGE)]
public sealed class FriendReferUpdateMessage : NetServerMessage;
