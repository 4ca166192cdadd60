using MessagePack;
using static Share.APIServer.Request.RecordRules;

namespace Share.APIServer.Request;

/// <summary>Fetches the heroes that friends lend.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_GET_SHARE_HEROES)]
public sealed class FriendGetShareHeroesRequest : NetRequest<FriendGetShareHeroesResponse>;

[MessagePackObject]
public sealed class FriendGetShareHeroesResponse : NetResponse
{
    [Key(0)]
    public List<SyncPlayerDataReceipt>? Receipts = [];

    public FriendGetShareHeroesResponse() { }

    public FriendGetShareHeroesResponse(INetData request)
        : base(request) { }
}

/// <summary>
/// Names a friend's hero on loan: its owner and its instance. Only its kinds travel, each under its own command, so the
/// base carries no mark of its own.
/// </summary>
public abstract class MercenaryLoanRequest<TResponse>(string? owner, string? heroItemId) : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? owner = owner;

    [Key(1)]
    public string? heroItemId = heroItemId;

    public override bool IsValid() => !string.IsNullOrEmpty(owner) && !string.IsNullOrEmpty(heroItemId);
}

/// <summary>Asks to borrow a friend's hero.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_RENT_MERCENARY)]
public sealed class FriendRentMercenaryRequest(string? owner, string? heroItemId)
    : MercenaryLoanRequest<FriendRentMercenaryResponse>(owner, heroItemId);

[MessagePackObject]
public sealed class FriendRentMercenaryResponse : NetResponse
{
    public FriendRentMercenaryResponse() { }

    public FriendRentMercenaryResponse(INetData request)
        : base(request) { }
}

/// <summary>Withdraws a request to borrow a hero.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REVOKE_RENT_MERCENARY)]
public sealed class FriendRevokeRentMercenaryRequest(string? owner, string? heroItemId)
    : MercenaryLoanRequest<FriendRevokeRentMercenaryResponse>(owner, heroItemId);

[MessagePackObject]
public sealed class FriendRevokeRentMercenaryResponse : NetResponse
{
    public FriendRevokeRentMercenaryResponse() { }

    public FriendRevokeRentMercenaryResponse(INetData request)
        : base(request) { }
}

/// <summary>Grants or refuses loans, paired by index.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_APPROVE_LOAN_MERCENARY)]
public sealed class FriendApproveLoanMercenaryRequest(string[]? applicants, string[]? heroItemIds, bool[]? isApprove)
    : NetRequest<FriendApproveLoanMercenaryResponse>
{
    [Key(0)]
    public string[]? applicants = applicants;

    [Key(1)]
    public string[]? heroItemIds = heroItemIds;

    [Key(2)]
    public bool[]? isApprove = isApprove;

    public override bool IsValid() => ArePaired(applicants, isApprove);
}

[MessagePackObject]
public sealed class FriendApproveLoanMercenaryResponse : NetResponse
{
    public FriendApproveLoanMercenaryResponse() { }

    public FriendApproveLoanMercenaryResponse(INetData request)
        : base(request) { }
}

/// <summary>Gives a borrowed hero back.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_RETURN_MERCENARY)]
public sealed class FriendReturnMercenaryRequest(string? owner, string? heroItemId)
    : MercenaryLoanRequest<FriendReturnMercenaryResponse>(owner, heroItemId);

[MessagePackObject]
public sealed class FriendReturnMercenaryResponse : NetResponse
{
    public FriendReturnMercenaryResponse() { }

    public FriendReturnMercenaryResponse(INetData request)
        : base(request) { }
}
