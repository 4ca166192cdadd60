using MessagePack;

/// <summary>A new whole number: mana, the countdown, a boss's tally or the result.</summary>
[MessagePackObject]
public sealed class ReplayIntPacket : ReplayCommonPacket
{
    [Key(2)]
    public int value;

    protected override void CopyFrom(ReplayCommonPacket packet) => value = ((ReplayIntPacket)packet).value;
}
