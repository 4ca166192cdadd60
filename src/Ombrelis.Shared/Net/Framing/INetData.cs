using MessagePack;

namespace Share.NetworkV2.TransportData.Base;

/// <summary>
/// The base of every record that travels as one frame: its header, then its keyed members as the body. A record derives
/// it directly and tells its kind by one of <see cref="INetRequest"/>, <see cref="INetResponse"/>,
/// <see cref="INetClientMessage"/> and <see cref="INetServerMessage"/>.
/// </summary>
public abstract class INetData
{
    /// <summary>Without a header, which the reader of a frame gives it.</summary>
    protected INetData() => Header = null!;

    protected INetData(INetDataHeader header) => Header = header;

    [IgnoreMember]
    public INetDataHeader Header { get; set; }

    /// <summary>Writes the frame's hash and header, then the keyed members as one length-prefixed body.</summary>
    public virtual void Serialize(FrameWriter writer)
    {
        writer.WriteHeader(Header);
        writer.WriteBytesWithLength(WireCodec.Encode(this));
    }

    /// <summary>
    /// The header of a request or message: its kind's net type, the command it declares through
    /// <see cref="CommandAttribute"/>, and no token until the sending player stamps one.
    /// </summary>
    protected static RequestHeader DeclaredHeader<TRecord>(ENetType netType)
        where TRecord : INetData
    {
        var command = CommandAttribute.Of(typeof(TRecord));
        return new(command.NetType == default ? netType : command.NetType, command.Id, null);
    }

    /// <summary>Whether the members are well formed on their own. It is the receiver that asks.</summary>
    public virtual bool IsValid() => true;
}
