/*
 * Adds no fields to the common packet, so copying has nothing to transfer.
 */
using MessagePack;
using Ombrelis.Battle;

/// <summary>A unit dies.</summary>
[MessagePackObject]
public sealed class ReplayCharacterDiedPacket : ReplayCommonPacket
{
    protected override void CopyFrom(ReplayCommonPacket packet) { }
}
