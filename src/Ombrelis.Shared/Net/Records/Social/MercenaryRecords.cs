using MessagePack;
using static Share.APIServer.Request.RecordRules;

namespace Share.APIServer.Request;

/// <summary>Fetches the heroes that friends lend.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_GET_SHARE_HEROES)]
public sealed class FriendGetShareHeroesRequest()
    : INetData(DeclaredHeader<FriendGetShareHeroesRequest>(ENetType.REQUEST)),
        INetRequest<FriendGetShareHeroesResponse>;

[MessagePackObject]
public sealed class FriendGetShareHeroesResponse : INetData, INetResponse
{
    [Key(0)]
    public List<SyncPlayerDataReceipt>? Receipts = [];

    public FriendGetShareHeroesResponse()
        : base(new ResponseHeader()) { }

    public FriendGetShareHeroesResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Asks to borrow a friend's hero.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_RENT_MERCENARY)]
public sealed class FriendRentMercenaryRequest(string? owner, string? heroItemId)
    : INetData(DeclaredHeader<FriendRentMercenaryRequest>(ENetType.REQUEST)),
        INetRequest<FriendRentMercenaryResponse>
{
    [Key(0)]
    public string? owner = owner;

    [Key(1)]
    public string? heroItemId = heroItemId;

    public override bool IsValid() => !string.IsNullOrEmpty(owner) && !string.IsNullOrEmpty(heroItemId);
}

[MessagePackObject]
public sealed class FriendRentMercenaryResponse : INetData, INetResponse
{
    public FriendRentMercenaryResponse()
        : base(new ResponseHeader()) { }

    public FriendRentMercenaryResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Withdraws a request to borrow a hero.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_REVOKE_RENT_MERCENARY)]
public sealed class FriendRevokeRentMercenaryRequest(string? owner, string? heroItemId)
    : INetData(DeclaredHeader<FriendRevokeRentMercenaryRequest>(ENetType.REQUEST)),
        INetRequest<FriendRevokeRentMercenaryResponse>
{
    [Key(0)]
    public string? owner = owner;

    [Key(1)]
    public string? heroItemId = heroItemId;

    public override bool IsValid() => !string.IsNullOrEmpty(owner) && !string.IsNullOrEmpty(heroItemId);
}

[MessagePackObject]
public sealed class FriendRevokeRentMercenaryResponse : INetData, INetResponse
{
    public FriendRevokeRentMercenaryResponse()
        : base(new ResponseHeader()) { }

    public FriendRevokeRentMercenaryResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Grants or refuses loans, paired by index.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_APPROVE_LOAN_MERCENARY)]
public sealed class FriendApproveLoanMercenaryRequest(string[]? applicants, string[]? heroItemIds, bool[]? isApprove)
    : INetData(DeclaredHeader<FriendApproveLoanMercenaryRequest>(ENetType.REQUEST)),
        INetRequest<FriendApproveLoanMercenaryResponse>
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
public sealed class FriendApproveLoanMercenaryResponse : INetData, INetResponse
{
    public FriendApproveLoanMercenaryResponse()
        : base(new ResponseHeader()) { }

    public FriendApproveLoanMercenaryResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Gives a borrowed hero back.</summary>
[MessagePackObject, Command(NetAPICommand.FRIEND_RETURN_MERCENARY)]
public sealed class FriendReturnMercenaryRequest(string? owner, string? heroItemId)
    : INetData(DeclaredHeader<FriendReturnMercenaryRequest>(ENetType.REQUEST)),
        INetRequest<FriendReturnMercenaryResponse>
{
    [Key(0)]
    public string? owner = owner;

    [Key(1)]
    public string? heroItemId = heroItemId;

    public override bool IsValid() => !string.IsNullOrEmpty(owner) && !string.IsNullOrEmpty(heroItemId);
}

[MessagePackObject]
public sealed class FriendReturnMercenaryResponse : INetData, INetResponse
{
    public FriendReturnMercenaryResponse()
        : base(new ResponseHeader()) { }

    public FriendReturnMercenaryResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
