namespace Ombrelis.Battle;

/// <summary>The sound of one basic attack in a replay.</summary>
public sealed class ReplaySFX3DAttackPacket
{
    public ushort replayObjectId;
    public int id;
    public Vector3 position;
    public bool isCharacter;
    public bool isCrit;

    [Unbuilt]
    public byte[] OnReplaySerialize() => [];
}
