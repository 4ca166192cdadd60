using MessagePack;

/// <summary>A recorded battle: encoded packets, cut into frames by a one-byte marker.</summary>
[MessagePackObject]
public sealed class ReplaySnapshotData
{
    [Key(0)]
    public List<byte[]> list = [];

    /// <summary>For information only: playback does not read it.</summary>
    [Key(1)]
    public int frameRate;
}
