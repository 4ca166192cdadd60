using MessagePack;

/// <summary>A new position, rotation or scale.</summary>
[MessagePackObject]
public sealed class ReplayVector3Packet : ReplayCommonPacket
{
    [Key(2)]
    public Float3 vec3;

    protected override void CopyFrom(ReplayCommonPacket packet) => vec3 = ((ReplayVector3Packet)packet).vec3;
}
