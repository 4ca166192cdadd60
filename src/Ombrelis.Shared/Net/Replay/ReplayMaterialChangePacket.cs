using MessagePack;

/// <summary>A material is put on a unit's model or taken off.</summary>
[MessagePackObject]
public sealed class ReplayMaterialChangePacket : ReplayCommonPacket
{
    [Key(2)]
    public string? mat;

    [Key(3)]
    public float time;

    [Key(4)]
    public bool isRemove;

    protected override void CopyFrom(ReplayCommonPacket packet)
    {
        var read = (ReplayMaterialChangePacket)packet;
        mat = read.mat;
        time = read.time;
        isRemove = read.isRemove;
    }
}
