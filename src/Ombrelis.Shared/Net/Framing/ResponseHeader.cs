/*
 * Carries net type, command, request id and error as four int32 values, 16 bytes in all, which
 * Serialize and Deserialize must keep in the same order.
 */
namespace Share.NetworkV2.TransportData.Header;

/// <summary>The header of responses. Any error but 0 is a failure.</summary>
public sealed class ResponseHeader(ENetType netType, int netCommand, int error) : INetDataHeader
{
    public ResponseHeader()
        : this(default, 0, 0) { }

    /// <summary>
    /// Copies the command and request id, so an answer to request 7 carries id 7 and can be paired
    /// with it. The request's header must not be null.
    /// </summary>
    public ResponseHeader(INetDataHeader requestHeader, int error)
        : this(ENetType.RESPONSE, requestHeader.NetCommand, error) => RequestId = requestHeader.RequestId;

    public int Error { get; set; } = error;
    public int RequestId { get; set; }
    public ENetType NetType { get; set; } = netType;
    public int NetCommand { get; set; } = netCommand;

    public void Deserialize(FrameReader reader)
    {
        NetType = (ENetType)reader.ReadInt32();
        NetCommand = reader.ReadInt32();
        RequestId = reader.ReadInt32();
        Error = reader.ReadInt32();
    }

    public void Serialize(FrameWriter writer)
    {
        writer.WriteRouting(NetType, NetCommand, RequestId);
        writer.WriteInt32(Error);
    }
}
