namespace Share.NetworkV2.TransportData.Base;

/// <summary>Something the client asks of a server.</summary>
public abstract class NetRequest() : INetData(ENetType.REQUEST);

/// <summary>A request and the type of its answer, so that the compiler checks both ends.</summary>
public abstract class NetRequest<TResponse> : NetRequest
    where TResponse : NetResponse, new();

/// <summary>A server's answer. It takes its command and request id from the request.</summary>
public abstract class NetResponse : INetData
{
    protected NetResponse()
        : base(new ResponseHeader()) { }

    protected NetResponse(INetDataHeader header)
        : base(header) { }

    protected NetResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, errorCode)) { }
}

/// <summary>Something the client tells a server, expecting no answer.</summary>
public abstract class NetClientMessage() : INetData(ENetType.MESSAGE);

/// <summary>Something a server pushes to the handler subscribed for its command.</summary>
public abstract class NetServerMessage() : INetData(ENetType.MESSAGE);
