/*
 * Carries net type, command, request id and login token, in that order and without tags, so
 * Serialize and Deserialize must change together.
 */
namespace Share.NetworkV2.TransportData.Header;

/// <summary>The header of requests and messages. The sending player stamps its login token into it.</summary>
public sealed class RequestHeader(ENetType netType, int netCommand, string? token) : INetDataHeader
{
    public RequestHeader()
        : this(default, 0, null) { }

    public string? Token { get; set; } = token;
    public int RequestId { get; set; }
    public ENetType NetType { get; set; } = netType;
    public int NetCommand { get; set; } = netCommand;

    public void Deserialize(FrameReader reader)
    {
        NetType = (ENetType)reader.ReadInt32();
        NetCommand = reader.ReadInt32();
        RequestId = reader.ReadInt32();
        // A null token is written as length 0 and comes back as "", so null does not survive the
        // trip.
        Token = reader.ReadString();
    }

    public void Serialize(FrameWriter writer)
    {
        writer.WriteRouting(NetType, NetCommand, RequestId);
        writer.WriteString(Token);
    }
}
