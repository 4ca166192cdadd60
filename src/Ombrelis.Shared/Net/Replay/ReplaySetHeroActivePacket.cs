/*
 * Adds its own replayId at key 2, separate from the header's replayObjectId at key 0; CopyFrom
 * takes over the former and the flag, not the header.
 */
using MessagePack;

/// <summary>A unit is hidden or shown.</summary>
[MessagePackObject]
public sealed class ReplaySetHeroActivePacket : ReplayCommonPacket
{
    [Key(2)]
    public ushort replayId;

    [Key(3)]
    public bool value;

    protected override void CopyFrom(ReplayCommonPacket packet)
    {
        var read = (ReplaySetHeroActivePacket)packet;
        replayId = read.replayId;
        value = read.value;
    }
}
