using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Starts or stops the notices of other players' notable draws.</summary>
[MessagePackObject, Command(NetAPICommand.REGISTER_HANDLER_NOTI_SUMMON)]
public sealed class RegisterHandlerNotiSummonRequest(bool isRegister) : NetRequest<RegisterHandlerNotiSummonResponse>
{
    [Key(0)]
    public bool isRegister = isRegister;
}

[MessagePackObject]
public sealed class RegisterHandlerNotiSummonResponse : NetResponse
{
    [Key(0)]
    public Dictionary<int, List<NotiMessageObject>>? ListMsgNoti = [];

    public RegisterHandlerNotiSummonResponse() { }

    public RegisterHandlerNotiSummonResponse(INetData request)
        : base(request) { }
}

/// <summary>Other players' notable draws, by channel.</summary>
[MessagePackObject, Command(NetAPICommand.SERVER_SEND_NOTI_SUMMON_MESSAGE)]
public sealed class FetchNotiSummonFromServer : NetServerMessage
{
    [Key(0)]
    public Dictionary<int, List<NotiMessageObject>>? ListMsgNoti = [];
}
