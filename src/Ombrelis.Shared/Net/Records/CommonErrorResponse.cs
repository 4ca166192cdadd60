using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Refuses any request. Its empty body reads as the awaited response with every member at its default.</summary>
[MessagePackObject]
public sealed class CommonErrorResponse : INetData, INetResponse
{
    public CommonErrorResponse()
        : base(new ResponseHeader()) { }

    public CommonErrorResponse(INetData request, int errorCode)
        : base(new ResponseHeader(request.Header, errorCode)) { }

    /// <summary>For a request whose body could not be read.</summary>
    public CommonErrorResponse(INetDataHeader requestHeader, int errorCode)
        : base(new ResponseHeader(requestHeader, errorCode)) { }
}
