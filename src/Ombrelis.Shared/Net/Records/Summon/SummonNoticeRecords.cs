using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts or stops the notices of other players' notable draws.</summary>
[MessagePackObject, Command(NetAPICommand.REGISTER_HANDLER_NOTI_SUMMON)]
public sealed class RegisterHandlerNotiSummonRequest(bool isRegister)
    : INetData(DeclaredHeader<RegisterHandlerNotiSummonRequest>(ENetType.REQUEST)),
        INetRequest<RegisterHandlerNotiSummonResponse>
{
    [Key(0)]
    public bool isRegister = isRegister;
}

[MessagePackObject]
public sealed class RegisterHandlerNotiSummonResponse : INetData, INetResponse
{
    [Key(0)]
    public Dictionary<int, List<NotiMessageObject>>? ListMsgNoti = [];

    public RegisterHandlerNotiSummonResponse()
        : base(new ResponseHeader()) { }

    public RegisterHandlerNotiSummonResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Other players' notable draws, by channel.</summary>
[MessagePackObject, Command(NetAPICommand.SERVER_SEND_NOTI_SUMMON_MESSAGE)]
[method: SerializationConstructor]
public sealed class FetchNotiSummonFromServer()
    : INetData(DeclaredHeader<FetchNotiSummonFromServer>(ENetType.MESSAGE)),
        INetServerMessage
{
    /// <summary>As an answer to a request, under the request's own header; the error code is dropped.</summary>
    public FetchNotiSummonFromServer(INetData request, int errorCode)
        : this() => Header = new ResponseHeader(request.Header, 0);

    [Key(0)]
    public Dictionary<int, List<NotiMessageObject>>? ListMsgNoti = [];
}
