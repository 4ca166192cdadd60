using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Lists the player's accounts, one for each game server played on.</summary>
[MessagePackObject, Command(NetAPICommand.GET_ALL_ACCOUNTS)]
public sealed class GetAllAccountsRequest : NetRequest<GetAllAccountsResponse>;

[MessagePackObject]
public sealed class GetAllAccountsResponse : NetResponse
{
    [Key(0)]
    public List<string>? accounts;

    public GetAllAccountsResponse() { }

    public GetAllAccountsResponse(INetData request)
        : base(request) { }
}

/// <summary>Makes this account the master of its cluster.</summary>
[MessagePackObject, Command(NetAPICommand.CREATE_MASTER_ACCOUNT)]
public sealed class CreateMasterAccountRequest(int serverId) : NetRequest<CreateMasterAccountResponse>
{
    [Key(0)]
    public int serverId = serverId;
}

[MessagePackObject]
public sealed class CreateMasterAccountResponse : NetResponse
{
    [Key(0)]
    public int serverId;

    public CreateMasterAccountResponse() { }
}

/// <summary>Ties an account on another game server to the master.</summary>
[MessagePackObject, Command(NetAPICommand.CREATE_NODE_ACCOUNT)]
public sealed class CreateNodeAccountRequest(int serverId, string? masterId) : NetRequest<CreateNodeAccountResponse>
{
    [Key(0)]
    public int serverId = serverId;

    [Key(1)]
    public string? masterId = masterId;
}

[MessagePackObject]
public sealed class CreateNodeAccountResponse : NetResponse
{
    public CreateNodeAccountResponse() { }
}

/// <summary>Asks, before switching server, whether the player already has an account there.</summary>
[MessagePackObject, Command(NetAPICommand.CHECK_CREATE_NODE_ACCOUNT)]
public sealed class CheckCreateNodeAccountRequest(int serverId, string? masterId)
    : NetRequest<CheckCreateNodeAccountResponse>
{
    [Key(0)]
    public int serverId = serverId;

    [Key(1)]
    public string? masterId = masterId;
}

[MessagePackObject]
public sealed class CheckCreateNodeAccountResponse : NetResponse
{
    [Key(0)]
    public string? playerId;

    [Key(1)]
    public string? customId;

    [Key(2)]
    public int server;

    public CheckCreateNodeAccountResponse() { }

    /// <summary>Reports the account that already exists, which the client learns through its error callback.</summary>
    public CheckCreateNodeAccountResponse(string playerId, string customId, int server, INetData request)
        : base(request, NetAPIErrorCode.ALREADY_CREATED_ACCOUNT_IN_THIS_SERVER) =>
        (this.playerId, this.customId, this.server) = (playerId, customId, server);
}

/// <summary>Schedules the account's deletion.</summary>
[MessagePackObject, Command(NetAPICommand.DELETE_ACCOUNT)]
public sealed class DeleteAccountRequest : NetRequest<DeleteAccountResponse>;

[MessagePackObject]
public sealed class DeleteAccountResponse : NetResponse
{
    public DeleteAccountResponse() { }

    public DeleteAccountResponse(INetData request)
        : base(request) { }
}

/// <summary>Withdraws a pending deletion.</summary>
[MessagePackObject, Command(NetAPICommand.REMOVE_DELETE_ACCOUNT)]
public sealed class RemoveDeleteAccountRequest : NetRequest<RemoveDeleteAccountResponse>;

[MessagePackObject]
public sealed class RemoveDeleteAccountResponse : NetResponse
{
    public RemoveDeleteAccountResponse() { }

    public RemoveDeleteAccountResponse(INetData request)
        : base(request) { }
}

/// <summary>The account was just linked to an e-mail address or another sign-in.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_LINK_PROFILE)]
public sealed class UpdateLinkProfileMessage : NetClientMessage;

/// <summary>Stores the player's outside user id.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_UID)]
public sealed class UpdateUIDRequest(string? uid) : NetRequest<UpdateUIDResponse>
{
    [Key(0)]
    public string? uid = uid;
}

[MessagePackObject]
public sealed class UpdateUIDResponse : NetResponse
{
    public UpdateUIDResponse() { }

    public UpdateUIDResponse(INetData request)
        : base(request) { }
}
