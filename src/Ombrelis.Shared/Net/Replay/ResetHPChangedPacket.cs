using MessagePack;

/// <summary>A unit loses HP, or gains it when the damage is negative.</summary>
[MessagePackObject]
public sealed class ResetHPChangedPacket : ReplayCommonPacket
{
    [Key(2)]
    public float currentHPPercent;

    [Key(3)]
    public float damage;

    protected override void CopyFrom(ReplayCommonPacket packet)
    {
        var read = (ResetHPChangedPacket)packet;
        currentHPPercent = read.currentHPPercent;
        damage = read.damage;
    }
}
