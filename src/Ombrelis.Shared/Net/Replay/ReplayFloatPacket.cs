using MessagePack;

/// <summary>The share of its damage that a boss has taken.</summary>
[MessagePackObject]
public sealed class ReplayFloatPacket : ReplayCommonPacket
{
    [Key(2)]
    public float value;

    protected override void CopyFrom(ReplayCommonPacket packet) => value = ((ReplayFloatPacket)packet).value;
}
