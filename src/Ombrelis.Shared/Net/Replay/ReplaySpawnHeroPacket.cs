/*
 * Adds to the replay header what describes a unit at its spawn, on keys 2 to 16 after the base
 * class's 0 and 1. OnReplayDeserialize decodes a new packet, then CopyFrom brings this instance up
 * to date from it.
 */
using MessagePack;

/// <summary>A unit comes onto the board.</summary>
[MessagePackObject]
public sealed class ReplaySpawnHeroPacket : ReplayCommonPacket
{
    [Key(2)]
    public ushort replayId;

    [Key(3)]
    public int id;

    [Key(4)]
    public int team;

    [Key(5)]
    public int level;

    [Key(6)]
    public int tier;

    [Key(7)]
    public int division;

    [Key(8)]
    public Vector2Int gridPoint;

    [Key(9)]
    public bool isClanBoss;

    [Key(10)]
    public int lvl_S;

    [Key(11)]
    public string? modelMaterial;

    [Key(12)]
    public Vector2Int hpStatus;

    [Key(13)]
    public string? summonPrefab;

    [Key(14)]
    public int skinId;

    [Key(15)]
    public long maxHP;

    [Key(16)]
    public byte maxTeam;

    /// <summary>
    /// Each field declared above needs its line here. Without it the returned packet would hold the
    /// decoded value while this instance kept its old one. The header is not taken over.
    /// </summary>
    protected override void CopyFrom(ReplayCommonPacket packet)
    {
        var read = (ReplaySpawnHeroPacket)packet;
        replayId = read.replayId;
        id = read.id;
        team = read.team;
        level = read.level;
        tier = read.tier;
        division = read.division;
        gridPoint = read.gridPoint;
        isClanBoss = read.isClanBoss;
        lvl_S = read.lvl_S;
        modelMaterial = read.modelMaterial;
        hpStatus = read.hpStatus;
        summonPrefab = read.summonPrefab;
        skinId = read.skinId;
        maxHP = read.maxHP;
        maxTeam = read.maxTeam;
    }
}
