/*
 * Serves three packet kinds with one layout; the header's replay type says which of them vec3
 * holds.
 */
using MessagePack;
using Ombrelis.Battle;

/// <summary>A new position, rotation or scale.</summary>
[MessagePackObject]
public sealed class ReplayVector3Packet : ReplayCommonPacket
{
    [Key(2)]
    public Vector3 vec3;

    protected override void CopyFrom(ReplayCommonPacket packet) => vec3 = ((ReplayVector3Packet)packet).vec3;
}
