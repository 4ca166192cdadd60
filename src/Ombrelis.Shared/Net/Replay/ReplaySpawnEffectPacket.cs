/*
 * Adds an id, a name and a position to the replay header; CopyFrom moves these three from the
 * decoded packet into the instance that was asked to read.
 */
using MessagePack;

/// <summary>An effect is taken from the pool.</summary>
[MessagePackObject]
public sealed class ReplaySpawnEffectPacket : ReplayCommonPacket
{
    [Key(2)]
    public ushort replayId;

    [Key(3)]
    public string? fxName;

    [Key(4)]
    public Float3 pos;

    protected override void CopyFrom(ReplayCommonPacket packet)
    {
        var read = (ReplaySpawnEffectPacket)packet;
        replayId = read.replayId;
        fxName = read.fxName;
        pos = read.pos;
    }
}
