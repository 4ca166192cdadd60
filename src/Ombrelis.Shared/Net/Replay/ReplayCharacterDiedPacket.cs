/*
 * Adds no field to the replay header, and its empty CopyFrom leaves the receiving instance
 * unchanged.
 */
using MessagePack;

/// <summary>A unit dies.</summary>
[MessagePackObject]
public sealed class ReplayCharacterDiedPacket : ReplayCommonPacket
{
    protected override void CopyFrom(ReplayCommonPacket packet) { }
}
