/*
 * Adds four fields to the replay header, on keys 2 to 5 because the base class holds 0 and 1.
 */
using MessagePack;

/// <summary>A unit's animator enters a state.</summary>
[MessagePackObject]
public sealed class ReplayAnimationStateVer2Packet : ReplayCommonPacket
{
    [Key(2)]
    public int shortNameHash;

    [Key(3)]
    public float normalizeTime;

    [Key(4)]
    public byte atkIndex;

    [Key(5)]
    public float atkSpeed;

    /// <summary>
    /// Leaves out the header: this instance keeps its own, and the decoded one is in the packet
    /// that OnReplayDeserialize returns.
    /// </summary>
    protected override void CopyFrom(ReplayCommonPacket packet)
    {
        var read = (ReplayAnimationStateVer2Packet)packet;
        shortNameHash = read.shortNameHash;
        normalizeTime = read.normalizeTime;
        atkIndex = read.atkIndex;
        atkSpeed = read.atkSpeed;
    }
}
