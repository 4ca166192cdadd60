using MessagePack;

namespace Share.NetworkV2.TransportData.Base;

/// <summary>A record that travels as one frame: its header, then its keyed members as the body.</summary>
public abstract class INetData
{
    /// <summary>Without a header, which a kind of record or the reader of a frame gives it.</summary>
    protected INetData() => Header = null!;

    protected INetData(INetDataHeader header) => Header = header;

    [IgnoreMember]
    public INetDataHeader Header { get; set; }

    /// <summary>Writes the frame's hash and header; each kind of record then writes its body.</summary>
    public virtual void Serialize(FrameWriter writer) => writer.WriteHeader(Header);

    /// <summary>The header that the class declares through <see cref="CommandAttribute"/>.</summary>
    protected RequestHeader DeclaredHeader(ENetType netType)
    {
        var command = CommandAttribute.Of(GetType());
        return new(command.NetType == default ? netType : command.NetType, command.Id, null);
    }

    /// <summary>Whether the members are well formed on their own. It is the receiver that asks.</summary>
    public virtual bool IsValid() => true;
}
