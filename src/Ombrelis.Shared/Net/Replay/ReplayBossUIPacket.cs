/*
 * Adds a boss's index and health figures to the replay header, from key 2 on since the base class
 * uses 0 and 1.
 */
using MessagePack;

/// <summary>What a boss's health panel shows.</summary>
[MessagePackObject]
public sealed class ReplayBossUIPacket : ReplayCommonPacket
{
    [Key(2)]
    public byte bossIndex;

    [Key(3)]
    public float fillDamage;

    [Key(4)]
    public float currentHP;

    [Key(5)]
    public long maxHP;

    protected override void CopyFrom(ReplayCommonPacket packet)
    {
        // The cast holds because OnReplayDeserialize decodes to this instance's own type.
        var read = (ReplayBossUIPacket)packet;
        bossIndex = read.bossIndex;
        fillDamage = read.fillDamage;
        currentHP = read.currentHP;
        maxHP = read.maxHP;
    }
}
