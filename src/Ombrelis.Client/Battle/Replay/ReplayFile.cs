using MessagePack;
using static global::ReplayType;

namespace Ombrelis.Battle;

/// <summary>The form in which a replay is saved and uploaded.</summary>
public static class ReplayFile
{
    const byte Marker = 0xFF;

    /// <summary>Closes a frame. No packet is this short.</summary>
    public static byte[] FrameMarker { get; } = [Marker];

    public static bool IsFrameMarker(byte[] entry) => entry is [Marker];

    /// <summary>A replay is named after its battle's id, so a name can never reach another file.</summary>
    public static bool IsName(string? name) => !string.IsNullOrEmpty(name) && name.All(char.IsAsciiDigit);

    public static byte[] Pack(ReplaySnapshotData replay) => Compression.CompressDataZlib(WireCodec.Encode(replay));

    /// <summary>Reads every packet once, so that a damaged file fails here and not halfway through the show.</summary>
    /// <param name="replay">Null when the file is sound but holds nothing.</param>
    public static bool TryUnpack(byte[] file, out ReplaySnapshotData? replay)
    {
        try
        {
            var body = Compression.DecompressDataZlib(file);
            replay = MessagePackSerializer.Deserialize<ReplaySnapshotData?>(body, WireCodec.Options);
            if (replay is not null)
                (replay.list ?? throw new InvalidDataException("It has no list of packets.")).ForEach(Verify);
            return true;
        }
        catch (Exception problem) when (problem is InvalidDataException or MessagePackSerializationException)
        {
            Log.Warning($"The replay is damaged: {problem.Message}");
            replay = null;
            return false;
        }
    }

    static void Verify(byte[]? entry)
    {
        if (entry is { Length: > 0 } && !IsFrameMarker(entry))
            WireCodec.Decode(LayoutOf(ReplayCommonPacket.Read<ReplayCommonPacket>(entry).replayType), entry);
    }

    static Type LayoutOf(ReplayType type) =>
        type switch
        {
            SPAWN_HERO => typeof(ReplaySpawnHeroPacket),
            SPAWN_PROJECTILE => typeof(ReplaySpawnProjectilePacket),
            SPAWN_EFFECT => typeof(ReplaySpawnEffectPacket),
            POSITION or ROTATION or SCALE => typeof(ReplayVector3Packet),
            ANIM => typeof(ReplayAnimationStateVer2Packet),
            HP => typeof(ResetHPChangedPacket),
            MANA or TIME_COUNTDOWN or END or CLAN_BOSS_DAMAGE or CLAN_BOSS_ENRAGE or MAGICTRICK_DAMAGE =>
                typeof(ReplayIntPacket),
            SFX3DAttack => typeof(ReplaySFX3DAttackPacket),
            CHARACTER_DIED => typeof(ReplayCharacterDiedPacket),
            SPAWN_STATUS_EFFECT => typeof(ReplayStatusEffectPacket),
            SET_HERO_ACTIVE => typeof(ReplaySetHeroActivePacket),
            LUNAR_BOSS_DAMAGE or WORLD_BOSS_DAMAGE => typeof(ReplayFloatPacket),
            MAT_CHANGE => typeof(ReplayMaterialChangePacket),
            BOSS_HP => typeof(ReplayBossUIPacket),
            _ => typeof(ReplayCommonPacket),
        };
}
