/*
 * Adds a status, its target and its duration to the replay header, on keys 2 to 5 after the base
 * class's 0 and 1.
 */
using MessagePack;

/// <summary>A unit is silenced (1), mesmerised (2), rooted (3) or stunned (4).</summary>
[MessagePackObject]
public sealed class ReplayStatusEffectPacket : ReplayCommonPacket
{
    [Key(2)]
    public byte heroIdx;

    /// <summary>
    /// The codes are plain numbers, not flags: 3 is rooted, not 1 and 2 together.
    /// </summary>
    [Key(3)]
    public byte status;

    [Key(4)]
    public bool isPlayer;

    [Key(5)]
    public float totalTime;

    protected override void CopyFrom(ReplayCommonPacket packet)
    {
        var read = (ReplayStatusEffectPacket)packet;
        heroIdx = read.heroIdx;
        status = read.status;
        isPlayer = read.isPlayer;
        totalTime = read.totalTime;
    }
}
