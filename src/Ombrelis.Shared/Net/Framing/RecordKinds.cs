namespace Share.NetworkV2.TransportData.Base;

/// <summary>A record the client asks of a server; its constructor builds a request header.</summary>
public interface INetRequest
{
    INetDataHeader Header { get; set; }
}

/// <summary>A request and the type of its answer, so that the compiler checks both ends.</summary>
public interface INetRequest<TResponse> : INetRequest
    where TResponse : INetData, INetResponse;

/// <summary>A server's answer. It takes its command and request id from the request.</summary>
public interface INetResponse
{
    INetDataHeader Header { get; set; }
}

/// <summary>A record the client tells a server, expecting no answer.</summary>
public interface INetClientMessage
{
    INetDataHeader Header { get; set; }
}

/// <summary>A record a server pushes to the handler subscribed for its command.</summary>
public interface INetServerMessage
{
    INetDataHeader Header { get; set; }
}
