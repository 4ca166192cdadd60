namespace Share.NetworkV2.TransportData.Base;

/// <summary>Something the client asks of a server.</summary>
public abstract class NetRequest : INetData
{
    protected NetRequest() => Header = DeclaredHeader(ENetType.REQUEST);

    public override void Serialize(FrameWriter writer)
    {
        base.Serialize(writer);
        writer.WriteBody(this);
    }
}

/// <summary>A request and the type of its answer, so that the compiler checks both ends.</summary>
public abstract class NetRequest<TResponse> : NetRequest
    where TResponse : NetResponse;

/// <summary>A server's answer. It takes its command and request id from the request.</summary>
public abstract class NetResponse : INetData
{
    protected NetResponse()
        : base(new ResponseHeader()) { }

    protected NetResponse(INetDataHeader header)
        : base(header) { }

    protected NetResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, errorCode)) { }

    public override void Serialize(FrameWriter writer)
    {
        base.Serialize(writer);
        writer.WriteBody(this);
    }
}

/// <summary>Something the client tells a server, expecting no answer.</summary>
public abstract class NetClientMessage : INetData
{
    protected NetClientMessage() => Header = DeclaredHeader(ENetType.MESSAGE);

    public override void Serialize(FrameWriter writer)
    {
        base.Serialize(writer);
        writer.WriteBody(this);
    }
}

/// <summary>Something a server pushes to the handler subscribed for its command.</summary>
public abstract class NetServerMessage : INetData
{
    protected NetServerMessage() => Header = DeclaredHeader(ENetType.MESSAGE);

    public override void Serialize(FrameWriter writer)
    {
        base.Serialize(writer);
        writer.WriteBody(this);
    }
}
