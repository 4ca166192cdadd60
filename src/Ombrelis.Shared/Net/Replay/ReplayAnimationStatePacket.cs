using MessagePack;

/// <summary>The older form of a unit's animation: a state by number and its time. Files that hold it still open.</summary>
[MessagePackObject]
public sealed class ReplayAnimationStatePacket : ReplayCommonPacket
{
    [Key(2)]
    public byte state;

    [Key(3)]
    public float value;

    protected override void CopyFrom(ReplayCommonPacket packet)
    {
        var read = (ReplayAnimationStatePacket)packet;
        (state, value) = (read.state, read.value);
    }
}
