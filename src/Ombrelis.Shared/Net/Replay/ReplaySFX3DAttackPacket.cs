/*
 * Adds a sound's id, place and two flags to the replay header, and takes over just these four when
 * decoding.
 */
using MessagePack;

/// <summary>The sound of one basic attack.</summary>
[MessagePackObject]
public sealed class ReplaySFX3DAttackPacket : ReplayCommonPacket
{
    [Key(2)]
    public int id;

    [Key(3)]
    public Float3 position;

    [Key(4)]
    public bool isCharacter;

    [Key(5)]
    public bool isCrit;

    /// <summary>
    /// Does not call the base version, so replayObjectId and replayType of this instance stay as
    /// they were.
    /// </summary>
    protected override void CopyFrom(ReplayCommonPacket packet)
    {
        var read = (ReplaySFX3DAttackPacket)packet;
        id = read.id;
        position = read.position;
        isCharacter = read.isCharacter;
        isCrit = read.isCrit;
    }
}
