/*
 * Adds an id and a name to the replay header; CopyFrom takes over both, and the header's two
 * fields stay with the returned packet.
 */
using MessagePack;

/// <summary>A projectile is taken from the pool.</summary>
[MessagePackObject]
public sealed class ReplaySpawnProjectilePacket : ReplayCommonPacket
{
    [Key(2)]
    public ushort replayId;

    [Key(3)]
    public string? projectileName;

    protected override void CopyFrom(ReplayCommonPacket packet)
    {
        var read = (ReplaySpawnProjectilePacket)packet;
        replayId = read.replayId;
        projectileName = read.projectileName;
    }
}
