using Ombrelis.Battle;

namespace KAudio;

// A replay has no attacks to make their own noise, so it carries their sounds.
public partial class SfxManager
{
    readonly List<ReplaySFX3DAttackPacket> listReplaySFX3DAttackCurrentFrame = [];

    /// <summary>The attack sounds since the last call, in order; null when there were none.</summary>
    public List<byte[]>? OnReplay3DAttackSerialize(ushort replayObjectId)
    {
        if (listReplaySFX3DAttackCurrentFrame.Count == 0)
            return null;
        var packets = listReplaySFX3DAttackCurrentFrame.ConvertAll(packet =>
        {
            packet.replayObjectId = replayObjectId;
            return packet.OnReplaySerialize();
        });
        listReplaySFX3DAttackCurrentFrame.Clear();
        return packets;
    }

    public void OnReplay3DAttackDeserialize(ReplaySFX3DAttackPacket packet) =>
        Play3DAttack(packet.id, packet.position.ToVector3(), packet.isCharacter, packet.isCrit);

    void RecordAttack(int id, Vector3 position, bool isCharacter, bool isCrit)
    {
        if (ReplayManager.IsInstanceValid && ReplayManager.Instance.IsRecording)
            listReplaySFX3DAttackCurrentFrame.Add(
                new()
                {
                    replayType = ReplayType.SFX3DAttack,
                    id = id,
                    position = position.ToReplay(),
                    isCharacter = isCharacter,
                    isCrit = isCrit,
                }
            );
    }
}
