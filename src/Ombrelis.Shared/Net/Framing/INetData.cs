using MessagePack;

namespace Share.NetworkV2.TransportData.Base;

/// <summary>A record that travels as one frame: its header, then its keyed members as the body.</summary>
public abstract class INetData
{
    /// <summary>Starts with the header that the class declares through <see cref="CommandAttribute"/>.</summary>
    protected INetData(ENetType netType)
    {
        var command = CommandAttribute.Of(GetType());
        Header = new RequestHeader(command.NetType == default ? netType : command.NetType, command.Id, null);
    }

    protected INetData(INetDataHeader header) => Header = header;

    [IgnoreMember]
    public INetDataHeader Header { get; set; }

    public void Serialize(FrameWriter writer)
    {
        writer.WriteHeader(Header);
        writer.WriteBody(this);
    }

    /// <summary>Whether the members are well formed on their own. It is the receiver that asks.</summary>
    public virtual bool IsValid() => true;
}
