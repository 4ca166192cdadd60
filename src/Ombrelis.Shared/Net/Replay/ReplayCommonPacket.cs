using MessagePack;

/// <summary>A record that a replay can store.</summary>
public interface IReplaySerialize
{
    byte[] OnReplaySerialize();

    /// <summary>Takes over the fields that its own class declares, and gives the whole decoded packet.</summary>
    ReplayCommonPacket OnReplayDeserialize(byte[] bytes);
}

/// <summary>The header of every replay packet: whom it is for and what it says. Alone, it is a despawn.</summary>
[MessagePackObject]
public class ReplayCommonPacket : IReplaySerialize
{
    /// <summary>Left at 0, the packet goes to the battle controller.</summary>
    [Key(0)]
    public ushort replayObjectId;

    [Key(1)]
    public ReplayType replayType;

    public static T Read<T>(byte[] bytes)
        where T : ReplayCommonPacket => WireCodec.Decode<T>(bytes);

    public byte[] OnReplaySerialize() => WireCodec.Encode(this);

    public ReplayCommonPacket OnReplayDeserialize(byte[] bytes)
    {
        var packet = (ReplayCommonPacket)WireCodec.Decode(GetType(), bytes);
        CopyFrom(packet);
        return packet;
    }

    protected virtual void CopyFrom(ReplayCommonPacket packet) =>
        (replayObjectId, replayType) = (packet.replayObjectId, packet.replayType);
}
