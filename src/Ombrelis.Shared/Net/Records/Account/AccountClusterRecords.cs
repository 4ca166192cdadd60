/*
 * Declares the exchanges by which a player lists, links, checks and deletes accounts across game
 * servers, and stores an outside id. A request takes its header from the command declared on its
 * class, and a response can copy command and request id from the request it answers. Headers
 * travel apart from the body, which holds just the keyed members. The key numbers are positions in
 * a MessagePack array, so renumbering them changes what the other end reads.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Lists the player's accounts, one for each game server played on.</summary>
[MessagePackObject, Command(NetAPICommand.GET_ALL_ACCOUNTS)]
public sealed class GetAllAccountsRequest()
    : INetData(DeclaredHeader<GetAllAccountsRequest>(ENetType.REQUEST)),
        INetRequest<GetAllAccountsResponse>;

[MessagePackObject]
public sealed class GetAllAccountsResponse : INetData, INetResponse
{
    /// <summary>
    /// Neither constructor fills the list, so it stays null until the sender sets it or the decoder
    /// reads it.
    /// </summary>
    [Key(0)]
    public List<string>? accounts;

    /// <summary>
    /// Used for decoding: the header made here is blank, with command and request id 0, and
    /// FrameReader.ReadRecord replaces it with the one read from the frame.
    /// </summary>
    public GetAllAccountsResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Error 0 marks success. The request must already have its header, because the command and
    /// request id are read from it.
    /// </summary>
    public GetAllAccountsResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Makes this account the master of its cluster.</summary>
[MessagePackObject, Command(NetAPICommand.CREATE_MASTER_ACCOUNT)]
public sealed class CreateMasterAccountRequest(int serverId)
    : INetData(DeclaredHeader<CreateMasterAccountRequest>(ENetType.REQUEST)),
        INetRequest<CreateMasterAccountResponse>
{
    /// <summary>
    /// The class has no parameterless constructor, so the decoder passes key 0 to the constructor,
    /// which sets this field.
    /// </summary>
    [Key(0)]
    public int serverId = serverId;
}

[MessagePackObject]
public sealed class CreateMasterAccountResponse : INetData, INetResponse
{
    [Key(0)]
    public int serverId;

    public CreateMasterAccountResponse()
        : base(new ResponseHeader()) { }
}

/// <summary>Ties an account on another game server to the master.</summary>
[MessagePackObject, Command(NetAPICommand.CREATE_NODE_ACCOUNT)]
public sealed class CreateNodeAccountRequest(int serverId, string? masterId)
    : INetData(DeclaredHeader<CreateNodeAccountRequest>(ENetType.REQUEST)),
        INetRequest<CreateNodeAccountResponse>
{
    [Key(0)]
    public int serverId = serverId;

    /// <summary>
    /// The decoder matches constructor parameters to keys by position, so masterId must stay the
    /// second parameter as long as it has key 1.
    /// </summary>
    [Key(1)]
    public string? masterId = masterId;
}

/// <summary>
/// With no keyed members the body is an empty array, the single byte 0x90 behind its length. The
/// outcome travels in the header's error.
/// </summary>
[MessagePackObject]
public sealed class CreateNodeAccountResponse : INetData, INetResponse
{
    public CreateNodeAccountResponse()
        : base(new ResponseHeader()) { }
}

/// <summary>Asks, before switching server, whether the player already has an account there.</summary>
[MessagePackObject, Command(NetAPICommand.CHECK_CREATE_NODE_ACCOUNT)]
public sealed class CheckCreateNodeAccountRequest(int serverId, string? masterId)
    : INetData(DeclaredHeader<CheckCreateNodeAccountRequest>(ENetType.REQUEST)),
        INetRequest<CheckCreateNodeAccountResponse>
{
    [Key(0)]
    public int serverId = serverId;

    [Key(1)]
    public string? masterId = masterId;
}

/// <summary>
/// The constructor that fills the three members also sets an error code, so here a failed answer
/// carries data. The body is written and read whatever the error is.
/// </summary>
[MessagePackObject]
public sealed class CheckCreateNodeAccountResponse : INetData, INetResponse
{
    [Key(0)]
    public string? playerId;

    [Key(1)]
    public string? customId;

    /// <summary>
    /// Key 2 is the third place in the array. A body with only two elements leaves this at 0.
    /// </summary>
    [Key(2)]
    public int server;

    public CheckCreateNodeAccountResponse()
        : base(new ResponseHeader()) { }

    /// <summary>Reports the account that already exists, which the client learns through its error callback.</summary>
    public CheckCreateNodeAccountResponse(string playerId, string customId, int server, INetData request)
        : base(new ResponseHeader(request.Header, NetAPIErrorCode.ALREADY_CREATED_ACCOUNT_IN_THIS_SERVER)) =>
        (this.playerId, this.customId, this.server) = (playerId, customId, server);
}

/// <summary>Schedules the account's deletion.</summary>
[MessagePackObject, Command(NetAPICommand.DELETE_ACCOUNT)]
public sealed class DeleteAccountRequest()
    : INetData(DeclaredHeader<DeleteAccountRequest>(ENetType.REQUEST)),
        INetRequest<DeleteAccountResponse>;

[MessagePackObject]
public sealed class DeleteAccountResponse : INetData, INetResponse
{
    public DeleteAccountResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Answers with success and nothing else: the client learns from error 0 that the request was
    /// accepted.
    /// </summary>
    public DeleteAccountResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Withdraws a pending deletion.</summary>
[MessagePackObject, Command(NetAPICommand.REMOVE_DELETE_ACCOUNT)]
public sealed class RemoveDeleteAccountRequest()
    : INetData(DeclaredHeader<RemoveDeleteAccountRequest>(ENetType.REQUEST)),
        INetRequest<RemoveDeleteAccountResponse>;

[MessagePackObject]
public sealed class RemoveDeleteAccountResponse : INetData, INetResponse
{
    public RemoveDeleteAccountResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Takes the command from the withdrawal request, which keeps this answer distinct from that of
    /// DeleteAccountRequest, whose body is just as empty.
    /// </summary>
    public RemoveDeleteAccountResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>The account was just linked to an e-mail address or another sign-in.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_LINK_PROFILE)]
public sealed class UpdateLinkProfileMessage()
    : INetData(DeclaredHeader<UpdateLinkProfileMessage>(ENetType.MESSAGE)),
        INetClientMessage;

/// <summary>Stores the player's outside user id.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_UID)]
public sealed class UpdateUIDRequest(string? uid)
    : INetData(DeclaredHeader<UpdateUIDRequest>(ENetType.REQUEST)),
        INetRequest<UpdateUIDResponse>
{
    /// <summary>
    /// A null id is written as nil and comes back as null, unlike the header's token, which comes
    /// back as an empty string.
    /// </summary>
    [Key(0)]
    public string? uid = uid;
}

[MessagePackObject]
public sealed class UpdateUIDResponse : INetData, INetResponse
{
    public UpdateUIDResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// The stored id is not sent back, so the sender has only the error and the request id to go
    /// by.
    /// </summary>
    public UpdateUIDResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
