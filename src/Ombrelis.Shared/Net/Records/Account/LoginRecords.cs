using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Opens a session with the ticket from the backend's sign-in.</summary>
[MessagePackObject, Command(NetAPICommand.LOGIN)]
public sealed class LoginRequest(string? playerId, string? sessionTicket)
    : INetData(DeclaredHeader<LoginRequest>(ENetType.REQUEST)),
        INetRequest<LoginResponse>
{
    [Key(0)]
    public string? playerId = playerId;

    [Key(1)]
    public string? sessionTicket = sessionTicket;

    [Key(2)]
    public bool createMaster;

    [Key(3)]
    public bool createNode;

    [Key(4)]
    public string? masterId;

    [Key(5)]
    public int serverId;

    [Key(6)]
    public bool ignoreLogout;

    [Key(7)]
    public string? inviter;

    [Key(8)]
    public string? inviteCode;

    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public LoginRequest()
        : this(null, null) => Header = new RequestHeader();

    public override bool IsValid() => !string.IsNullOrEmpty(playerId) && !string.IsNullOrEmpty(sessionTicket);
}

[MessagePackObject]
public sealed class LoginResponse : INetData, INetResponse
{
    [Key(0)]
    public string? token;

    [Key(1)]
    public string? masterId;

    [Key(2)]
    public SyncPlayerDataReceipt? Receipt;

    public LoginResponse()
        : base(new ResponseHeader()) { }

    /// <summary>Answers the request whose header was received.</summary>
    public LoginResponse(INetDataHeader requestHeader)
        : base(new ResponseHeader(requestHeader, 0)) { }
}

/// <summary>Checks that the server still answers.</summary>
[MessagePackObject, Command(NetAPICommand.HELLO)]
public sealed class HelloRequest()
    : INetData(DeclaredHeader<HelloRequest>(ENetType.REQUEST)),
        INetRequest<HelloResponse>;

[MessagePackObject]
public sealed class HelloResponse : INetData, INetResponse
{
    public HelloResponse()
        : base(new ResponseHeader()) { }

    /// <summary>Answers the request whose header was received.</summary>
    public HelloResponse(INetDataHeader requestHeader)
        : base(new ResponseHeader(requestHeader, 0)) { }
}

/// <summary>Tells the client to leave, for one of the <see cref="KickReason"/> reasons.</summary>
[MessagePackObject, Command(NetAPICommand.FORCE_DISCONNECT, NetType = ENetType.REQUEST)]
[method: SerializationConstructor]
public sealed class ForceDisconnectMessage(int disconnectReason)
    : INetData(DeclaredHeader<ForceDisconnectMessage>(ENetType.MESSAGE)),
        INetServerMessage
{
    /// <summary>The reader's: the frame's own header replaces this empty one.</summary>
    public ForceDisconnectMessage()
        : this(0) => Header = new RequestHeader();

    [Key(0)]
    public int disconnectReason = disconnectReason;
}

/// <summary>A new day began: the player has to log in again.</summary>
[MessagePackObject, Command(NetAPICommand.NOTIFY_OVERDAY_FROM_SERVER)]
public sealed class OverDayNotifyServerMessage()
    : INetData(DeclaredHeader<OverDayNotifyServerMessage>(ENetType.MESSAGE)),
        INetServerMessage;

/// <summary>Echoes a text.</summary>
[MessagePackObject, Command(NetAPICommand.TEST_REQUEST)]
public sealed class TestRequest : INetData, INetRequest<TestResponse>
{
    [Key(0)]
    public string? msg;

    /// <summary>Made empty, header and all, for code that fills it in itself.</summary>
    public TestRequest()
        : base(DeclaredHeader<TestRequest>(ENetType.REQUEST)) => Header = new RequestHeader();

    [SerializationConstructor]
    public TestRequest(string? msg)
        : base(DeclaredHeader<TestRequest>(ENetType.REQUEST)) => this.msg = msg;

    public override bool IsValid() => !string.IsNullOrEmpty(msg);
}

[MessagePackObject]
public sealed class TestResponse : INetData, INetResponse
{
    [Key(0)]
    public string? msg;

    public TestResponse()
        : base(new ResponseHeader()) { }

    public TestResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
